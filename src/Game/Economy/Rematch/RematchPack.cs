namespace TarviCricket.Game.Economy;

/// <summary>Rematches that are sold together for coins. Packs are numbered from 1.</summary>
public sealed record RematchPack(int Number)
{
    public int Size => DynamicStoreConstants.rematchValue(Number);

    public int Price => DynamicStoreConstants.rematchCoins(Number);

    /// <summary>False, and nothing changes, when the wallet does not cover the price.</summary>
    public bool TryBuy()
    {
        if (StoreConstants.coinBalance < Price)
            return false;

        var category = $"Buy Rematches-Pack {Number}-{GameConstants.GetEarnedBoughtStr(Price)}";
        GAHelper.LogEvent(category, "GamePlays", $"{CareerStatsScript.matchesPlayed}", 1);
        GAHelper.LogEvent(category, "Coins Used", $"{Price}", 1);
        StoreConstants.AddRematches(Size);
        StoreConstants.Spend(Price);
        return true;
    }
}
