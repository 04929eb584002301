namespace TarviCricket.Game.Economy;

/// <summary>One day of the cycle, as its tile shows it.</summary>
public sealed record DailyReward(int day, int reward, bool isAvailable, bool isClaimed)
{
    public static IEnumerable<DailyReward> AllOf(DailyRewards cycle) => cycle.rewards.Select((coins, index) =>
        new DailyReward(index + 1, coins, isAvailable: index + 1 == cycle.availableReward, isClaimed: index < cycle.lastReward));
}
