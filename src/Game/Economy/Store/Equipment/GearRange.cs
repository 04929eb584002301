/*
 * Holds the catalogue of the store's equipment: three fixed ranges, each tying a kind of gear to
 * its purchase signal, its texts and its items. An item is known elsewhere only by its number,
 * which is its place in the list, and price, picture and ownership are looked up by that number.
 * Reordering a list therefore gives items each other's prices and pictures. Each list also needs
 * an entry for every number that its Gear yields, or the indexer throws while the tab is built.
 */
namespace TarviCricket.Game.Economy;

/// <param name="PurchaseName">What analytics call it; the free items have none.</param>
/// <param name="Opens">The street arena that owning it unlocks.</param>
public sealed record GearItem(string Name, string About, string PurchaseName = "", Arena? Opens = null);

/// <summary>Everything that the store has of one kind of equipment.</summary>
/// <param name="Quality">What gets better from each item to the next; null when they differ only in looks.</param>
public sealed record GearRange(Gear Gear, Signal<int> Purchase, string? Quality, string Advice, IReadOnlyList<GearItem> Items)
{
    /// <summary>
    /// The signal must be the one that StoreUnlockerScript links to this same range, or a request
    /// would buy from another. The first item needs no purchase name, since requests for item 1 are
    /// ignored.
    /// </summary>
    public static readonly GearRange Bats = new(
        Gear.Bats, MessengerTerms.BUY_BAT, Quality: "Power",
        "A better bat turns good timing into more fours and sixes, but a mistimed shot is more likely to be caught.",
        [
            new("Wooden Plank", "Few boundaries, but fewest catches."),
            new("Dhobi Bat", "A washing paddle. Finds more fours.", "DhobiBat"),
            new("Metal Pipe", "Rings out more fours and sixes.", "MetalPipe", Opens: Arena.Numbered(2)),
            new("Plastic Bat", "Beats the pipe on perfect timing.", "PlasticBat"),
            new("Rookie Bat", "Real willow. Sends more over the roofs.", "Rookie", Opens: Arena.Numbered(3)),
            new("Super Bat", "The most fours and sixes in the lane.", "SuperBat"),
        ]);

    public static readonly GearRange Balls = new(
        Gear.Balls, MessengerTerms.BUY_BALL, Quality: "Timing",
        "A better ball comes off the bat more sweetly, so more of your swings count as well timed.",
        [
            new("Old Tennis Ball", "Bald and tired. Only good timing will do."),
            new("Two-Tone Ball", "A little kinder than the tennis ball.", "Pattern"),
            new("Soft Rubber Ball", "Springy. Forgives more of your swings.", "SoftRubber"),
            new("Hard Rubber Ball", "Flies even when you are slightly out.", "HardRubber"),
            new("Cricket Ball", "The real thing, and the easiest to time.", "BestQuality"),
        ]);

    /// <summary>
    /// The null quality makes GearLayout leave out the rating and enlarge the pictures.
    /// </summary>
    public static readonly GearRange Stumps = new(
        Gear.Stumps, MessengerTerms.BUY_STUMPS, Quality: null,
        "Stumps are for style. They change how your wicket looks and falls, not how easy it is to hit.",
        [
            new("Sticks", "Three sticks and a twig that fly when you are bowled."),
            new("Tyre", "An old tyre, wedged upright behind your crease.", "Tyre"),
            new("Bricks", "A stack from the building site that comes tumbling down.", "Brick"),
            new("Basket", "The fruit seller's basket, borrowed for the afternoon.", "Carton"),
        ]);

    /// <summary>
    /// Stays below the three ranges: static fields are initialised in textual order, so higher up
    /// it would collect nulls.
    /// </summary>
    public static readonly IReadOnlyList<GearRange> All = [Bats, Balls, Stumps];

    /// <summary>Items are numbered from 1.</summary>
    public GearItem this[int item] => Items[item - 1];

    public int PriceOf(int item) => DynamicStoreConstants.PriceOf(Gear, item);

    /// <summary>
    /// A kind spelt "Bats" would give "gear/bats-3" for item 3. Invariant lowering keeps the path
    /// the same under every system language.
    /// </summary>
    public string PictureOf(int item) => $"gear/{Gear.Kind.ToLowerInvariant()}-{item}";
}
