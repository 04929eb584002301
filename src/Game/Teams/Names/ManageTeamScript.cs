/*
 * Takes what is typed on a line-up card and stores it both in the batting order and under the
 * member who stands there, on each change and again in capitals when editing ends.
 */
namespace TarviCricket.Game.Teams;

/// <summary>Renames whoever stands in a slot (from 0) of the line-up.</summary>
public sealed class ManageTeamScript : Component
{
    public required PlayerSelectionScript playerSelectionScript { get; init; }

    IReadOnlyList<BatterCard> Slots => playerSelectionScript.Slots;

    public void EditPlayerName(int ID)
    {
        GAHelper.LogEvent("Edit Team Mate name", "User changes any name");
        Slots[ID].OpenInput();
    }

    public void ChangePlayerName(int ID) => Rename(ID, Typed(ID));

    public void FinishEditPlayerName(int ID)
    {
        Rename(ID, Typed(ID).ToUpperInvariant());
        Slots[ID].CloseInput();
    }

    protected override void OnEnable()
    {
        foreach (var slot in Slots)
            slot.CloseInput();
    }

    string Typed(int slot) => Slots[slot].Input.TextOr(Side.StandInName(slot));

    void Rename(int slot, string name)
    {
        var batters = LineUp.Current;
        batters[slot] = batters[slot] with { Name = name };
        // Slot and member differ after a swap: if the player bats third, slot 2 holds member 0,
        // and it is the player's name that must change. Adopt then saves and shows the order, and
        // drops any picked slot.
        Side.Rename(batters[slot].Member, name);
        playerSelectionScript.Adopt(batters);
    }
}
