namespace TarviCricket.Game.Match;

public enum InningsState
{
    Playing,

    /// <summary>The balls are used up, but runs still on their way may yet win the match.</summary>
    Closing,
    Decided,
}

/// <summary>Runs the one innings of a match. The player's side bats until a listener of the score ends it.</summary>
public sealed partial class MatchPlay : Component
{
    /// <summary>The time scale of play.</summary>
    public const float PlaySpeed = 0.9f;

    const int ParRuns = 50, ParOvers = 5;
    const float FirstBallDelay = 1.5f;

    /// <summary>The overs completed, and the legal balls of the one being bowled.</summary>
    public static int overs, ballsInOver;

    public static int runs, wickets;

    /// <summary>What the current delivery is, and what has become of it.</summary>
    public static bool isWide, isNo, isBowled, bBatsmanBusy;

    public static BackgroundsEnum currentBackground;

    public required OpponentTeamManager oppTeam { get; init; }
    public required MatchManagerScript matchManager { get; init; }
    public required ShotCalculator shotCalc { get; init; }
    public required Umpire umpireGuy { get; init; }
    public required Shotball shotBall01 { get; init; }
    public required IReadOnlyList<StumpCollider> Stumps { get; init; }
    public required TournamentMatchUIScript tournamentUIScript { get; init; }
    public required Banner runsDisplay { get; init; }

    public InningsState State { get; set; }

    /// <summary>Only the one-wicket arcade mode has no limit; there the ball count runs upwards.</summary>
    public static bool HasBallLimit => ArcadeModeSettings.HasFiveWickets || GameConstants.IsChasingTarget;

    public static bool AreBallsUsedUp => HasBallLimit && MatchManagerScript.totalBallsAvailable <= 0;

    public static int GetWicketsLost() => wickets;

    public static int GetRuns() => runs;

    public static int GetOvers() => overs;

    public static int GetTotalOvers() => overs;

    public static void RequestInterstitial()
    {
        if (!AdMaker.isInterstititialLoaded)
            AdMaker.InterstitialRequest();
    }

    public void SetStumps(StumpVariations stump)
    {
        foreach (var (index, stumps) in Stumps.Index())
            stumps.Node.SetActive(index == (int)stump);
    }

    protected override void OnCreate()
    {
        AdMaker.ToggleBanner(true);
        Time.Scale = PlaySpeed;
        GameConstants.isPaused = false;
        SoundManager.StopMainScore();
        if (GameConstants.IsArcade)
            GameConstants.currentTeamType = TeamTypeEnum.Type1;

        LoadBatsmen();
        TournamentMatchUIScript.ClearTallies();
        GAHelper.LogEvent("Gameplay Match Count", "Match Started", $"{++GameConstants.gameplayCount}", 1);
        GameConstants.reviveVideoCount = 0;
    }

    protected override void OnStart()
    {
        RequestInterstitial();
        (GameConstants.targetRuns, GameConstants.targetOvers) = (ParRuns, ParOvers);
        TakeUpEquipment();
        ClearExtrasHits();
        (overs, ballsInOver, runs, wickets) = (0, 0, 0, 0);
        StartBowling(FirstBallDelay);
    }

    // A match can be left while it is paused, and the tutorial must not inherit that.
    protected override void OnDestroy() => GameConstants.isPaused = false;

    void TakeUpEquipment()
    {
        GameConstants.GetEquipment();
        playingBatsman.SetBat(GameConstants.currentUsedBat);
        SetStumps(GameConstants.CurrentUsedStumps);
        shotBall01.SetBall(GameConstants.currentUsedBall);
        oppTeam.currentBowler.SetBall(GameConstants.currentUsedBall);
    }
}
