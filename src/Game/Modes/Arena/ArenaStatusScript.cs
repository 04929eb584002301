namespace TarviCricket.Game.Modes;

/// <summary>Says on an arena's card how the player stands there.</summary>
public sealed class ArenaStatusScript(Arena arena) : Component
{
    public required Node Padlock { get; init; }

    public required Node Crown { get; init; }

    public required Label Status { get; init; }

    protected override void OnEnable()
    {
        Refresh();

        // A bat bought in the store is owned by the frame after it is paid for.
        Listen(MessengerTerms.COIN_BALANCE, (_, _) => After(0, Refresh));
    }

    void Refresh()
    {
        var isOpen = arena.IsUnlocked || Gear.Bats.Owns(ModesUnlockScript.BatThatUnlocks(arena));
        Padlock.SetActive(!isOpen);
        Crown.SetActive(arena.HasWon);
        Status.Text = !isOpen ? "Locked"
            : arena.CurrentStatus != 0 ? $"Match {arena.MatchNumber + 1} of {Arena.LadderLength}"
            : arena.HasWon ? "You rule this street"
            : $"{Arena.LadderLength} teams to beat";
    }
}
