namespace TarviCricket.Playtest;

/// <summary>The views of the daily rewards that only a development build has.</summary>
sealed class RewardToolsChapter : IGalleryChapter
{
    public void Show(GameDriver game, Gallery gallery)
    {
        Build.IsDevelopment = true;
        game.ReachMainMenu();
        gallery.Screen("buttons");
        game.Tap("rewardGrid", "OnClaimClick", "OnAdvanceDayClick");
        gallery.Screen("grid");
        game.Tap("OnClaimClick", "OnAdvanceHourClick");
        gallery.Screen("grid-waiting");
        game.Tap("close", "rewardOverlay", "Reset", "ClaimPrize(1)", "AdvanceDay");
        gallery.Screen("overlay");
    }
}
