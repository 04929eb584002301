/*
 * Shows either the collect button or the countdown, never both, depending on whether the last
 * claim is old enough.
 */
namespace TarviCricket.Game.Economy;

/// <summary>The store's coin tab: a few free coins, and then a wait for the next ones.</summary>
public sealed class CoinScreenUIScript : Component
{
    const string TimerRunningKey = "FreeTimer";
    /// <summary>
    /// Four hours make 14400 seconds, the delay for the reminder.
    /// </summary>
    const int SecondsToWait = FreeCoinClaim.HoursToWait * (int)TimeSpan.SecondsPerHour;

    public required Button coinGetBtn { get; init; }

    public required Label coinValueText { get; init; }

    public required Node TimeKeeper { get; init; }

    public void buyFreeCoins()
    {
        var coins = DynamicStoreConstants.coins1Value;
        StoreConstants.Earn(coins);
        Device.Notifications.Schedule(SecondsToWait, Build.Title, "Your FREE COINS are ready!");
        // The claim is stamped before the countdown is shown, so that a timer enabled by it reads
        // the new time.
        FreeCoinClaim.Stamp();
        Offer(isDue: false);
        GAHelper.LogEvent($"Collect - {coins} Coins", "Tapped");
    }

    protected override void OnEnable() => coinValueText.Text = $"{DynamicStoreConstants.coins1Value}";

    protected override void OnStart() => CheckTime();

    void CheckTime() => Offer(FreeCoinClaim.IsDue);

    /// <summary>
    /// The one place that switches between the two, with the stored flag kept opposite to the
    /// button.
    /// </summary>
    void Offer(bool isDue)
    {
        coinGetBtn.SetActive(isDue);
        TimeKeeper.SetActive(!isDue);
        Prefs.SetBool(TimerRunningKey, !isDue);
    }
}
