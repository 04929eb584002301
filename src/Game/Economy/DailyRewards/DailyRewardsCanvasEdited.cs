namespace TarviCricket.Game.Economy;

/// <summary>The panel that players see: the five days around today's reward.</summary>
public sealed class DailyRewardsCanvasEdited : DailyRewardsView
{
    const int DaysPerPage = 5;

    public required Node Shelf { get; init; }

    /// <summary>Shows the page that a day is on; a day outside the cycle shows none.</summary>
    public void ShowHide(int day)
    {
        Shelf.DestroyChildren();
        if (day < 1 || day > dailyRewards.rewards.Count)
            return;

        var tiles = DailyReward.AllOf(dailyRewards).Chunk(DaysPerPage).ElementAt((day - 1) / DaysPerPage);
        Shelf.Add(DailyRewardsLayout.Page(tiles, OnClaimClick).With(new ScrollSnapRect3(() => (day - 1) % DaysPerPage)));
    }

    protected override void UpdateUI() =>
        ShowHide(dailyRewards.availableReward > 0 ? dailyRewards.availableReward : dailyRewards.lastReward);
}
