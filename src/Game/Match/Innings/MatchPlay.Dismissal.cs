namespace TarviCricket.Game.Match;

// The fall of a wicket, and the one chance to have the last of them back.
public sealed partial class MatchPlay
{
    const string Out = "Out!", AllOut = "All Out!";
    const float AppealSeconds = 1.5f, SignalSeconds = 1.5f, EmptyCreaseSeconds = 1, NextBatsmanDelay = 1;
    const float ReviveOfferDelay = 2.5f;

    bool showRevive = true;

    public required ReviveScript reviveManager { get; init; }

    /// <summary>Nobody bowls while a batsman is on his way out.</summary>
    public bool IsDismissing { get; private set; }

    public static void SetWicketsLost(int w)
    {
        wickets = w;
        MatchManagerScript.totalWicketsAvailable--;
    }

    public static void ReviveWickets()
    {
        MatchManagerScript.totalWicketsAvailable++;
        wickets--;
        ReviveScript.hasRevived = true;
    }

    /// <summary>Lets time run again when there is no video to watch.</summary>
    public static void EndGame() => Time.Scale = PlaySpeed;

    public void BatsmanOut()
    {
        if (!isBowled)
            SoundManager.PlayFielderSound(oppTeam.fieldersAppeal);

        IsDismissing = true;
        playingBatsman.figure.ShowDismay();
        var offersRevive = MatchManagerScript.totalWicketsAvailable == 1 && Device.IsOnline && showRevive;
        Run(offersRevive ? ReviveSequence() : BatsmanOutSequence());
    }

    public void FieldersAppealOnCatch()
    {
        SoundManager.PlayFielderSound(oppTeam.fieldersAppeal);
        oppTeam.currentBowler.Appeal();
        oppTeam.FielderAct(FielderActions.Rejoice);
    }

    public void StartBatsmanOutSequenceFromReviveScreen() => BatsmanOutSequence02();

    protected override void OnUpdate()
    {
        if (!AdMaker.bRewardVideoFailed)
            return;

        // Time keeps running: if that was also the last ball, "Innings End" still has to be shown.
        AdMaker.bRewardVideoFailed = false;
        pauseScript.Withdraw();
        BatsmanOutSequence02();
    }

    IEnumerator<Wait> BatsmanOutSequence()
    {
        TournamentMatchUIScript.SetPlayerOut(StrikerPosition);
        StopBowling();
        oppTeam.currentBowler.Appeal();
        yield return Wait.Seconds(AppealSeconds);

        GiveOut();
        DisplayRuns(wickets < battingOrder.Count ? Out : AllOut);
        playingBatsman.figure.FadeOutBy(SignalSeconds);
        yield return Wait.Seconds(SignalSeconds);

        playingBatsman.Node.Hide();
        yield return Wait.Seconds(EmptyCreaseSeconds);

        if (!HasBallLimit)
        {
            matchManager.playBall();
            yield break;
        }

        ChooseNextBatsman(Math.Max(StrikerPosition, NonStrikerPosition) + 1);
        IsDismissing = false;
        if (!GameConstants.isPaused)
            StartBowling(NextBatsmanDelay);
    }

    IEnumerator<Wait> ReviveSequence()
    {
        showRevive = false;
        oppTeam.currentBowler.Appeal();
        yield return Wait.Seconds(ReviveOfferDelay);

        // The offer stops time, which would strand a resume countdown half way.
        while (GameConstants.isPaused)
            yield return Wait.Frame;

        IsDismissing = false;
        reviveManager.ActivateReviveScreen();
    }

    void BatsmanOutSequence02()
    {
        TournamentMatchUIScript.SetPlayerOut(StrikerPosition);
        StopBowling();
        GiveOut();
        DisplayRuns(AllOut);
    }

    void GiveOut()
    {
        playingBatsman.batsmanAnimator.Speed = 0;
        umpireGuy.UmpireAct(UmpireActions.Out);
        SetWicketsLost(wickets + 1);
        matchManager.playBall();
    }
}
