/*
 * Shows the stored balance on being enabled, which covers changes made while it was not listening,
 * then the text each REMATCH_BALANCE message brings.
 */
namespace TarviCricket.Game.Economy;

/// <summary>The number of rematches in hand.</summary>
public sealed class RematchUIScript : Component
{
    public required Label rematchText { get; init; }

    protected override void OnEnable()
    {
        updateRematches($"{StoreConstants.rematchesBalance}");
        Listen(MessengerTerms.REMATCH_BALANCE, updateRematches);
    }

    void updateRematches(string rematches) => rematchText.Text = rematches;
}
