namespace TarviCricket.Game.Teams;

/// <summary>Pauses and resumes the match, on the pause panel or on the scoreboard between overs, and leads out of it.</summary>
public sealed class PauseScreenScript : Component
{
    const string RematchSource = "Pause Screen";

    bool isBackLeft = true;
    Routine? countdown;

    /// <summary>The window lost the focus while the countdown ran, and play must not start without the player.</summary>
    bool wasLeftInCountdown;

    public required Node pauseScreen { get; init; }
    public required ScoreboardPanel scoreboardScreen { get; init; }
    public required Node settingsScreen { get; init; }
    public required Node loadingScreen { get; init; }
    public required SoundSwitch soundSwitch { get; init; }
    public required GameSoundManager gameSoundMan { get; init; }

    public MatchPlay matchplayer { get; set; } = null!;

    public static void CallInterstitial() => AdMaker.ShowInterstitial();

    public static void moreGames() => GameConstants.OpenLinkIfOnline(GameConstants.More_Games_Link);

    /// <summary>Abandons the match: no result is recorded.</summary>
    public static void homePressed()
    {
        AdMaker.ToggleBanner(true);
        BackBtnHandler.currentScreen = GameConstants.IsArena ? ScreensEnum.TarviKaRajaMainScreen : ScreensEnum.TournamentMainScreen;
        if (GameConstants.IsArcade)
            GameConstants.ShowArcadeScreen = true;

        Time.Scale = 1;
        GameConstants.isPaused = false;
        GAHelper.LogEvent("Pause", "Home Button");
        Stage.Load(SceneNames.Menu);
        CallInterstitial();
    }

    /// <summary>Pauses, or starts the resume if the match is paused already.</summary>
    public void PauseGame()
    {
        // The revive offer has stopped the match itself, and a countdown must not start under it.
        if (matchplayer.reviveManager.IsEnabled)
            return;

        var resumes = GameConstants.isPaused;
        if (resumes)
            Unpause();
        else
            Pause();

        GAHelper.LogEvent("Pause", resumes ? "Resume" : "Pause");
        gameSoundMan.ToggleGameSound();
    }

    public void PauseIfPlaying()
    {
        if (!GameConstants.isPaused)
            PauseGame();
    }

    public void Unpause()
    {
        scoreboardScreen.Hide();
        settingsScreen.Hide();
        MatchConstants.showScoreBoard = false;
        if (countdown is not { IsRunning: true })
            countdown = Run(matchplayer.DisplayUnpause());
    }

    /// <summary>Takes the pause away without a countdown, when no more balls will be bowled.</summary>
    public void Withdraw()
    {
        pauseScreen.Hide();
        Time.Scale = MatchPlay.PlaySpeed;
        GameConstants.isPaused = false;
    }

    public void ShowScoreboard()
    {
        matchplayer.tournamentUIScript.SetScoreboard();
        var runsNeeded = TournamentSettings.opponentTarget - MatchPlay.runs;
        var wicketsInHand = TournamentSettings.totalWicketsAvailable - MatchPlay.wickets;
        scoreboardScreen.scoreboardRunsWicketsText.Text = $"Need {runsNeeded} runs to win with {wicketsInHand} wickets in hand";
        scoreboardScreen.Open(isBetweenOvers: MatchConstants.showScoreBoard);
    }

    public void CloseScoreboard()
    {
        if (pauseScreen.IsActive)
            scoreboardScreen.Hide();
        else
            Unpause();
    }

    /// <summary>Play goes on without a countdown: the over change is still under way and restarts the clock itself.</summary>
    public void ScoreBoardContinueOption(bool shouldContinue)
    {
        if (!shouldContinue)
        {
            homePressed();
            return;
        }

        scoreboardScreen.Hide();
        MatchConstants.showScoreBoard = false;
        Withdraw();
        gameSoundMan.ToggleGameSound();
    }

    public void rematchButtonHandler()
    {
        if (StoreConstants.rematchesBalance <= 0)
        {
            StoreRequests.OpenStore(MessengerTerms.LOAD_STORE, StoreTabs.Rematches);
            return;
        }

        StoreConstants.rematchesBalance--;
        if (GameConstants.IsTourney)
            gaTournamentRematch();
        else if (GameConstants.IsArena)
            gaTarviRematch();
        else
            gaArcadeRematch();

        EndScreenRematchScript.START_SOURCE = "Pause";
        loadingScreen.Show();
        Stage.Load(SceneNames.Blank);
        Stage.Load(SceneNames.Match);
    }

    public void ToggleSound() => soundSwitch.Toggle();

    public void SettingsFromPause() => settingsScreen.Show();

    protected override void OnStart() => MatchConstants.showScoreBoard = false;

    protected override void OnUpdate()
    {
        if (wasLeftInCountdown && !GameConstants.isPaused)
        {
            wasLeftInCountdown = false;
            PauseGame();
        }

        if (isBackLeft && Input.BackPressed)
        {
            isBackLeft = false;
            PauseIfPlaying();
        }

        if (Input.BackReleased)
            isBackLeft = true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        wasLeftInCountdown = paused && countdown is { IsRunning: true };
        if (paused)
            PauseIfPlaying();
    }

    /// <summary>A hired umpire stood for the abandoned match only, so the fixture has its own target again.</summary>
    static void gaTournamentRematch()
    {
        TournamentSettings.opponentTarget = TournamentScript.RematchTarget;
        LogChaseRematch();
    }

    static void gaTarviRematch() => LogChaseRematch();

    static void gaArcadeRematch() => GAHelper.LogEvent(
        $"AM-Rematch-{ArcadeMenuBtnScript.ga_venue}-{ArcadeMenuBtnScript.ga_selectedmode}-Source-{RematchSource}");

    static void LogChaseRematch() =>
        GAHelper.LogEvent(GameConstants.MatchCategory("Rematch", TournamentSettings.totalOversAvailable), RematchSource);

    void Pause()
    {
        GameConstants.isPaused = true;
        matchplayer.oppTeam.StopBall();
        Time.Scale = 0;
        if (MatchConstants.showScoreBoard)
            ShowScoreboard();
        else
            pauseScreen.Show();
    }
}
