using System.Globalization;

namespace TarviCricket.Game.Economy;

/// <summary>A developer's plain overlay: the reward clock, ways to move it, and a cell to tap for each day.</summary>
public sealed class DailyRewardsGUI : Component
{
    public const int FewestDays = 3, MostDays = 15;

    const int CoinsPerDay = 50;

    DateTime timeShown;

    public required DailyRewards dailyRewards { get; init; }

    public required Node DebugBlock { get; init; }

    public required Label Now { get; init; }

    public required Label LastClaim { get; init; }

    public required Slider Days { get; init; }

    public required Node Cells { get; init; }

    public void ToggleDebug() => DebugBlock.SetActive(!DebugBlock.IsActive);

    /// <summary>Dates the last claim now by the calendar, not by the reward clock, which the day buttons may have moved on.</summary>
    public void Reset()
    {
        dailyRewards.ForgetClaims(Time.LocalNow);
        Recheck();
    }

    public void AdvanceDay() => Advance(TimeSpan.FromDays(1));

    public void AdvanceHour() => Advance(TimeSpan.FromHours(1));

    /// <summary>The check that follows takes the configured list again, so all that lasts of this is the reset.</summary>
    public void RearrangeRewardsArray(int size)
    {
        dailyRewards.rewards = [.. Enumerable.Range(1, size).Select(day => day * CoinsPerDay)];
        Reset();
    }

    protected override void OnCreate() => Days.Moved += RearrangeRewardsArray;

    protected override void OnStart() => Recheck();

    protected override void OnUpdate()
    {
        if (dailyRewards.IsCheckDue)
            Recheck();
        if (dailyRewards.timer != timeShown)
            (timeShown, Now.Text) = (dailyRewards.timer, $"Now:\n{Universal(dailyRewards.timer)}");
    }

    static string Universal(DateTime time) => time.ToUniversalTime().ToString(CultureInfo.InvariantCulture);

    static string CellText(DailyReward day) =>
        $"Day {day.day}: {day.reward}{(day.isAvailable ? "\n Claim now!" : "")}{(day.isClaimed ? "\n Claimed!" : "")}";

    void Advance(TimeSpan time)
    {
        dailyRewards.timer += time;
        Recheck();
    }

    void ClaimPrize(int day)
    {
        dailyRewards.ClaimPrize(day);
        Repaint();
    }

    void Recheck()
    {
        dailyRewards.CheckRewards();
        Repaint();
    }

    void Repaint()
    {
        LastClaim.Text = $"Last Reward:\n{Universal(dailyRewards.lastRewardTime)}";
        Days.Value = dailyRewards.rewards.Count;
        Cells.DestroyChildren();
        foreach (var day in DailyReward.AllOf(dailyRewards))
            Cells.Add(RewardToolsLayout.PlainButton(CellText(day)).Calls(ClaimPrize, day.day));
    }
}
