using System.Globalization;

namespace TarviCricket.Game.Economy;

/// <summary>The cycle of daily rewards: each day can be claimed 24 hours after the one before, however late that is.</summary>
public sealed class DailyRewards : Component
{
    public const string LAST_REWARD_TIME = "LastRewardTime";
    public const string LAST_REWARD = "LastReward";

    const int LongestCycle = 30;
    const string FMT = "O";

    static readonly TimeSpan Interval = TimeSpan.FromDays(1);

    float secondsGathered;
    bool isInitialized;

    /// <summary>Closed whenever a check finds nothing to claim.</summary>
    public Node? Panel { get; init; }

    public IReadOnlyList<int> rewards { get; set; } = [];

    /// <summary>Set from the calendar at the first check; from then on it runs on game time.</summary>
    public DateTime timer { get; set; }

    public DateTime lastRewardTime { get; private set; }

    /// <summary>The day that can be claimed now, from 1; 0 when none can.</summary>
    public int availableReward { get; private set; }

    /// <summary>The last day claimed in this cycle, from 1.</summary>
    public int lastReward { get; private set; }

    public TimeSpan TimeLeft => Interval - (timer - lastRewardTime);

    /// <summary>The wait has run out since the last check.</summary>
    public bool IsCheckDue => availableReward == 0 && rewards.Count > 0 && TimeLeft < TimeSpan.Zero;

    /// <summary>Takes the place of every other reminder that is waiting.</summary>
    public static void RemindTomorrow()
    {
        Device.Notifications.CancelAll();
        Device.Notifications.Schedule((int)Interval.TotalSeconds, "You can claim the daily reward now");
    }

    /// <summary>Starts the cycle again from its first day, and takes that time for the last claim until a day is claimed.</summary>
    public void ForgetClaims(DateTime lastClaimTime)
    {
        Prefs.DeleteKey(LAST_REWARD);
        Prefs.DeleteKey(LAST_REWARD_TIME);
        lastRewardTime = lastClaimTime;
    }

    public void CheckRewards()
    {
        if (!isInitialized)
            Initialize();
        rewards = [.. DynamicConstants.dailyRewards.Take(LongestCycle)];

        var hasClaimed = DateTime.TryParseExact(
            Prefs.GetString(LAST_REWARD_TIME), FMT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var claimedAt);
        if (hasClaimed)
            lastRewardTime = claimedAt;
        lastReward = hasClaimed ? Math.Clamp(Prefs.GetInt(LAST_REWARD), 0, rewards.Count) : 0;
        if (rewards.Count == 0 || (hasClaimed && (timer - lastRewardTime).Duration() < Interval))
        {
            availableReward = 0;
            Panel?.Hide();
            return;
        }

        GAHelper.LogEvent("Reward collect - Appear ", "Appeared");
        lastReward %= rewards.Count;
        availableReward = lastReward + 1;
    }

    public void ClaimPrize(int day)
    {
        if (availableReward == 0 || day != availableReward)
        {
            Log.Write(lastReward >= day
                ? "Reward already claimed. Try again tomorrow"
                : $"Cannot Claim this reward! Can only claim reward #{availableReward}");
            return;
        }

        Prefs.SetInt(LAST_REWARD, day);
        Prefs.SetString(LAST_REWARD_TIME, timer.ToString(FMT, CultureInfo.InvariantCulture));
        StoreConstants.Earn(rewards[day - 1]);
        gaRewardsFunction(day);
        CheckRewards();
        RemindTomorrow();
    }

    protected override void OnUpdate()
    {
        secondsGathered += Time.Delta;
        if (secondsGathered >= 1)
            (timer, secondsGathered) = (timer.AddSeconds(1), 0);
    }

    void Initialize() => (timer, isInitialized) = (Time.LocalNow, true);

    void gaRewardsFunction(int day) => GAHelper.LogEvent($"Reward collect - Day {day}", "Coins Awarded", $"{rewards[day - 1]}", 1);
}
