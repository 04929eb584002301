namespace TarviCricket.Game.Cups;

/// <summary>What group cups and league cups share: match days on a table, whose top four play semi-finals and a final.</summary>
public abstract class TableCup(Cup cup) : CupScript(cup)
{
    public const int SemiFinalists = 4;

    /// <summary>The places in the draw of the last two rounds: the player's opponents, and the other semi-final's teams.</summary>
    public const string SemiFinal = "SemiFinal", SemiFinal2 = "SemiFinal 2", SemiFinal3 = "SemiFinal 3", Final = "Final";

    static Dictionary<Cup, CupStage> runningStages = [];

    /// <summary>In the order of play. The stored round counts them from 1.</summary>
    public abstract IReadOnlyList<CupStage> Stages { get; }

    /// <summary>The table of the current stage, or the one that decided the semi-finals.</summary>
    public abstract RoundRobin CurrentTable { get; }

    /// <summary>How many places of the current table lead on.</summary>
    public virtual int QualifyingPlaces => SemiFinalists;

    /// <summary>A cup untouched in this run is at its stored round, so that no result is booked to a finished stage.</summary>
    public CupStage currentStage => runningStages.GetValueOrDefault(Cup, StoredStageOr(CupStage.Qualifier));

    public bool IsKnockedOut => currentStage != CupStage.Finals && !Cup.HasQualifiedFor($"{NextStage}");

    public override string NextOpponent => currentStage switch
    {
        CupStage.Semis => OpponentIn(SemiFinal),
        CupStage.Finals => OpponentIn(Final),
        _ => CurrentTable.Teams.ElementAtOr(CurrentTable.OpponentOn(Cup.MatchNumber), ""),
    };

    public int PlayerPoints
    {
        get => Prefs.GetInt(Cup.Key("Player Points"));
        set => Prefs.SaveInt(Cup.Key("Player Points"), value);
    }

    protected abstract IEnumerable<RoundRobin> Tables { get; }

    CupStage NextStage => Stages.First(stage => stage > currentStage);

    public string OpponentIn(string match) => Prefs.GetString(OpponentKey(match));

    public void SetOpponentIn(string match, string team) => Prefs.SetString(OpponentKey(match), team);

    /// <summary>Ends the stage: the player goes on to the next, or is knocked out. True if they go on.</summary>
    public bool MoveOnIf(bool hasQualified)
    {
        Cup.SetQualifiedFor($"{NextStage}", hasQualified);
        if (hasQualified)
            Enter(NextStage);
        else
            Cup.CurrentStatus = 0;
        return hasQualified;
    }

    protected override void newGameClicked()
    {
        base.newGameClicked();
        foreach (var stage in Stages.Skip(1))
            Cup.SetQualifiedFor($"{stage}", true);
        Enter(CupStage.Qualifier);
        loadTeams();
        setAllTournamentPlayerPrefs();
    }

    protected override void loadGame()
    {
        base.loadGame();
        runningStages[Cup] = StoredStageOr(currentStage);
    }

    /// <summary>Draws the computer teams.</summary>
    protected abstract void loadTeams();

    void setAllTournamentPlayerPrefs()
    {
        PlayerPoints = 0;
        foreach (var table in Tables)
            table.ClearPoints();
    }

    void Enter(CupStage stage) =>
        (runningStages[Cup], Cup.CurrentRound, Cup.MatchNumber) = (stage, Stages.Count(reached => reached <= stage), 0);

    CupStage StoredStageOr(CupStage fallback) => Stages.ElementAtOr(Cup.CurrentRound - 1, fallback);

    string OpponentKey(string match) => $"Tournament{Cup.Number} {match} Opponent";
}
