namespace TarviCricket.Game.Match;

// The delivery clock: a ball every five seconds, and what each one counts as.
public sealed partial class OpponentTeamManager
{
    const float FirstTickDelay = 0.1f, TickInterval = 5;

    /// <summary>The number of the delivery last bowled.</summary>
    public static int ballID;

    Routine? clock;
    double? nextTickAt;
    bool isAwaitingOutcome;

    /// <summary>A counted ball has only just left the hand and nothing has come of it, so a pause spoils it.</summary>
    public bool IsDeliveryOpen => isAwaitingOutcome && currentBowler.IsDelivering;

    bool MayBowl => !GameConstants.isPaused && !matchPlayer.IsDismissing && matchPlayer.State == InningsState.Playing;

    /// <summary>Starts the clock, unless it is running or something holds up play that will restart it in turn.</summary>
    public void ThrowBall()
    {
        if (!MayBowl || clock is { IsRunning: true })
            return;

        (MatchPlay.isNo, MatchPlay.isWide) = (false, false);
        clock = Every(FirstTickDelay, TickInterval, ThrowTheBall);
        currentBowler.ballSprite.Hide();
    }

    public void StopBall()
    {
        clock?.Stop();
        nextTickAt = null;
        currentBowler.ballSprite.Hide();
    }

    /// <summary>Lets the bowler time his run-up to a clock that has yet to start.</summary>
    public void ExpectClockIn(float seconds) => nextTickAt = Time.Now + seconds + FirstTickDelay;

    /// <summary>The ball has met the bat or the stumps, or gone past them.</summary>
    public void CloseDelivery() => isAwaitingOutcome = false;

    public void TakeBackDelivery()
    {
        CloseDelivery();
        CountLegalBalls(-1);
    }

    protected override void OnUpdate()
    {
        if (nextTickAt - Time.Now is not { } seconds || seconds > Bowler.RunUpSeconds)
            return;

        nextTickAt = null;
        if (MayBowl && !MatchPlay.AreBallsUsedUp && MatchPlay.ballsInOver < TeamTypes.BallsPerOver)
            currentBowler.RunUp((float)seconds);
    }

    static void CountLegalBalls(int balls)
    {
        MatchPlay.ballsInOver += balls;
        MatchManagerScript.totalBallsAvailable += MatchPlay.HasBallLimit ? -balls : balls;
    }

    void ThrowTheBall()
    {
        if (!MayBowl)
            return;

        // A last ball that was hidden by a pause, or whose wicket was revived, has not been announced.
        if (MatchPlay.AreBallsUsedUp)
        {
            matchPlayer.matchManager.playBall();
            return;
        }

        ClearLastBall();
        if (MatchPlay.ballsInOver >= TeamTypes.BallsPerOver)
        {
            OverChange();
            return;
        }

        nextTickAt = Time.Now + TickInterval;
        currentBowler.Bowl();
        if (MatchPlay.isWide)
            CountExtra(UmpireActions.Wide, matchPlayer.DisplayWide());
        else if (MatchPlay.isNo)
            CountExtra(UmpireActions.NoBall, matchPlayer.DisplayNo());
        else
            CountLegalBall();

        if (MatchPlay.ballsInOver == 1 && MatchPlay.overs > 0)
            matchPlayer.SetMovingExtras();
    }

    void ClearLastBall()
    {
        CloseDelivery();
        matchPlayer.ClearExtrasHits();
        (BatCollider.isHit, OutOfWicketCollider.isHit) = (false, false);
        (MatchPlay.bBatsmanBusy, MatchPlay.isBowled, MatchPlay.isWide, MatchPlay.isNo) = (false, false, false, false);
    }

    void CountLegalBall()
    {
        CountLegalBalls(1);
        isAwaitingOutcome = true;
    }

    void CountExtra(UmpireActions signal, IEnumerator<Wait> credit)
    {
        if (GameConstants.IsChasingTarget)
            TournamentMatchUIScript.extraRuns++;
        if (!MatchPlay.HasBallLimit)
            MatchManagerScript.totalBallsAvailable--;
        matchPlayer.umpireGuy.UmpireRuns(signal);
        Run(credit);
    }

    void OverChange()
    {
        MatchConstants.showScoreBoard = false;
        Run(matchPlayer.BowlerChangePause());
        SelectAnotherBowler();
        if (GameConstants.currentMode != ModesEnum.TarviKaRajaMode && Arena.Current is null)
        {
            matchPlayer.tournamentUIScript.SetScoreboard();
            matchPlayer.DisplayRuns(MatchPlay.NewOver);
        }

        MatchPlay.SetBallsInOver(0);
        MatchPlay.SetOvers(MatchPlay.overs + 1);
    }
}
