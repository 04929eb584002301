namespace TarviCricket.Game.Match;

/// <summary>Signals what has happened.</summary>
public sealed class Umpire(UmpireFigure figure) : Component
{
    const float QuickDelay = 0.1f, RunsDelay = 1.5f;

    public Animator<Pose> umpireAnimator => figure.Animator;

    public void UmpireAct(UmpireActions actionName) => After(QuickDelay, () => figure.Play((int)actionName));

    /// <summary>Signals once the ball has gone wherever it is going.</summary>
    public void UmpireRuns(UmpireActions actionName) => After(RunsDelay, () =>
    {
        if (actionName is UmpireActions.Four or UmpireActions.Six)
            SoundManager.PlayCheer();
        figure.Play((int)actionName);
    });
}
