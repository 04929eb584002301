namespace TarviCricket.Game.Modes;

/// <summary>The buttons of the unlock popups.</summary>
public sealed class ModesUnlockScript : Component
{
    /// <summary>The id of the cup or arena whose unlock popup is open, such as "tarvi2".</summary>
    public static string currentTournament = "";
}
