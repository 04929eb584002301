/*
 * Keeps the coin and rematch balances in the preferences and tells listeners about each write. The
 * methods at the end go through the property setters, so saving, announcing and counting used
 * rematches happen in one place.
 */
namespace TarviCricket.Game.Core;

/// <summary>The wallet. Every write of a balance is saved and announced, even one that changes nothing.</summary>
public static class StoreConstants
{
    const int RematchesForFirstBadge = 25;
    const int RematchesForSecondBadge = 50;

    public static int coinBalance
    {
        get => Prefs.GetAmount(nameof(coinBalance));
        // A negative result is stored as 0. The old balance must be read before the save: setting
        // -20 on a balance of 30 announces 0, then 30.
        set
        {
            var old = coinBalance;
            Log.Write($"COIN VALUE BEFORE{old}");
            Prefs.SaveInt(nameof(coinBalance), Math.Max(0, value));
            Events.Broadcast(MessengerTerms.COIN_BALANCE, coinBalance, old);
        }
    }

    public static int rematchesBalance
    {
        get => Prefs.GetAmount(nameof(rematchesBalance));
        set
        {
            // Compared before the save, while the getter still returns the old balance. A fall
            // counts as one rematch used, and a rise counts as none.
            if (value < rematchesBalance)
                rematchUsed++;
            Prefs.SaveInt(nameof(rematchesBalance), value);
            Events.Broadcast(MessengerTerms.REMATCH_BALANCE, $"{value}");
        }
    }

    public static int rematchUsed
    {
        get => Prefs.GetInt(nameof(rematchUsed));
        set
        {
            // The limits are tested on each write, so a count of 25 raises the first badge and 50
            // raises both.
            if (value >= RematchesForFirstBadge)
                AchievementsScript.is20RematchesUsedCompleted.Raise();
            if (value >= RematchesForSecondBadge)
                AchievementsScript.is50RematchesUsedCompleted.Raise();
            Prefs.SaveInt(nameof(rematchUsed), value);
        }
    }

    /// <summary>Pays coins won in play.</summary>
    public static void Earn(int coins)
    {
        coinBalance = coinBalance.Plus(coins);
        GameConstants.EarnedCoins = GameConstants.EarnedCoins.Plus(coins);
    }

    public static void AddRematches(int count) => rematchesBalance = rematchesBalance.Plus(count);

    /// <summary>Charges a price that the caller has found the wallet to cover.</summary>
    public static void Spend(int price)
    {
        coinBalance -= price;
        // The earnings tally falls only if it covers the whole price: from 40, a price of 30
        // leaves 10, but a price of 50 leaves 40.
        if (GameConstants.EarnedCoins >= price)
            GameConstants.EarnedCoins -= price;
    }
}
