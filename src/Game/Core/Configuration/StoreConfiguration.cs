/*
 * Maps the numbers of the store document to the preference keys that DynamicStoreConstants and the
 * gear code read. Each section is a list of Amount records, and the same lists serve both
 * HasLayout, which checks a document, and Prepare, which reads it. Prepare only reads; nothing is
 * stored until the action it returns is run.
 */
using System.Text.Json.Nodes;

namespace TarviCricket.Game.Core;

/// <summary>The store document: prices of gear, and the sizes of the coin rows and rematch packs.</summary>
static class StoreConfiguration
{
    static IEnumerable<Amount> Bats => OfGear("bats", Gear.Bats);

    static IEnumerable<Amount> Balls => OfGear("balls", Gear.Balls);

    static IEnumerable<Amount> Stumps => OfGear("stumps", Gear.Stumps);

    /// <summary>
    /// Row 3 is read from the value of item coins3 and stored under coins3Value, the key that
    /// coinsValue(3) reads.
    /// </summary>
    static IEnumerable<Amount> Coins => Packs.Select(row => new Amount("coins", $"coins{row}", "value", $"coins{row}Value"));

    /// <summary>
    /// The item is plural in the document and singular in the key: the price of rematches2 goes to
    /// rematch2Coins, its value to rematch2Value.
    /// </summary>
    static IEnumerable<Amount> Rematches => Packs.SelectMany(pack => new Amount[]
    {
        new("rematches", $"rematches{pack}", "price", $"rematch{pack}Coins"),
        new("rematches", $"rematches{pack}", "value", $"rematch{pack}Value"),
    });

    static IEnumerable<int> Packs => Enumerable.Range(1, DynamicStoreConstants.Packs);

    /// <summary>
    /// Only the item objects must be there. A missing price or value inside one does not fail the
    /// check, and is left to Lenient when the document is read.
    /// </summary>
    public static bool HasLayout(JsonNode document) =>
        new[] { Bats, Balls, Stumps, Coins, Rematches }.All(section => section.All(amount => amount.ItemIn(document) is not null));

    /// <summary>Reads every price and pack size, and returns what stores them.</summary>
    public static Action Prepare(JsonNode document)
    {
        // All five sections are read before the action exists, so an exception while reading
        // leaves the stored prices as they were.
        Action[] sections =
        [
            loadBatDynamicValues(document),
            loadBallDynamicValues(document),
            loadStumpsDynamicValues(document),
            loadCoinsDynamicValues(document),
            loadRematchesDynamicValues(document),
        ];
        return () =>
        {
            foreach (var store in sections)
                store();
        };
    }

    static Action loadBatDynamicValues(JsonNode document) => Writes(Bats, document);

    static Action loadBallDynamicValues(JsonNode document) => Writes(Balls, document);

    static Action loadStumpsDynamicValues(JsonNode document) => Writes(Stumps, document);

    static Action loadCoinsDynamicValues(JsonNode document) => Writes(Coins, document);

    static Action loadRematchesDynamicValues(JsonNode document) => Writes(Rematches, document);

    static Action Writes(IEnumerable<Amount> section, JsonNode document)
    {
        // ToList does the reading now. Without it the query would run inside the returned action,
        // in the middle of the writes.
        var values = section.Select(amount => (amount.Key, Value: amount.ItemIn(document).Lenient(amount.Member))).ToList();
        return () =>
        {
            foreach (var (key, value) in values)
                Prefs.SetInt(key, value);
        };
    }

    /// <summary>The first item of each kind is free, and so is not listed.</summary>
    static IEnumerable<Amount> OfGear(string section, Gear gear) => gear.Items.Skip(1).SelectMany(item => new Amount[]
    {
        new(section, gear.FigureKey(item, ""), "price", gear.FigureKey(item, "Coins")),
        new(section, gear.FigureKey(item, ""), "foursrequired", gear.FigureKey(item, "Fours")),
        new(section, gear.FigureKey(item, ""), "sixesrequired", gear.FigureKey(item, "Sixes")),
    });

    /// <summary>Where one number stands in the document, and the key that it is stored under.</summary>
    sealed record Amount(string Section, string Item, string Member, string Key)
    {
        public JsonObject? ItemIn(JsonNode document) => document.Member("store").Entry(Section).Entry(Item);
    }
}
