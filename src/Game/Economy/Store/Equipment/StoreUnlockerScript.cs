/*
 * Answers the purchase requests that the gear popups broadcast. Each signal leads to its own
 * range, and one shared check then ignores, refuses or sells. A refusal announces the lack of
 * coins, while a sale equips the item, takes the price and tells the store to refresh; both are
 * logged.
 */
namespace TarviCricket.Game.Economy;

/// <summary>Sells bats, balls and stumps. What is bought is equipped at once.</summary>
public sealed class StoreUnlockerScript : Component
{
    /// <summary>
    /// Their order sets the order of the figures in the refusal's label, as in "MetalPipe - 4 - 2 -
    /// 300".
    /// </summary>
    static readonly IReadOnlyList<string> Conditions = ["Fours", "Sixes", "Coins"];

    protected override void OnEnable()
    {
        Listen(MessengerTerms.BUY_BAT, unlockBats);
        Listen(MessengerTerms.BUY_BALL, unlockBalls);
        Listen(MessengerTerms.BUY_STUMPS, unlockStumps);
    }

    static void unlockBats(int num) => checkIfCanbePurchasedOrNot(GearRange.Bats, num);

    static void unlockBalls(int num) => checkIfCanbePurchasedOrNot(GearRange.Balls, num);

    static void unlockStumps(int num) => checkIfCanbePurchasedOrNot(GearRange.Stumps, num);

    /// <summary>A request counts the paid items from 1, so its number is one less than the item's.</summary>
    static void checkIfCanbePurchasedOrNot(GearRange range, int num)
    {
        var item = num + 1;
        // Request 0 would mean item 1, which is free, so it is dropped, as are numbers past the
        // end and items already owned, which must not be charged again.
        if (item < 2 || item > range.Gear.Count || range.Gear.Owns(item))
            return;

        // A balance equal to the price is enough.
        if (StoreConstants.coinBalance < range.PriceOf(item))
            Refuse(range, item);
        else
            Sell(range, item);
    }

    static void Refuse(GearRange range, int item)
    {
        Events.Broadcast(MessengerTerms.STORE_NO_COIN, StoreTabs.Coins);
        var figures = Conditions.Select(figure => Prefs.GetInt(range.Gear.FigureKey(item, figure)));
        var label = $"{range[item].PurchaseName} - {string.Join(" - ", figures)}";
        GAHelper.LogEvent($"Not Enough Coins {range.Gear.Kind}", "Condtions", label, 1);
    }

    static void Sell(GearRange range, int item)
    {
        var (gear, price) = (range.Gear, range.PriceOf(item));
        gear.Equip(item);

        var category = $"Buy {gear.Kind} {range[item].PurchaseName}-{GameConstants.GetEarnedBoughtStr(price)}";
        GAHelper.LogEvent(category, "Gameplays", $"{CareerStatsScript.matchesPlayed}", 1);
        GAHelper.LogEvent(category, "Coins Used", $"{price}", 1);
        StoreConstants.Spend(price);
        // Comes after Equip, because the rows read each item's status again when they hear it. The
        // same message closes the offer.
        Events.Broadcast(MessengerTerms.REFRESH_STORE, "");

        // The last bat in the range counts as the costliest; prices are not compared.
        if (gear == Gear.Bats && item == gear.Count)
            AchievementsScript.isCostliestBatPurchasedAchieved.Raise();
        GAHelper.LogEvent($"{gear.Kind} Cumulative");
    }
}
