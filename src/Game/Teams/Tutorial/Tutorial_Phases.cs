namespace TarviCricket.Game.Teams;

/// <summary>How each phase opens. The manager runs these routines, so that a skip stops them with all the others.</summary>
public sealed class Tutorial_Phases(TutorialManager tutManager)
{
    /// <summary>The delivery that the drive, the defence and the hook can all meet where it is held.</summary>
    const int Delivery = 2;

    const float ReadingSeconds = 2, HeldAfter = 0.75f;

    public IEnumerator<Wait> PlayPhase(int number)
    {
        var phase = tutManager.phases[number];
        if (number == TutorialManager.LastPhase)
            yield return Wait.Frame;

        TutorialManager.bBatsmanBusy = true;
        phase.Panel.Show();
        phase.Button.Show();
        if (phase.Hand is null)
            yield break;

        tutManager.After(ReadingSeconds - Bowler.RunUpSeconds, () => tutManager.bowler01.RunUp());
        yield return Wait.Seconds(ReadingSeconds);

        tutManager.ThrowBall(Delivery);
        yield return Wait.Seconds(HeldAfter);

        tutManager.bowler01.bowlerAnimator.Speed = 0;
        phase.Hand.Show();
        TutorialManager.bBatsmanBusy = false;
    }
}
