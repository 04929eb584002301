namespace TarviCricket.Game.Economy;

/// <summary>The names by which other screens ask for a tab of the store.</summary>
public static class StoreTabs
{
    public const string Bats = "BatScreen";
    public const string Balls = "BallScreen";
    public const string Stumps = "StumpScreen";
    public const string Coins = "CoinScreen";
    public const string Rematches = "RematchScreen";
}

public sealed record StoreTab(string Name, string Title, TabButton Button, Node Panel);
