namespace TarviCricket.Game.Teams;

/// <summary>Keeps the line-up's slots and the batting order in step with the mode, and swaps two batters on two taps.</summary>
public sealed class PlayerSelectionScript : Component
{
    int? selectedPlayer1;

    public required IReadOnlyList<BatterCard> Slots { get; init; }

    public static void SetTeam01Orders() => GameConstants.batsmenOrderTeam01 = LineUp.BattingOrder(TeamTypeEnum.Type1);

    public static void SetTeam02Orders() => GameConstants.batsmenOrderTeam02 = LineUp.BattingOrder(TeamTypeEnum.Type2);

    public void SetPlayers(string _ = "")
    {
        Log.Write("SET PLAYERS");
        if (!GameConstants.IsTourney && Series.OfCurrentMode is { } series)
        {
            foreach (var member in Side.Members)
                MatchConstants.SetPlayerName(member + 1, MatchConstants.PlayerName(member + 1, series.NameSuffix));
        }

        if (Arena.Current is { } arena)
            GameConstants.currentTeamType = arena.TeamType == TeamTypeEnum.Type1.Stored ? TeamTypeEnum.Type1 : TeamTypeEnum.Type2;

        LineUp.LoadTeamNames();
        var batters = LineUp.FittedTo(GameConstants.currentTeamType, LineUp.Current);
        Log.Write(GameConstants.currentTeamType == TeamTypeEnum.Type2 ? "SECOND GROUP" : $"PLAYERS 2{batters[0].Name}");
        Adopt(batters);
    }

    /// <summary>A new series begins with everyone in their own place.</summary>
    public void RefreshPlayers2Array() => Adopt(LineUp.Fresh);

    /// <param name="buttonNumber">The slot, from 1.</param>
    public void currentPlayerSelectedFunction(int buttonNumber)
    {
        var (slot, batters) = (buttonNumber - 1, LineUp.Current);
        Log.Write($"BUTTON CLICKED {(selectedPlayer1 is null ? "IF" : "ELSE")}{batters[slot].Name}");
        if (selectedPlayer1 is { } first)
        {
            LineUp.SwapArrayElements(batters, first, slot);
            Adopt(batters);
            GAHelper.LogEvent("Swap Players", "Swapped");
        }
        else
        {
            (selectedPlayer1, Slots[slot].IsPicked, Slots[slot].NameText.Colour) = (slot, true, Palette.Green);
        }

        HighlightPlayer(batters);
    }

    /// <summary>Makes this the line-up: stored, saved for the mode, handed to the match and shown, with no slot picked.</summary>
    public void Adopt(Batter[] batters)
    {
        LineUp.Current = batters;
        LineUp.NameCharacters(batters);
        LineUp.SaveTeamNames();
        if (GameConstants.currentTeamType == TeamTypeEnum.Type1)
            SetTeam01Orders();
        else
            SetTeam02Orders();

        selectedPlayer1 = null;
        foreach (var (slot, batter) in Slots.Zip(batters))
        {
            slot.Show(batter);
            slot.IsPicked = false;
        }
    }

    protected override void OnEnable() => Listen(MessengerTerms.SET_PLAYERS, SetPlayers);

    /// <summary>The player's own name stays yellow even while it is picked.</summary>
    void HighlightPlayer(Batter[] batters)
    {
        var player = Side.NameOf(Side.Player).ToUpperInvariant();
        foreach (var (slot, batter) in Slots.Zip(batters))
        {
            Log.Write($"OUTSIDE COLOR YELLOW{slot.NameText.Text}{player}");
            if (batter.Member != Side.Player)
                continue;

            Log.Write("INSIDE COLOR YELLOW");
            slot.NameText.Colour = Palette.Yellow;
        }
    }
}
