namespace TarviCricket.Game.Cups;

/// <summary>Takes a group or league cup one step on after each of the player's matches.</summary>
public abstract class CupResults(TableCup rules) : Component
{
    /// <summary>By the player's place, from 0: the places of their opponent and of the other semi-final's two teams.</summary>
    static readonly IReadOnlyList<(int Opponent, int Second, int Third)> SemiFinals =
        [(3, 1, 2), (2, 0, 3), (1, 0, 3), (0, 1, 2)];

    bool isWin;

    Cup Cup => rules.Cup;

    protected override void OnEnable() => Listen(MessengerTerms.CALCULATE_TOURNAMENT_RESULTS(Cup), calculateResultHandler);

    /// <summary>Plays all of the day's matches and returns the player's table as it then stands.</summary>
    protected abstract List<Standing> PlayMatchDay();

    /// <summary>Gives the points of the player's match to its winner, and ranks the group anew.</summary>
    protected List<Standing> BookPlayersMatch(RoundRobin group)
    {
        if (isWin)
            rules.PlayerPoints += RoundRobin.PointsForWin;
        else
            group.AwardWin(group.OpponentOn(Cup.MatchNumber));
        return group.Rank(group.Opponents.Append(new(Side.TeamName, rules.PlayerPoints, IsPlayer: true)));
    }

    void calculateResultHandler(string result)
    {
        isWin = result == WinScript.Victory;
        simulateResults();
    }

    /// <summary>A cup that is not under way stays as it is.</summary>
    void simulateResults()
    {
        if (rules.CurrentTable.Teams is [] || rules.IsKnockedOut || rules.currentStage == CupStage.Finals)
            return;

        if (rules.currentStage == CupStage.Semis)
        {
            CloseSemiFinal();
            return;
        }

        var table = PlayMatchDay();
        Cup.OpponentMatchNumber++;
        if (++Cup.MatchNumber >= rules.CurrentTable.Days)
            CloseTable(table);
    }

    void CloseTable(List<Standing> table)
    {
        var place = table.FindIndex(row => row.IsPlayer);
        if (!rules.MoveOnIf(place < rules.QualifyingPlaces))
            return;

        rules.PlayerPoints = 0;
        if (rules.currentStage == CupStage.Semis)
        {
            arrangeTeamsForSemis(place, table);
            setupSemis();
        }
    }

    void CloseSemiFinal()
    {
        setupSemis();
        if (rules.MoveOnIf(isWin))
            Cup.OpponentMatchNumber = Cup.Matches - 1;
    }

    void arrangeTeamsForSemis(int playerteamnumber, List<Standing> table)
    {
        var (opponent, second, third) = SemiFinals[playerteamnumber];
        rules.SetOpponentIn(TableCup.SemiFinal, table[opponent].Team);
        rules.SetOpponentIn(TableCup.SemiFinal2, table[second].Team);
        rules.SetOpponentIn(TableCup.SemiFinal3, table[third].Team);
    }

    /// <summary>Tosses for the other semi-final. The match counter reads 1 while the player's own waits, and 2 after it.</summary>
    void setupSemis()
    {
        Cup.OpponentMatchNumber = Cup.Matches - 2;
        Cup.MatchNumber++;
        rules.SetOpponentIn(TableCup.Final, rules.OpponentIn(Chance.Coin() ? TableCup.SemiFinal2 : TableCup.SemiFinal3));
    }
}
