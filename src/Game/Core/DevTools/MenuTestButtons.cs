/*
 * Builds a column of small buttons for the main menu, each wired to its action when `Build` runs.
 * Five change counts or settings through the private methods below, and the last loads the item
 * loader scene.
 */
namespace TarviCricket.Game.Core;

/// <summary>Short cuts on the main menu of a development build.</summary>
static class MenuTestButtons
{
    public static Widget Build() => new Column(
        new SmallButton("Clear").Calls(clearPlayerPrefs),
        new SmallButton("+Coins").Calls(increaseCoins),
        new SmallButton("+Four").Calls(increaseFours),
        new SmallButton("+Six").Calls(increaseSixes),
        new SmallButton("+Hit").Calls(increaseObjects),
        new SmallButton("Items").Calls("items", () => Stage.Load(SceneNames.ItemLoader)))
    { Gap = Spacing.Tight };

    static void clearPlayerPrefs() => Prefs.DeleteAll();

    /// <summary>
    /// One press earns 100 coins and adds 10 rematches, so the two balances move together.
    /// </summary>
    static void increaseCoins()
    {
        StoreConstants.Earn(100);
        StoreConstants.AddRematches(10);
    }

    static void increaseFours() => CareerStatsScript.FoursHit++;

    static void increaseSixes() => CareerStatsScript.SixesHit++;

    static void increaseObjects() => CareerStatsScript.ObjectsHit++;
}
