/*
 * Builds the pause panel with the scoreboard, settings and loading layers that open from it, and
 * the settings popup on its own. Build creates the hidden nodes first, hands them to a
 * PauseScreenScript, and then wires the buttons to that script's methods. The caller must set
 * matchplayer on the returned script before it pauses, since PauseGame reads it first.
 */
namespace TarviCricket.Game.Teams;

static class PauseLayout
{
    /// <summary>
    /// Four tiles take 600 of the pause panel's 720, and three take 450 of the settings popup's
    /// 600; the rest is left for gaps and edges.
    /// </summary>
    const float TileWidth = 150, TileHeight = 112, TileIcon = 54;

    /// <summary>The pause panel and all that opens from it.</summary>
    public static PauseScreenScript Build(ScoreboardPanel scoreboard, Button scoreboardButton)
    {
        var (panel, settings) = (new Popup("Paused", width: 720).Hidden(), Settings().Hidden());
        var (loading, sound) = (new Spinner().Hidden(), new SoundSwitch(TileIcon));
        var root = new Layer(panel, scoreboard.Hidden(), settings, loading);
        // The script sits on the root, not on the panel, because it has to open the panel while
        // that is still hidden.
        var pause = root.Attach(new PauseScreenScript
        {
            pauseScreen = panel,
            scoreboardScreen = scoreboard,
            settingsScreen = settings,
            loadingScreen = loading,
            soundSwitch = sound,
            gameSoundMan = root.Attach(new GameSoundManager()),
        });

        // Added here and not in Settings, because the warning makes sense only during a match.
        settings.Showing(new Caption("Opening More games gives up this match."));
        var batter = new Portrait(Looks.Player, 190, 220) { Mood = PortraitMood.Ready };
        batter.Bat = GameConstants.currentUsedBat;
        var rematch = new SecondaryButton("Rematch", "icons/replay").Growing().Calls(pause.rematchButtonHandler);
        // PauseGame works as Resume because the panel is shown while isPaused is set, which makes
        // the call take its resume branch.
        var ways = new Column(
            new PrimaryButton("Resume", "icons/play") { Height = 76, Anchor = Anchor.FillWidth }.Calls(pause.PauseGame),
            new Row(rematch, WalletChips.Rematches()).At(Anchor.FillWidth),
            new SecondaryButton("Quit to menu", "icons/home").At(Anchor.FillWidth).Calls(PauseScreenScript.homePressed));
        panel.Showing(
            new Row(batter, ways.Sized(340)) { Gap = Spacing.Wide },
            new Row(
                scoreboardButton.Calls(pause.ShowScoreboard),
                Tile("Sound", sound).Calls(pause.ToggleSound),
                Tile("Settings", "icons/settings").Calls(pause.SettingsFromPause),
                Tile("More games", "icons/more-games").Calls(PauseScreenScript.moreGames)));
        // The scoreboard is created by the caller, before the script exists, so the link back to
        // it is made here.
        scoreboard.Bind(pause);
        return pause;
    }

    public static TileButton Tile(string text, string icon) => Tile(text, new Image(icon, TileIcon));

    static TileButton Tile(string text, Widget icon) =>
        new(text, icon, gap: Spacing.Tight) { Width = TileWidth, Height = TileHeight, Padding = 4 };

    public static Popup Settings()
    {
        // The same switch is the tile's picture and the one SettingsInGame toggles. The pause
        // panel has its own, separate switch.
        var sound = new SoundSwitch(TileIcon);
        return new Popup("Settings", width: 600).Closable().Showing(
            new Row(
                Tile("Sound", sound).Calls(new SettingsInGame(sound).ToggleSound),
                Tile("Achievements", "icons/medal").Calls(GameServiceButtons.showAchievements),
                Tile("Leaderboards", "icons/leaderboard").Calls(GameServiceButtons.showLeaderboard)),
            new Row(
                Tile("Rate us", "icons/star").Calls(SettingsInGame.rateUs),
                Tile("Privacy policy", "icons/privacy").Calls(SettingsInGame.PrivacyPolicyFromSettings),
                Tile("More games", "icons/more-games").Calls(SettingsInGame.moreGames)));
    }
}
