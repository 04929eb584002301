/*
 * Fills the store tab's pack labels on every enable and handles taps on the price buttons. A
 * purchase that the wallet does not cover is announced by a broadcast and logged.
 */
namespace TarviCricket.Game.Economy;

/// <summary>The store's rematch tab.</summary>
public sealed class RematchScreenUIScript : Component
{
    public required IReadOnlyList<Label> rematchValueText { get; init; }

    public required IReadOnlyList<Label> rematchCoinsText { get; init; }

    public static void rematchHandler(int num)
    {
        var pack = new RematchPack(num);
        GAHelper.LogEvent("Rematches Cumulative");
        GAHelper.LogEvent($"Get Rematch Pack {num} - {pack.Size} Rematches", "Tapped");
        if (pack.TryBuy())
            return;

        Events.Broadcast(MessengerTerms.STORE_NO_COIN, StoreTabs.Coins);
        GAHelper.LogEvent("Not Enough Coins - Rematch", "Pack Name", $"Pack {num} - Coins {pack.Price}", 1);
    }

    protected override void OnEnable()
    {
        // Slots count from 0 and packs from 1, so slot 0 shows pack 1. Both lists need a label for
        // each pack, or the indexing throws.
        for (var slot = 0; slot < DynamicStoreConstants.Packs; slot++)
        {
            var pack = new RematchPack(slot + 1);
            (rematchValueText[slot].Text, rematchCoinsText[slot].Text) = ($"{pack.Size}", $"{pack.Price}");
        }
    }
}
