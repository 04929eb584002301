namespace TarviCricket.Game.Art;

/// <summary>The dark board that a screen's content stands on, in front of the street.</summary>
public class Panel : Box
{
    const float Thickness = 7;

    public Panel(params IEnumerable<Node> children) : base(children) =>
        (Fill, Border, BorderWidth, Radius, Padding) = (Palette.Panel, Palette.Ink, 4, 24, Spacing.Wide);

    /// <summary>All but the rounded corners, unless given a colour that lets the street through.</summary>
    public override SKRect? OpaqueArea => Fill.Alpha == byte.MaxValue ? SKRect.Inflate(Bounds, -Radius, -Radius) : null;

    protected override void Draw(SKCanvas canvas)
    {
        var underside = new SKRect(Bounds.Left - 2, Bounds.Bottom - 2 * Radius, Bounds.Right + 2, Bounds.Bottom + Thickness);
        canvas.DrawRoundRect(underside, Radius, Radius, Paints.Fill(Palette.Ink));
        base.Draw(canvas);
    }
}

/// <summary>A raised tile on a panel.</summary>
public class Card : Box
{
    public Card(params IEnumerable<Node> children) : base(children) => (Fill, Radius, Padding) = (Palette.Card, 16, Spacing.Normal);
}

/// <summary>A sunken area of a panel, for lists and pictures.</summary>
public class Well : Box
{
    public Well(params IEnumerable<Node> children) : base(children) => (Fill, Radius, Padding) = (Palette.Well, 16, Spacing.Tight);
}

/// <summary>A small dark pill around a row, such as an icon and a number. It reads on the street too.</summary>
public class Chip : Box
{
    public Chip(params IEnumerable<Node> children) : base(new Row(children) { Gap = Spacing.Tight }) =>
        (Fill, Radius, Padding) = (Palette.Ink, 22, new Insets(14, 6));
}

/// <summary>What something costs in coins.</summary>
public sealed class PriceChip(Label price) : Chip(new Image("icons/coin", 40), price);

/// <summary>A list that scrolls by wheel and by drag.</summary>
public sealed class ScrollList : ScrollView
{
    const float RoomForBar = 12;

    public ScrollList(params IEnumerable<Node> rows)
        : base(new Column(rows) { Gap = 6, Anchor = Anchor.TopEdge, Padding = new(0, 0, RoomForBar, 0) }) =>
        (BarColour, Anchor) = (Palette.Lilac, Anchor.Fill);
}
