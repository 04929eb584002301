/*
 * Gives the menus the ground, picture and short description that belong to an arena.
 */
namespace TarviCricket.Game.Modes;

/// <summary>How the menus present one of the three grounds.</summary>
sealed record Venue(BackgroundsEnum Ground, string Picture, string About)
{
    static readonly IReadOnlyList<Venue> All =
    [
        new(BackgroundsEnum.Background01, "venues/pathan-wadi", "The busy market lane"),
        new(BackgroundsEnum.Background02, "venues/bdd-chawl", "The yard under the galleries"),
        new(BackgroundsEnum.Background03, "venues/dcosta-lane", "Cottages and bougainvillea"),
    ];

    /// <summary>
    /// Arena numbers start at 1, so arena 3 takes entry 2; a number outside 1 to 3 throws.
    /// </summary>
    public static Venue Of(Arena arena) => All[arena.Number - 1];
}
