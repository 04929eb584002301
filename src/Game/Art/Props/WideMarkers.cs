namespace TarviCricket.Game.Art;

/// <summary>What the children put at either end of the crease to tell a wide.</summary>
public static class WideMarkers
{
    const float ShadowWidth = 0.36f;

    /// <summary>A pair of markers of each kind.</summary>
    public static Actor[] Variants() => [Pair("slippers", 3), Pair("stones", 10), Pair("bottle", 17), Pair("satchel", 14)];

    static Actor Pair(string art, float middleHeight)
    {
        Piece[] marker = [new($"markers/{art}", 0, middleHeight)];
        return new(StreetPlan.WideMarkers.Select(spot => new Prop(marker) { Position = spot, ShadowWidth = ShadowWidth }));
    }
}
