namespace TarviCricket.Game.Modes;

/// <summary>The choice of a stake for the coming arena match.</summary>
public sealed class BettingScreenScript : Component
{
    /// <summary>No coins move when it is chosen: the result panel pays or takes it.</summary>
    public static int bettedAmount;
}
