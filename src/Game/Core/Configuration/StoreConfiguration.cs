using System.Text.Json.Nodes;

namespace TarviCricket.Game.Core;

/// <summary>The store document: prices of gear, and the sizes of the coin rows and rematch packs.</summary>
static class StoreConfiguration
{
    static IEnumerable<Amount> Bats => OfGear("bats", Gear.Bats);

    static IEnumerable<Amount> Balls => OfGear("balls", Gear.Balls);

    static IEnumerable<Amount> Stumps => OfGear("stumps", Gear.Stumps);

    static IEnumerable<Amount> Coins => Packs.Select(row => new Amount("coins", $"coins{row}", "value", $"coins{row}Value"));

    static IEnumerable<Amount> Rematches => Packs.SelectMany(pack => new Amount[]
    {
        new("rematches", $"rematches{pack}", "price", $"rematch{pack}Coins"),
        new("rematches", $"rematches{pack}", "value", $"rematch{pack}Value"),
    });

    static IEnumerable<int> Packs => Enumerable.Range(1, DynamicStoreConstants.Packs);

    public static bool HasLayout(JsonNode document) =>
        new[] { Bats, Balls, Stumps, Coins, Rematches }.All(section => section.All(amount => amount.ItemIn(document) is not null));

    public static void Apply(JsonNode document)
    {
        loadBatDynamicValues(document);
        loadBallDynamicValues(document);
        loadStumpsDynamicValues(document);
        loadCoinsDynamicValues(document);
        loadRematchesDynamicValues(document);
    }

    static void loadBatDynamicValues(JsonNode document) => Store(Bats, document);

    static void loadBallDynamicValues(JsonNode document) => Store(Balls, document);

    static void loadStumpsDynamicValues(JsonNode document) => Store(Stumps, document);

    static void loadCoinsDynamicValues(JsonNode document) => Store(Coins, document);

    static void loadRematchesDynamicValues(JsonNode document) => Store(Rematches, document);

    static void Store(IEnumerable<Amount> section, JsonNode document)
    {
        foreach (var amount in section)
            Prefs.SetInt(amount.Key, amount.ItemIn(document).Lenient(amount.Member));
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
