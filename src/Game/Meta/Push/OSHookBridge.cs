namespace TarviCricket.Game.Meta;

/// <summary>What the system tells about its owner.</summary>
public static class OSHookBridge
{
    /// <summary>The game never reads the player's accounts, so it learns of no address.</summary>
    public static string? getEmails() => null;
}
