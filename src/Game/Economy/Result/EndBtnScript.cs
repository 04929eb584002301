/*
 * Answers the taps on the end screen. The handlers hold no state of their own: they log the tap,
 * then hand over to a link, another screen or the scoreboard panel. The static ones need no end
 * screen object, while the scoreboard and settings ones work on the nodes given at construction.
 * Batting lines come from the match's static figures, so these must still be those of the match
 * just played.
 */
namespace TarviCricket.Game.Economy;

/// <summary>The end screen's own free buttons. It shares the others with <see cref="SettingsInGame"/>.</summary>
public sealed class EndBtnScript
{
    /// <summary>Asks the menu to open its more-games view.</summary>
    public static bool showMoreGames;

    public required Node endScreenObject { get; init; }

    public required Node settingsScreenObject { get; init; }

    public required ScoreboardPanel scoreboard { get; init; }

    public static void shareWhatsapp()
    {
        GAHelper.LogEvent("End Screen - Button Tap", "Whatsapp");
        var text = $"{Settings.Current.ShareText} {GameConstants.Rate_Us_Link}".Trim();
        GameConstants.ShareIfOnline($"whatsapp://send?text={Uri.EscapeDataString(text)}");
    }

    public static void Feedback() => Meta.Feedback.Open();

    /// <summary>
    /// Mode and screen are set before the load, so that the menu scene finds both in place when it
    /// starts.
    /// </summary>
    public static void homeButtonHandler()
    {
        (GameConstants.currentMode, BackBtnHandler.currentScreen) = (ModesEnum.None, ScreensEnum.SelectModeScreen);
        Stage.Load(SceneNames.Menu);
    }

    public void Scoreboard(bool show)
    {
        if (!show)
        {
            scoreboard.Hide();
            return;
        }

        GAHelper.LogEvent("Select Scoreboard", "Source", "End Screen", 1);
        scoreboard.List(LineUp.Current.Take(GameConstants.currentTeamType.Wickets).Select(LineOf));
        scoreboard.Open(isBetweenOvers: false);
    }

    public void openSettings()
    {
        endScreenObject.Hide();
        settingsScreenObject.Show();
        GAHelper.LogEvent("End Screen - Button Tap", "Settings");
    }

    /// <summary>
    /// The position in the line-up is also the index into the runs and dismissals. Out is tested
    /// first, and a batter still to bat gets an empty status. Math.Max keeps a negative stored
    /// figure from showing, so it reads as 0.
    /// </summary>
    static BattingLine LineOf(Batter batter, int position)
    {
        var runs = TournamentMatchUIScript.playerRuns[position];
        var status = TournamentMatchUIScript.playerOut[position] ? BattingLine.Out
            : runs == TournamentMatchUIScript.YetToBat ? "" : "Not Out";
        return new(Looks.Of(Side.CharacterOf(batter.Member, GameConstants.currentTeamType)), batter.Name, status, Math.Max(0, runs));
    }
}
