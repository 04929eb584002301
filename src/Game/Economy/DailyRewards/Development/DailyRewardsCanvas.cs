/*
 * Redraws every day of the cycle as a tile from the given factory, each time the base view
 * rechecks.
 */
namespace TarviCricket.Game.Economy;

/// <summary>A developer's view of the whole cycle at once.</summary>
public sealed class DailyRewardsCanvas : DailyRewardsView
{
    public required Button btnClaim { get; init; }

    public required Node dailyRewardsGroup { get; init; }

    public required Func<DailyReward, Node> dailyRewardPrefab { get; init; }

    protected override void UpdateUI()
    {
        dailyRewardsGroup.DestroyChildren();
        dailyRewardsGroup.Holding(DailyReward.AllOf(dailyRewards).Select(dailyRewardPrefab));
        // Takes turns with the base view's countdown, which shows only when nothing can be
        // claimed.
        btnClaim.SetActive(dailyRewards.availableReward > 0);
    }
}
