namespace TarviCricket.Game.Cups;

/// <summary>Makes its cup the current mode whenever its screen or popup comes up.</summary>
public sealed class CupInFocus(Cup cup) : Component
{
    protected override void OnEnable() => cup.MakeCurrent();
}
