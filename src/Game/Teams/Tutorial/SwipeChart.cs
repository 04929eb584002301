/*
 * Draws an arrow for each swipe from the hand's middle, puts the shot's name beyond its tip and
 * has the hand act them out in turn. OnFrame takes the current swipe from the hand's count of
 * rounds, so the hand sets the pace. The labels are stored in the order of Swipes, because one
 * index serves both.
 */
namespace TarviCricket.Game.Teams;

/// <summary>Every swipe as an arrow with its shot's name, and a hand that goes through them in turn.</summary>
public sealed class SwipeChart : Well
{
    const float ArrowLength = 118, LabelGap = 26;

    /// <summary>Degrees clockwise from straight up.</summary>
    static readonly IReadOnlyList<(string Shot, float Degrees)> Swipes =
    [
        ("Straight drive", 0), ("Cover drive", 45), ("Square cut", 90), ("Reverse sweep", 135),
        ("Sweep", -135), ("Hook", -90), ("On drive", -45),
    ];

    readonly List<Label> names = [];
    readonly HandGesture hand = new();

    public SwipeChart()
    {
        (Width, Height, Padding) = (640, 330, new Insets(0, 44, 0, 0));
        foreach (var (index, (shot, _)) in Swipes.Index())
        {
            var name = Add(new Label(shot, TextStyles.Outlined(24, Palette.White)));
            var way = WayOf(index);
            // Names at the side move out by a further half of their width, to clear the arrow.
            // Rounding makes diagonals count as sideways: 0.71 becomes 1, while straight up stays
            // 0.
            var place = way * (ArrowLength + LabelGap) + Vector2.UnitX * MathF.Round(way.X) * name.NaturalWidth() / 2;
            names.Add(name.At(Anchor.Center, new Insets(place.X, place.Y, -place.X, -place.Y)));
        }

        Add(hand).Stroke = WayOf(0) * ArrowLength;
    }

    protected override void OnFrame()
    {
        // With seven swipes, round 7 starts again at the first.
        var shown = hand.Rounds % Swipes.Count;
        hand.Stroke = WayOf(shown) * ArrowLength;
        for (var i = 0; i < names.Count; i++)
            names[i].Colour = i == shown ? Palette.Marigold : Palette.White;
    }

    protected override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        var middle = new Vector2(hand.Bounds.MidX, hand.Bounds.MidY);
        for (var i = 0; i < Swipes.Count; i++)
            HandGesture.DrawArrow(canvas, middle, middle + WayOf(i) * ArrowLength, Palette.Raised);
    }

    /// <summary>
    /// SinCosPi takes half turns, hence the division by 180. The cosine is negated because y grows
    /// downwards: 0 degrees gives (0, -1) and 90 gives (1, 0).
    /// </summary>
    static Vector2 WayOf(int swipe)
    {
        var (sin, cos) = float.SinCosPi(Swipes[swipe].Degrees / 180);
        return new(sin, -cos);
    }
}
