/*
 * Fills the career screen from the saved figures when it is enabled, and stores a changed team
 * name. The figures are read only in OnEnable, so they don't follow a change made while the screen
 * stays enabled. The placeholder of the name field holds the name in force; ShowTeamName refreshes
 * it, and doneButtonHandler relies on it.
 */
namespace TarviCricket.Game.Meta;

/// <summary>The career screen: the player's lifetime figures and the name of their team.</summary>
public sealed class CareerScreenUIScript : Component
{
    const string PrivacyPage = "/corporate/privacy-policy-mobile.asp";

    public required TextField teamInputText { get; init; }

    public required Label foursText { get; init; }

    public required Label sixesText { get; init; }

    public required Label matchesPlayedText { get; init; }

    public required Label matchesWonText { get; init; }

    public required Label mode1Runs { get; init; }

    public required Label mode2Runs { get; init; }

    /// <summary>The name in force, which shows in the field while that is empty.</summary>
    Label suggestedTeamText => teamInputText.Placeholder;

    public static void editButtonHandler() => GAHelper.LogEvent("Player Profile - Edit", "Tapped");

    public static void showAchievements()
    {
        GAHelper.LogEvent("Achievements");
        GameServiceButtons.showAchievements();
    }

    public static void showLeaderBoard() => GameServiceButtons.showLeaderboard();

    public static void OnPP()
    {
        // The visit is reported only when the call returns true.
        if (GameConstants.OpenLinkIfOnline(Settings.Current.WebPage(PrivacyPage)))
            GAHelper.LogEvent("Privacy Policy");
    }

    public void doneButtonHandler()
    {
        GAHelper.LogEvent("Player Profile - Done", "Tapped");
        // An empty field keeps the old name: with Lions as the placeholder, saving an empty text
        // stores Lions again.
        var name = teamInputText.Text == "" ? suggestedTeamText.Text : teamInputText.Text;
        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, name);
        ShowTeamName();
        Device.Dialogs.Toast("Team name saved");
    }

    protected override void OnEnable()
    {
        ShowTeamName();
        foursText.Text = $"{CareerStatsScript.FoursHit}";
        sixesText.Text = $"{CareerStatsScript.SixesHit}";
        matchesPlayedText.Text = $"{CareerStatsScript.matchesPlayed}";
        matchesWonText.Text = $"{CareerStatsScript.matchesWon}";
        mode1Runs.Text = $"{MatchConstants.arcadeMode5WicketsRuns}";
        mode2Runs.Text = $"{MatchConstants.arcadeMode1WicketRuns}";
    }

    /// <summary>
    /// Both texts come from Side.TeamName, not from what was typed, so after a save the screen
    /// shows the name as the game reads it.
    /// </summary>
    void ShowTeamName() => teamInputText.Text = suggestedTeamText.Text = Side.TeamName;
}
