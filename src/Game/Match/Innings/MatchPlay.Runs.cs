/*
 * Carries a hit from the bat to the score. PlayShotBall sends the ball off and passes its runs to
 * SetRuns, which updates tallies, streaks and challenges at once. The team's total waits for a
 * routine that calls Credit a moment later. Wides and no-balls are started by the delivery clock
 * and reach Credit through DisplayExtra. Credit and DotBall both end in playBall, so the score is
 * announced either way.
 */
namespace TarviCricket.Game.Match;

// From a shot to runs on the board, and the banners that announce them.
public sealed partial class MatchPlay
{
    public const string NewOver = "New Over";

    const float CreditDelay = 1, ExtraDelay = 1.5f, BannerSeconds = 1.5f;
    const int BoundariesInARowForBadge = 3;

    readonly Sound diwaliCrackers = Sounds.Crackers;
    int counter_Three4s, counter_Three6s;

    /// <summary>What became of the last ball that was hit.</summary>
    public BallHitShots currentHitShot { get; private set; }

    public void PlayBatsmanShot(BatsmanShots shotName)
    {
        GameConstants.currentHitShot = shotName;
        playingBatsman.Play(shotName);
    }

    public void PlayShotBall(BallHitShots shotName)
    {
        // Once the delivery is closed, a pause no longer takes this ball back from the over.
        oppTeam.CloseDelivery();
        shotBall01.ShotHit(shotName);
        // Must be set before GiveRuns, which reads the shot from here.
        currentHitShot = shotName;
        GiveRuns();
    }

    /// <summary>A ball that was blocked or missed.</summary>
    public void DotBall()
    {
        MaybeEncourageBowler();
        matchManager.playBall();
    }

    public void DisplayRuns(string status)
    {
        if (status == NewOver && GameConstants.currentMode is not (ModesEnum.ArcadeMode1 or ModesEnum.ArcadeMode2))
        {
            MatchConstants.showScoreBoard = true;
            pauseScript.PauseGame();
        }

        // The pause flag is read after PauseGame, so a pause made there also holds back the
        // banner.
        Announce(status, isShown: !GameConstants.isPaused);
    }

    public IEnumerator<Wait> DisplayWide() => DisplayExtra("Wide");

    public IEnumerator<Wait> DisplayNo() => DisplayExtra("No Ball");

    void MaybeEncourageBowler()
    {
        if (Chance.Coin())
            SoundManager.PlayFielderSound(oppTeam.fielderEncourageSound);
    }

    void GiveRuns()
    {
        // A Defense is announced as a dot ball straight away. Other shots worth no runs credit and
        // announce nothing here.
        if (currentHitShot == BallHitShots.Defense)
            DotBall();
        else if (currentHitShot.Runs > 0)
            SetRuns(currentHitShot.Runs);

        if (currentHitShot is BallHitShots.OnDrive_Ground or BallHitShots.SquareCut_4_1)
            MaybeEncourageBowler();
    }

    void SetRuns(int run)
    {
        TournamentMatchUIScript.SetPlayerRuns(StrikerPosition, run);
        // Each counter grows on its own boundary and drops to 0 on other scoring shots. Hits of 4,
        // 4 and 6 leave the fours at 1, 2, 0 and the sixes at 0, 0, 1.
        counter_Three4s = run == 4 ? counter_Three4s + 1 : 0;
        counter_Three6s = run == 6 ? counter_Three6s + 1 : 0;
        // The assignment inside the call adds the runs first, so listeners receive the new running
        // total.
        Events.Broadcast(MessengerTerms.DAILY_CHALLENGES_RUNS_SCORED, DailyChallengesUIHandler.RUNS_SCORED += run);
        Events.Broadcast(MessengerTerms.DAILY_CHALLENGES_CONSEC_4_COUNT, counter_Three4s);
        Events.Broadcast(MessengerTerms.DAILY_CHALLENGES_CONSEC_6_COUNT, counter_Three6s);
        // The int overload is a routine that credits the runs later; the string overload shows a
        // banner at once.
        Run(DisplayRuns(run));

        if (run == 4)
        {
            CareerStatsScript.FoursHit++;
            CelebrateBoundary(UmpireActions.Four, counter_Three4s, AchievementsScript.isHit3FoursinRowAchieved);
        }
        else if (run == 6)
        {
            CareerStatsScript.SixesHit++;
            CelebrateBoundary(UmpireActions.Six, counter_Three6s, AchievementsScript.isHit3SixesinRowAchieved);
        }
    }

    void CelebrateBoundary(UmpireActions signal, int inARow, AchievementFlag badge)
    {
        shotBall01.ShowTrail();
        umpireGuy.UmpireRuns(signal);
        if (inARow >= BoundariesInARowForBadge)
            badge.Raise();
        if (GameConstants.currentMode == ModesEnum.TournamentCup4)
            SoundManager.PlayExtraHit(diwaliCrackers);
    }

    IEnumerator<Wait> DisplayRuns(int run)
    {
        yield return Wait.Seconds(CreditDelay);
        // Checked after the wait, so a flag raised in that second drops both the credit and the
        // banner.
        if (Extras.movingExtraHit)
            yield break;

        Credit(run);
        // A pause hides only the banner; the runs have been credited by then.
        Announce($"{run} Runs", isShown: !GameConstants.isPaused);
    }

    IEnumerator<Wait> DisplayExtra(string call)
    {
        // An extra is worth one run. CountExtra has already dealt with the ball count.
        yield return Wait.Seconds(ExtraDelay);
        Credit(1);
        Announce(call, isShown: true);
    }

    void Credit(int run)
    {
        // The totals are written before playBall reads them. From 46, a four gives a total of 50
        // and 4 for the current ball.
        runs += run;
        (MatchManagerScript.runsScoredWithCurrentBall, MatchManagerScript.totalRunsOnBoard) = (run, runs);
        matchManager.playBall();
    }

    /// <summary>Nothing takes the place of "Innings End".</summary>
    void Announce(string text, bool isShown)
    {
        // State is read after Credit has announced the score, so a change made by a listener
        // already counts here.
        if (isShown && State != InningsState.Closing)
            runsDisplay.Flash(text, BannerSeconds);
    }
}
