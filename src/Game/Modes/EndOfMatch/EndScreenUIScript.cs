/*
 * Takes the player from a finished match back to the menu. OnStart reads the mode, the cup and the
 * win flag from static state, then presents a panel or records the result, and the public methods
 * are the ways on from there. Winning and losing continue differently: a win only leaves, while
 * accepting a loss first applies its cost and then loads the menu. The scene that loads next
 * learns where to go from the static flags set here, so they must be set before the load.
 */
using static TarviCricket.Game.Meta.AchievementsScript;

namespace TarviCricket.Game.Modes;

/// <summary>Books the result of the match just played, shows the panel that fits it, and leads back to the menu.</summary>
public sealed partial class EndScreenUIScript : Component
{
    /// <summary>
    /// All six must be raised before checkifAllWon raises the flag for winning every mode; five out
    /// of six do nothing.
    /// </summary>
    static readonly IReadOnlyList<AchievementFlag> ModeAchievements =
    [
        isMaiKaLaalCompleted, isBaapKaAshirwadCompleted, isDushmanKiTarviCompleted,
        isTarvi1CompletedAchieved, isTarvi2CompletedAchieved, isTarvi3CompletedAchieved,
    ];

    public required ResultPanel arcadeModeWinScreen { get; init; }

    public required ResultPanel tournamentModeWinScreen { get; init; }

    public required ResultPanel tournamentModeLoseScreen { get; init; }

    public required ResultPanel tarviKaRajaFinalWinScreen { get; init; }

    public required ResultPanel allTarviKaRajaFinalWinScreen { get; init; }

    public required ResultPanel tournamentModeFinalWinScreen { get; init; }

    public required Showpiece cupImage { get; init; }

    public required Label txtCupText { get; init; }

    public void tourneyWinContinue()
    {
        if (GameConstants.IsTourney)
            LeaveForTourneyList();
        else
            tournamentContinueButton();
    }

    /// <summary>Back to the screen that the match was started from.</summary>
    public void tournamentContinueButton()
    {
        GAHelper.LogEvent("End Screen - Button Tap", "Level Select");
        switch (GameConstants.currentParentMode)
        {
            // The flag outlives the scene change: the menu's OnStart sees it, opens the arcade hub
            // instead of staying on the main menu, and clears it.
            case GameModes.ArcadeMode:
                GameConstants.ShowArcadeScreen = true;
                Stage.Load(SceneNames.Menu);
                break;
            case GameModes.TournamentMode:
                Stage.Load(SceneNames.Menu);
                break;
            case GameModes.TarviKaRajaMode:
                LeaveArenaWin();
                break;
        }
    }

    /// <summary>Accepts the loss: only now does the tourney move on, or the ladder fall back.</summary>
    public void tournamentLoseContinueButton()
    {
        // Three outcomes: outside a tourney the ladder's loss is applied, in a tourney without a
        // cup the tourney's loss is applied, and with a cup neither is. The menu loads in all
        // three.
        if (!GameConstants.IsTourney)
            tarviKaRajaLoseFunction();
        else if (Cup.Current is null)
            tournamentModeLoseFunction();
        Stage.Load(SceneNames.Menu);
    }

    /// <summary>Leaves a lost fixture open to be played again. A ladder allows no such thing.</summary>
    public void tourneyLoseLS()
    {
        if (GameConstants.IsTourney)
        {
            LeaveForTourneyList();
            return;
        }

        tarviKaRajaLoseFunction();
        tarviKaRajaResetFunction();
    }

    protected override void OnCreate()
    {
        AdMaker.ToggleBanner(true);
        CallInterstitial();
    }

    protected override void OnStart()
    {
        Run(ArcadeBoards.GetLBScores());
        Time.Scale = MatchPlay.PlaySpeed;
        SoundManager.PlayMainScore();

        var isWin = MatchConstants.isCurrentMatchWin;
        // A loss still posts, with 0 points; only a match without a target to chase posts nothing.
        if (GameConstants.IsChasingTarget)
            Run(Contest.PostScore(isWin ? Contest.WinPoints : 0));

        // Case order matters. The cup case comes before the two plain tourney cases, which would
        // otherwise catch cup matches as well.
        switch (GameConstants.currentParentMode)
        {
            case GameModes.ArcadeMode:
                arcadeModeWinScreen.Present();
                break;
            case GameModes.TournamentMode when Cup.Current is { } cup:
                PresentCupResult(cup, isWin);
                break;
            case GameModes.TournamentMode when isWin:
                RecordTourneyWin();
                // Returns rather than breaks, so a tourney win skips the check and the broadcast
                // below the switch.
                return;
            case GameModes.TournamentMode:
                RecordTourneyLoss();
                break;
            case GameModes.TarviKaRajaMode when isWin:
                RecordArenaWin();
                break;
            case GameModes.TarviKaRajaMode:
                tournamentModeLoseScreen.Present();
                break;
        }

        // Runs after the switch, so that a mode achievement raised while recording this result
        // already counts.
        checkifAllWon();
        Events.Broadcast(MessengerTerms.SHOW_ACHIEVEMENTS, "show");
    }

    static void CallInterstitial() => AdMaker.ShowInterstitial();

    static void checkifAllWon()
    {
        if (ModeAchievements.All(flag => flag.IsRaised))
            isWinAllModesAchieved.Raise();
    }
}
