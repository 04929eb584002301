namespace TarviCricket.Game.Modes;

/// <summary>
/// Opens locked modes: a tourney for coins, a cup or an arena for owning a bat. On a cup's or arena's unlock popup it shows
/// the button that fits.
/// </summary>
public sealed class ModesUnlockScript : Component
{
    /// <summary>The place in this list, from 1, is the number that <see cref="unlockCups"/> takes.</summary>
    static readonly IReadOnlyList<(Series Mode, int Bat)> Locks =
    [
        (Cup.Numbered(2), Bat: 3), (Cup.Numbered(3), Bat: 4),
        (Arena.Numbered(2), Bat: 3), (Arena.Numbered(3), Bat: 5),
        (Cup.Numbered(4), Bat: 5), (Cup.Numbered(5), Bat: 6), (Cup.Numbered(6), Bat: 6),
    ];

    /// <summary>The id of the cup or arena whose unlock popup is open, such as "tarvi2".</summary>
    public static string currentTournament = "";

    public required Node buyButton { get; init; }

    public required Node unlockButton { get; init; }

    static TournamentModeUIHandler tournamentUIHandler => Stage.Find<TournamentModeUIHandler>()!;

    public static int BatThatUnlocks(Series mode) => Locks[UnlockNumberOf(mode) - 1].Bat;

    public static int UnlockNumberOf(Series mode) => Locks.Index().First(entry => entry.Item.Mode == mode).Index + 1;

    public static void unlockTourney()
    {
        var tourney = GameConstants.CurrentTourney;
        if (StoreConstants.coinBalance < tourney.unlockCost)
        {
            Device.Dialogs.Toast("Not Enough Coins");
            return;
        }

        StoreConstants.Spend(tourney.unlockCost);
        tourney.status = TourneyStatus.Unlocked;
        GameConstants.PersistTourneyProgress();
        HidePopups();
        tournamentUIHandler.tourneyLoad(tourney.index);
        TournamentModeUIHandler.tournamentLoadforGA(tourney.index);
    }

    /// <summary>Unlocks a cup and opens it, or unlocks an arena for its caller to open.</summary>
    public static void unlockCups(int num)
    {
        if (Locks.ElementAtOrDefault(num - 1).Mode is not { } mode)
            return;

        mode.Unlock();
        HidePopups();
        if (mode is not Cup cup)
            return;

        var hub = tournamentUIHandler;
        Action[] entries =
        [
            hub.tournament1Load, hub.tournament2Load, hub.tournament3Load,
            hub.tournament4Load, hub.tournament5Load, hub.tournament6Load,
        ];
        entries[cup.Number - 1]();
        TournamentModeUIHandler.tournamentLoadforGA(cup.Number);
    }

    protected override void OnEnable()
    {
        ShowFittingButton();

        // The bat may be bought while this popup waits under the store.
        Listen(MessengerTerms.COIN_BALANCE, (_, _) => After(0, ShowFittingButton));
    }

    void ShowFittingButton()
    {
        foreach (var (_, bat) in Locks.Where(entry => entry.Mode.Id == currentTournament))
        {
            unlockButton.SetActive(Gear.Bats.Owns(bat));
            buyButton.SetActive(!unlockButton.IsActive);
        }
    }

    static void HidePopups() => Events.Broadcast(MessengerTerms.HIDE_TOURNAMENT_UNLOCKPOPUPS, "hide");
}
