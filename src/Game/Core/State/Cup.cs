namespace TarviCricket.Game.Core;

/// <summary>One of the six cups, and the player's progress in it.</summary>
public sealed record Cup(int Number, ModesEnum Mode, int Matches)
    : Series(Number, Mode, Matches, $"tournament{Number}", $"Tournament {Number}", $"Tour{Number}", $"T{Number}")
{
    public static readonly IReadOnlyList<Cup> All =
    [
        new(1, ModesEnum.TournamentCup1, Matches: 14),
        new(2, ModesEnum.TournamentCup2, Matches: 10),
        new(3, ModesEnum.TournamentCup3, Matches: 16),
        new(4, ModesEnum.TournamentCup4, Matches: 14),
        new(5, ModesEnum.TournamentCup5, Matches: 10),
        new(6, ModesEnum.TournamentCup6, Matches: 16),
    ];

    public static Cup? Current => All.FirstOrDefault(cup => cup.Mode == GameConstants.currentMode);

    /// <summary>The stage being played, from 0.</summary>
    public int CurrentRound
    {
        get => Prefs.GetInt($"{Id}CurrentRound");
        set => Prefs.SaveInt($"{Id}CurrentRound", value);
    }

    public static Cup Numbered(int number) => All[number - 1];

    /// <summary>Whether the player reached "SuperSix", "Semis" or "Finals". True until a stage is failed.</summary>
    public bool HasQualifiedFor(string stage) => Prefs.GetBool(QualificationKey(stage), absent: true);

    public void SetQualifiedFor(string stage, bool qualified) => Prefs.SaveBool(QualificationKey(stage), qualified);

    string QualificationKey(string stage) => $"hasQualifiedForTournament{Number}{stage}";
}

public static class UtilsScript
{
    public static string? currentTournamentName() => Cup.Current?.Id;
}
