namespace TarviCricket.Game.Core;

/// <summary>One of the six cups, and the player's progress in it.</summary>
public sealed record Cup(int Number, ModesEnum Mode, string Name, int Matches)
    : Series(Number, Mode, Matches, $"tournament{Number}", $"Tournament {Number}", $"Tour{Number}", $"T{Number}")
{
    public static readonly IReadOnlyList<Cup> All =
    [
        new(1, ModesEnum.TournamentCup1, "Mai Ka Laal", Matches: 14),
        new(2, ModesEnum.TournamentCup2, "Baap Ka Ashirwad", Matches: 10),
        new(3, ModesEnum.TournamentCup3, "Dushman Ki Tarvi", Matches: 16),
        new(4, ModesEnum.TournamentCup4, "Diwali Dhurandar", Matches: 14),
        new(5, ModesEnum.TournamentCup5, "Navratri Heroes", Matches: 10),
        new(6, ModesEnum.TournamentCup6, "Ganesh Sena", Matches: 16),
    ];

    public static Cup? Current => All.FirstOrDefault(cup => cup.Mode == GameConstants.currentMode);

    /// <summary>The stage being played, from 1; 0 before the first game.</summary>
    public int CurrentRound
    {
        get => Prefs.GetInt($"{Id}CurrentRound");
        set => Prefs.SaveInt($"{Id}CurrentRound", value);
    }

    public string TrophyPicture => $"trophies/cup-{Number}";

    public static Cup Numbered(int number) => All[number - 1];

    /// <summary>Targets, line-ups and the hub all go by the current mode.</summary>
    public void MakeCurrent() => (GameConstants.currentParentMode, GameConstants.currentMode) = (GameModes.TournamentMode, Mode);

    /// <summary>What the next match pays.</summary>
    public int CoinsFor(bool isWin) =>
        Prefs.GetIntArray(Key(isWin ? PlayerPrefTerms.WIN_COINS : PlayerPrefTerms.LOSE_COINS)).ElementAtOr(OpponentMatchNumber, 0);

    /// <summary>Whether the player reached "SuperSix", "Semis" or "Finals". True until a stage is failed.</summary>
    public bool HasQualifiedFor(string stage) => Prefs.GetBool(QualificationKey(stage), absent: true);

    public void SetQualifiedFor(string stage, bool qualified) => Prefs.SaveBool(QualificationKey(stage), qualified);

    string QualificationKey(string stage) => $"hasQualifiedForTournament{Number}{stage}";
}

public static class UtilsScript
{
    public static string? currentTournamentName() => Cup.Current?.Id;
}
