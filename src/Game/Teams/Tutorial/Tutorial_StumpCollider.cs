/*
 * Drops the stumps when something with the bowled ball's node name enters the trigger, and stands
 * them up again 1.1 seconds later, without telling the tutorial manager, so the phase carries on.
 */
namespace TarviCricket.Game.Teams;

/// <summary>The tutorial's stumps fall like any others, but nobody is out.</summary>
public sealed class Tutorial_StumpCollider : Component
{
    const int Standing = 0, Falling = 1;
    const float DownSeconds = 1.1f;

    readonly Sound hitSoundClip = Sounds.Stumps;

    public required Animator stumpAnimator { get; init; }

    public void OnTriggerEnter(Projectile ball)
    {
        if (ball.Node.Name != Bowler.BallName)
            return;

        stumpAnimator.SetInteger("Action", Falling);
        After(DownSeconds, () => stumpAnimator.SetInteger("Action", Standing));
        SoundManager.PlayStumpHit(hitSoundClip);
    }
}
