/*
 * Sets up the two arcade modes. Both public methods go through `Apply`, which stores the innings
 * limits and then the parent mode and mode that `HasFiveWickets` reads.
 */
namespace TarviCricket.Game.Core;

public static class ArcadeModeSettings
{
    public static bool HasFiveWickets => GameConstants.currentMode == ModesEnum.ArcadeMode1;

    /// <summary>The arcade mode being played, as analytics name it.</summary>
    public static string Tag => HasFiveWickets ? "5W" : "1W";

    /// <summary>
    /// The two limits agree: 5 overs of 6 balls make 30.
    /// </summary>
    public static void arcadeMode1Settings() => Apply(ModesEnum.ArcadeMode1, balls: 30, overs: 5, wickets: 5);

    public static void arcadeMode2Settings() => Apply(ModesEnum.ArcadeMode2, TournamentSettings.NoBallLimit, overs: 0, wickets: 1);

    static void Apply(ModesEnum mode, int balls, int overs, int wickets)
    {
        TournamentSettings.SetInnings(balls, overs, wickets);
        (GameConstants.currentParentMode, GameConstants.currentMode) = (GameModes.ArcadeMode, mode);
    }
}
