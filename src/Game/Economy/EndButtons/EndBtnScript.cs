namespace TarviCricket.Game.Economy;

/// <summary>The buttons of the end screen that spend nothing.</summary>
public sealed class EndBtnScript : Component
{
    /// <summary>Asks the menu to open its more-games view.</summary>
    public static bool showMoreGames;
}
