using System.Text.Json.Nodes;

namespace TarviCricket.Game.Core;

/// <summary>The store document: prices of gear, and the sizes of the coin rows and rematch packs.</summary>
static class StoreConfiguration
{
    public static bool HasLayout(JsonNode document) => Figures(document).All(figure => figure.Entry is not null);

    public static void loadStoreValues(JsonNode document)
    {
        foreach (var (entry, member, key) in Figures(document))
            Prefs.SetInt(key, entry.Lenient(member));
    }

    /// <summary>Each figure of the document, with the key it is stored under.</summary>
    static IEnumerable<(JsonObject? Entry, string Member, string Key)> Figures(JsonNode document)
    {
        JsonObject? Item(string section, string name) => document.Member("store").Entry(section).Entry(name);

        foreach (var (gear, section) in Gear.All.Zip(["bats", "balls", "stumps"]))
        {
            foreach (var item in gear.Items.Skip(1))
            {
                var entry = Item(section, gear.FigureKey(item, ""));
                yield return (entry, "price", gear.FigureKey(item, "Coins"));
                yield return (entry, "foursrequired", gear.FigureKey(item, "Fours"));
                yield return (entry, "sixesrequired", gear.FigureKey(item, "Sixes"));
            }
        }

        for (var pack = 1; pack <= DynamicStoreConstants.Packs; pack++)
        {
            yield return (Item("coins", $"coins{pack}"), "value", $"coins{pack}Value");
            yield return (Item("rematches", $"rematches{pack}"), "price", $"rematch{pack}Coins");
            yield return (Item("rematches", $"rematches{pack}"), "value", $"rematch{pack}Value");
        }
    }
}
