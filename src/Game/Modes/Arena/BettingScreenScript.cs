namespace TarviCricket.Game.Modes;

/// <summary>The choice of a stake for the coming arena match. The stake shown as chosen is always the one played for.</summary>
public sealed class BettingScreenScript : Component
{
    public const int StakesPaidForWin = 2;

    const int HighestStake = int.MaxValue / StakesPaidForWin;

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

    /// <summary>Takes the stake whose card has just been switched on, or refuses it.</summary>
    public void selectedBet()
    {
        var stake = stakes[Toggles.Index().First(toggle => toggle.Item.IsOn).Index];
        if (CanAfford(stake))
        {
            bettedAmount = stake;
            return;
        }

        Device.Dialogs.Toast($"You do not have {stake} coins!");
        enableDisableToggles();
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
        getTournamentWiseBets();
        enableDisableToggles();

        // The store can open over this popup and change what the wallet covers.
        Listen(MessengerTerms.COIN_BALANCE, (_, _) => enableDisableToggles());
        Listen(MessengerTerms.HIDE_TARVI_SCREENS, _ => Node.Hide());
    }

    static int[] betCalculation(Arena arena) =>
    [
        .. Enumerable.Range(1, Arena.StakeTiers)
            .Select(tier => Prefs.GetIntArray(arena.Key(PlayerPrefTerms.BET(tier))).ElementAtOr(arena.OpponentMatchNumber, 0))
            .Select(stake => Math.Clamp(stake, 0, HighestStake)),
    ];

    static bool CanAfford(int stake) => stake <= StoreConstants.coinBalance;

    void getTournamentWiseBets()
    {
        if (Arena.Current is { } arena)
            stakes = betCalculation(arena);
    }

    /// <summary>Offers what the wallet covers, with the first such stake chosen.</summary>
    void enableDisableToggles()
    {
        foreach (var (toggle, stake) in Toggles.Zip(stakes))
            toggle.Show(stake, CanAfford(stake));

        var first = Array.FindIndex(stakes, CanAfford);
        lowerParent.SetActive(first >= 0);
        noCoinsParent.SetActive(first < 0);
        if (first < 0)
            return;

        Toggles[first].SwitchOn();
        bettedAmount = stakes[first];
    }
}
