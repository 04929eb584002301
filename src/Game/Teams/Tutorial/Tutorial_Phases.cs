namespace TarviCricket.Game.Teams;

/// <summary>How each phase opens. The manager runs these routines, so that a skip stops them with all the others.</summary>
public sealed class Tutorial_Phases(TutorialManager tutManager)
{
    /// <summary>The delivery that the drive, the defence and the hook can all meet where it is held.</summary>
    const int Delivery = 2;

    const float ReadingSeconds = 2, HeldAfter = 0.75f;

    public IEnumerator<Wait> PlayPhase01() => BowlAndHold(1);

    public IEnumerator<Wait> PlayPhase02()
    {
        Open(2);
        yield break;
    }

    public IEnumerator<Wait> PlayPhase03() => BowlAndHold(3);

    public IEnumerator<Wait> PlayPhase04() => BowlAndHold(4);

    public IEnumerator<Wait> PlayPhase05() => BowlAndHold(5);

    public IEnumerator<Wait> PlayPhase07()
    {
        yield return Wait.Frame;
        Open(TutorialManager.LastPhase);
    }

    void Open(int phase)
    {
        TutorialManager.bBatsmanBusy = true;
        tutManager.phases[phase].Panel.Show();
        tutManager.phases[phase].Button.Show();
    }

    IEnumerator<Wait> BowlAndHold(int phase)
    {
        Open(phase);
        tutManager.After(ReadingSeconds - Bowler.RunUpSeconds, () => tutManager.bowler01.RunUp());
        yield return Wait.Seconds(ReadingSeconds);

        tutManager.ThrowBall(Delivery);
        yield return Wait.Seconds(HeldAfter);

        tutManager.bowler01.bowlerAnimator.Speed = 0;
        tutManager.phases[phase].Hand?.Show();
        TutorialManager.bBatsmanBusy = false;
    }
}
