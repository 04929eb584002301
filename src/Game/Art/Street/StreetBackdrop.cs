namespace TarviCricket.Game.Art;

/// <summary>The street that menus stand in front of.</summary>
public sealed class StreetBackdrop : Layer
{
    protected override void Draw(SKCanvas canvas) => canvas.Clear(Palette.Blue);
}
