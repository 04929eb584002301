/*
 * Builds the store's rematch tab, one card for each pack. The labels for size and price start out
 * blank here and are handed to RematchScreenUIScript, which writes them when enabled.
 */
namespace TarviCricket.Game.Economy;

static class RematchTabLayout
{
    const float TokenSize = 92;
    const float HeapRadius = 46;

    public static Widget Tab()
    {
        // The list must be made at once: a lazy query would create new labels on each pass, and
        // the script would fill ones that are not on the cards.
        var packs = Enumerable.Range(1, DynamicStoreConstants.Packs)
            .Select(number => (Number: number, Size: new Title(), Buy: StoreLayout.PriceButton()))
            .ToList();
        var tab = new RematchScreenUIScript
        {
            rematchValueText = [.. packs.Select(pack => pack.Size)],
            rematchCoinsText = [.. packs.Select(pack => pack.Buy.Label)],
        };

        return StoreLayout.Counter(
            "A rematch lets you play a tourney or arena match again, without losing your place.",
            packs.Select(pack => PackCard(pack.Number, pack.Size, pack.Buy))).With(tab);
    }

    /// <summary>
    /// The heap has as many tokens as the pack's number, not its size.
    /// </summary>
    static Widget PackCard(int number, Label size, Button buy) => new Card(
        new Column(
            new Card(Heap(number)) { Fill = Palette.Raised }.Growing(),
            new Column(size, new Strong("rematches")) { Gap = 0 },
            buy.Calls(RematchScreenUIScript.rematchHandler, number))
        { Anchor = Anchor.Fill })
    { Padding = 10 };

    /// <summary>A ring of tokens, the bigger the pack the more, with the last one in front at the bottom.</summary>
    static IEnumerable<Image> Heap(int tokens) => Enumerable.Range(1, tokens).Select(token =>
    {
        // The last token has gone a full turn, leaving 36 degrees: a shift of about 27 across and
        // 37 down. A single token stays in the centre.
        var (sin, cos) = MathF.SinCos(MathF.Tau * token / tokens + MathF.PI / 5);
        return new Image("icons/rematch", TokenSize) { Shift = tokens == 1 ? default : HeapRadius * new Vector2(sin, cos) };
    });
}
