namespace TarviCricket.Game.Core;

/// <summary>One of the three street arenas, each a ladder of fifteen matches, and the player's progress on it.</summary>
public sealed record Arena(int Number, ModesEnum Mode, string Name, string VenueCode, IReadOnlyList<int> Checkpoints)
    : Series(Number, Mode, LadderLength, $"tarvi{Number}", $"Tarvi {Number}", $"Tarvi{Number}", $"G{Number}")
{
    public const int LadderLength = 15;
    public const int StakeTiers = 3;

    public static readonly IReadOnlyList<Arena> All =
    [
        new(1, ModesEnum.Tarvi1, "Pathan Wadi", "PW", Checkpoints: [0, 3, 7, 11, 14]),
        new(2, ModesEnum.Tarvi2, "BDD Chawl", "BDD", Checkpoints: [0, 5, 10, 14]),
        new(3, ModesEnum.Tarvi3, "D'Costa Lane", "DCOSTA", Checkpoints: [0, 7, 14]),
    ];

    public static Arena? Current => All.FirstOrDefault(arena => arena.Mode == GameConstants.currentMode);

    /// <summary>The ladder has been climbed to the top and not begun again.</summary>
    public bool HasWon
    {
        get => Prefs.GetBool($"hasWon{ShortName}");
        set => Prefs.SaveBool($"hasWon{ShortName}", value);
    }

    public string[] Opponents
    {
        get => Prefs.GetStringArray(Key("Opponents"));
        set => Prefs.SetStringArray(Key("Opponents"), value);
    }

    /// <summary>Winning this one would take the crown.</summary>
    public bool AreOthersWon => All.All(other => other == this || other.HasWon);

    public static Arena Numbered(int number) => All[number - 1];

    /// <summary>A lost match sends the player back to the last checkpoint reached.</summary>
    public int CheckpointFor(int match) => Checkpoints.Last(checkpoint => checkpoint <= match);

    /// <summary>Makes a match the one to play, with those before it won and those after it locked.</summary>
    public void StandAt(int match)
    {
        MatchStatus = LadderStatus.StandingAt(match, LadderLength);
        (MatchNumber, OpponentMatchNumber) = (match, match);
    }

    /// <summary>Ends the series under way, so that the next one starts at the foot of the ladder.</summary>
    public void EndSeries(bool hasWon) => (HasWon, MatchNumber, OpponentMatchNumber, CurrentStatus) = (hasWon, 0, 0, 0);
}
