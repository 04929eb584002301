namespace TarviCricket.Game.Modes;

/// <summary>Puts the current arena's name on its label.</summary>
public sealed class SetTarviName : Component
{
    protected override void OnEnable()
    {
        if (GameConstants.IsArena && Arena.Current is { } arena)
            ((Label)Node).Text = arena.Name;
    }
}
