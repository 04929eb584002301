namespace TarviCricket.Game.Cups;

/// <summary>What group cups and league cups share: match days on a table, whose top four play semi-finals and a final.</summary>
public abstract class TableCup(Cup cup) : CupRules(cup)
{
    public const int SemiFinalists = 4;

    /// <summary>By the player's place, from 0: the places of their opponent and of the other semi-final's two teams.</summary>
    static readonly IReadOnlyList<(int Opponent, int Second, int Third)> SemiFinals = [(3, 1, 2), (2, 0, 3), (1, 0, 3), (0, 1, 2)];

    static Dictionary<Cup, CupStage> runningStages = [];

    /// <summary>In the order of play. The stored round counts them from 1.</summary>
    public abstract IReadOnlyList<CupStage> Stages { get; }

    /// <summary>The table of the current stage, or the one that decided the semi-finals.</summary>
    public abstract RoundRobin CurrentTable { get; }

    /// <summary>How many places of the current table lead on.</summary>
    public virtual int QualifyingPlaces => SemiFinalists;

    /// <summary>A cup not yet touched in this run is at its stored round, so that a result is never booked to a finished stage.</summary>
    public CupStage currentStage => runningStages.GetValueOrDefault(Cup, StoredStageOr(CupStage.Qualifier));

    public bool IsKnockedOut => currentStage != CupStage.Finals && !Cup.HasQualifiedFor($"{NextStage}");

    public override string NextOpponent => currentStage switch
    {
        CupStage.Semis => Prefs.GetString(OpponentKey("SemiFinal")),
        CupStage.Finals => Prefs.GetString(OpponentKey("Final")),
        _ => CurrentTable.Teams.ElementAtOr(CurrentTable.OpponentOn(Cup.MatchNumber), ""),
    };

    int PlayerPoints
    {
        get => Prefs.GetInt(Cup.Key("Player Points"));
        set => Prefs.SaveInt(Cup.Key("Player Points"), value);
    }

    CupStage NextStage => Stages.First(stage => stage > currentStage);

    public override void newGameClicked()
    {
        base.newGameClicked();
        foreach (var stage in Stages.Skip(1))
            Cup.SetQualifiedFor($"{stage}", true);
        Enter(CupStage.Qualifier);
        PlayerPoints = 0;
        loadTeams();
    }

    public override void loadGame()
    {
        base.loadGame();
        runningStages[Cup] = StoredStageOr(currentStage);
    }

    /// <summary>Books the player's match and plays the rest of its day. A cup that is not under way stays as it is.</summary>
    public void simulateResults(bool isWin)
    {
        if (CurrentTable.Teams is [] || IsKnockedOut || currentStage == CupStage.Finals)
            return;

        if (currentStage == CupStage.Semis)
            PlaySemiFinal(isWin);
        else
            PlayMatchDay(isWin);
    }

    /// <summary>Draws the computer teams and wipes their points.</summary>
    protected abstract void loadTeams();

    /// <summary>Whatever else happens on a match day, once the player's table stands.</summary>
    protected virtual void CloseMatchDay(int day, List<Standing> table) { }

    void PlayMatchDay(bool isWin)
    {
        var (group, day) = (CurrentTable, Cup.MatchNumber);
        group.PlayComputerMatches(day);
        if (isWin)
            PlayerPoints += RoundRobin.PointsForWin;
        else
            group.AwardWin(group.OpponentOn(day));

        var table = group.Rank(group.Opponents.Append(new(Side.TeamName, PlayerPoints, IsPlayer: true)));
        CloseMatchDay(day, table);
        Cup.OpponentMatchNumber++;
        if (++Cup.MatchNumber == group.Days)
            CloseStage(table);
    }

    void CloseStage(List<Standing> table)
    {
        var place = table.FindIndex(row => row.IsPlayer);
        if (!MoveOnIf(place < QualifyingPlaces))
            return;

        PlayerPoints = 0;
        if (currentStage == CupStage.Semis)
        {
            arrangeTeamsForSemis(place, table);
            setupSemis();
        }
    }

    void PlaySemiFinal(bool isWin)
    {
        setupSemis();
        if (MoveOnIf(isWin))
            Cup.OpponentMatchNumber = Cup.Matches - 1;
    }

    void arrangeTeamsForSemis(int playerteamnumber, List<Standing> table)
    {
        var (opponent, second, third) = SemiFinals[playerteamnumber];
        Prefs.SetString(OpponentKey("SemiFinal"), table[opponent].Team);
        Prefs.SetString(OpponentKey("SemiFinal 2"), table[second].Team);
        Prefs.SetString(OpponentKey("SemiFinal 3"), table[third].Team);
    }

    /// <summary>Tosses for the other semi-final. The match counter reads 1 while the player's own waits and 2 once it is played.</summary>
    void setupSemis()
    {
        Cup.OpponentMatchNumber = Cup.Matches - 2;
        Cup.MatchNumber++;
        Prefs.SetString(OpponentKey("Final"), Prefs.GetString(OpponentKey(Chance.Coin() ? "SemiFinal 2" : "SemiFinal 3")));
    }

    bool MoveOnIf(bool hasQualified)
    {
        Cup.SetQualifiedFor($"{NextStage}", hasQualified);
        if (hasQualified)
            Enter(NextStage);
        else
            Cup.CurrentStatus = 0;
        return hasQualified;
    }

    void Enter(CupStage stage) =>
        (runningStages[Cup], Cup.CurrentRound, Cup.MatchNumber) = (stage, Stages.Count(reached => reached <= stage), 0);

    CupStage StoredStageOr(CupStage fallback) => Stages.ElementAtOr(Cup.CurrentRound - 1, fallback);

    string OpponentKey(string match) => $"Tournament{Cup.Number} {match} Opponent";
}
