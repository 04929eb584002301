/*
 * Shows the downloaded contest table and keeps the back key informed about it. ShowLeaderboard
 * needs a connection, then makes the screen visible, rebuilds the rows from
 * LeaderboardHandler.Rows and scrolls towards the player's own. The same visibility method serves
 * the popup's close button and the message that the back key sends.
 */
namespace TarviCricket.Game.Meta;

/// <summary>The contest table's screen, which opens from the career screen.</summary>
public sealed class LeaderboardUIHandler : Component
{
    // Scroll positions: from the first rank to the last of the leaders, and for a player who is listed below them.
    const float TopPosition = 114, LastLeaderPosition = 245, BelowLeadersPosition = 281;
    const int Leaders = 10;
    const string OfflineMessage = "You need to be online to check the leaderboard.Please check your internet connection.";

    float lbPos = TopPosition;
    ScreensEnum oldCurrentScreen = ScreensEnum.SelectModeScreen;

    public required Node leaderBoardScreen { get; init; }

    public required ScrollView rowsContainer { get; init; }

    public required Node emptyMessage { get; init; }

    /// <summary>
    /// Ranks 1 to 10 are spread evenly from 114 to 245: rank 4 gives 114 + 131 * 3 / 9, about
    /// 157.7. Any other rank gives 281.
    /// </summary>
    public static float GetYPos(float rank) => rank is >= 1 and <= Leaders
        ? float.Lerp(TopPosition, LastLeaderPosition, (rank - 1) / (Leaders - 1))
        : BelowLeadersPosition;

    public void ShowLeaderboard()
    {
        if (!Device.IsOnline)
        {
            Device.Dialogs.Alert("NO INTERNET CONNECTION!", OfflineMessage, ["OK"]);
            return;
        }

        LeaderboardVisibilityChange(true);
        GAHelper.LogEvent("Player Profile - Leaderboards", $"{CareerStatsScript.totalRunsScored}");
        rowsContainer.Content.DestroyChildren();
        foreach (var (index, team) in LeaderboardHandler.Rows.Index())
        {
            rowsContainer.Content.Add(new LeaderBoardRow()).SetData(team);
            // The index starts at 0, so the extra pitch begins with the twelfth row: index 11 at
            // rank 12 gives 281 + 48 = 329, and the list scrolls to 329 - 114 = 215.
            if (Contest.IsPlayer(team))
                lbPos = GetYPos(team.rank) + Math.Max(0, index - Leaders) * LeaderBoardRow.Pitch;
        }

        rowsContainer.Position = lbPos - TopPosition;
        emptyMessage.SetActive(rowsContainer.Content.Children.Count == 0);
    }

    public void LeaderboardVisibilityChange(bool show)
    {
        leaderBoardScreen.SetActive(show);
        // The screen to return to must be noted before currentScreen is overwritten below; hiding
        // then restores it.
        if (show)
            oldCurrentScreen = BackBtnHandler.currentScreen;
        BackBtnHandler.currentScreen = show ? ScreensEnum.LeaderboardScreen : oldCurrentScreen;
    }

    protected override void OnEnable() => Listen(MessengerTerms.LEADERBOARD_SCREEN_VISIBILITY, LeaderboardVisibilityChange);
}
