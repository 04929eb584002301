namespace TarviCricket.Game.Art;

/// <summary>Gives a label a drop shadow and a thin outline.</summary>
public sealed class ShadowOutline : Component
{
    static readonly Vector2 Drop = new(-1, 3), Rim = new(0.4f, 1.1f);

    protected override void OnStart()
    {
        foreach (var offset in (Vector2[])[Drop, Rim, -Rim, Rim with { X = -Rim.X }, Rim with { Y = -Rim.Y }])
            ((Label)Node).Shadows.Add((offset, Palette.TextShadow));
    }
}
