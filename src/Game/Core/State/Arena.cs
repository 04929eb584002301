namespace TarviCricket.Game.Core;

/// <summary>One of the three street arenas, each a ladder of fifteen matches, and the player's progress on it.</summary>
public sealed record Arena(int Number, ModesEnum Mode, string Name, string VenueCode)
    : Series(Number, Mode, LadderLength, $"tarvi{Number}", $"Tarvi {Number}", $"Tarvi{Number}", $"G{Number}")
{
    public const int LadderLength = 15;
    public const int StakeTiers = 3;

    public static readonly IReadOnlyList<Arena> All =
    [
        new(1, ModesEnum.Tarvi1, "Pathan Wadi", "PW"),
        new(2, ModesEnum.Tarvi2, "BDD Chawl", "BDD"),
        new(3, ModesEnum.Tarvi3, "D'Costa Lane", "DCOSTA"),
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

    public static Arena Numbered(int number) => All[number - 1];
}
