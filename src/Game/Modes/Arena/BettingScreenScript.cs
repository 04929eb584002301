namespace TarviCricket.Game.Modes;

/// <summary>The choice of a stake for the coming arena match. The stake shown as chosen is always the one played for.</summary>
public sealed class BettingScreenScript : Component
{
    /// <summary>No coins move when it is chosen: the result panel pays or takes it.</summary>
    public static int bettedAmount;

    int[] stakes = [];

    public required IReadOnlyList<StakeCard> Toggles { get; init; }

    public required Label playerTeamText { get; init; }

    public required Label opponentTeamText { get; init; }

    public required Label targetText { get; init; }

    /// <summary>The stakes and the button that starts the match.</summary>
    public required Node lowerParent { get; init; }

    public required Node noCoinsParent { get; init; }

    /// <param name="tier">From 1.</param>
    public void selectedBet(int tier)
    {
        if (CanAfford(stakes[tier - 1]))
        {
            Choose(tier - 1);
            return;
        }

        Device.Dialogs.Toast($"You do not have {stakes[tier - 1]} coins!");
        OfferStakes();
    }

    public void closeBetting()
    {
        BackBtnHandler.currentScreen = ScreensEnum.TarviKaRajaMainScreen;
        Node.Hide();
    }

    protected override void OnEnable()
    {
        (playerTeamText.Text, opponentTeamText.Text) = (Side.TeamName, MatchConstants.currentOpponentTeam);
        targetText.Text = $"TARGET: Score {OpponentTargetManager.OPPONENT_TARGET} in {GameConstants.currentTeamType.Balls} balls";
        if (Arena.Current is { } arena)
            stakes = [.. Enumerable.Range(1, Arena.StakeTiers).Select(tier => StakeOf(arena, tier))];
        OfferStakes();

        // The store can open over this popup and change what the wallet covers.
        Listen(MessengerTerms.COIN_BALANCE, (_, _) => OfferStakes());
        Listen(MessengerTerms.HIDE_TARVI_SCREENS, _ => Node.Hide());
    }

    static int StakeOf(Arena arena, int tier) => Prefs.GetIntArray(arena.Key(PlayerPrefTerms.BET(tier)))[arena.OpponentMatchNumber];

    static bool CanAfford(int stake) => stake <= StoreConstants.coinBalance;

    void OfferStakes()
    {
        foreach (var (toggle, stake) in Toggles.Zip(stakes))
            toggle.Show(stake, CanAfford(stake));

        var first = Array.FindIndex(stakes, CanAfford);
        lowerParent.SetActive(first >= 0);
        noCoinsParent.SetActive(first < 0);
        if (first >= 0)
            Choose(first);
    }

    void Choose(int chosen)
    {
        bettedAmount = stakes[chosen];
        foreach (var (index, toggle) in Toggles.Index())
            toggle.IsOn = index == chosen;
    }
}
