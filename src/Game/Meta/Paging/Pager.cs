namespace TarviCricket.Game.Meta;

/// <summary>Pages side by side between two arrows, with a mark for each. A <see cref="ScrollSnap"/> attached to it turns them.</summary>
public sealed class Pager : Column
{
    const float MarkSize = 14;

    /// <param name="pageWidth">If narrower than the view, the current page stands in the middle with its neighbours beside it.</param>
    public Pager(float viewWidth, float height, float pageWidth, IEnumerable<Widget> pages, bool hasMarks = true)
    {
        var strip = new Row(pages.Select(page => new Widget(page) { Width = pageWidth, Anchor = Anchor.FillHeight }))
        {
            Gap = 0,
            Anchor = Anchor.Fill,
            Padding = new Insets((viewWidth - pageWidth) / 2, 0),
        };
        (Gap, PageWidth, PageCount) = (Spacing.Tight, pageWidth, strip.Children.Count);
        View = new ScrollView(strip) { IsHorizontal = true, ScrollsFreely = false, Width = viewWidth, Height = height };
        Marks = [.. Enumerable.Range(0, hasMarks ? PageCount : 0).Select(_ => new Box { Radius = MarkSize / 2 }.Sized(MarkSize, MarkSize))];

        Add(new Row(ArrowSlot(Previous), View, ArrowSlot(Next)) { Gap = Spacing.Tight });
        Add(new Chip(Marks)).SetActive(hasMarks);
    }

    public ScrollView View { get; }

    public float PageWidth { get; }

    public int PageCount { get; }

    public Button Previous { get; } = new IconButton("icons/back") { Colour = Palette.Teal };

    public Button Next { get; } = new IconButton("icons/next") { Colour = Palette.Teal };

    IReadOnlyList<Box> Marks { get; }

    public void Mark(int page)
    {
        for (var i = 0; i < Marks.Count; i++)
            Marks[i].Fill = i == page ? Palette.Marigold : Palette.Raised;
    }

    /// <summary>Keeps the arrow's room while it is hidden, so that the pages stay where they are.</summary>
    static Widget ArrowSlot(Button arrow) => new(arrow) { Width = IconButton.UsualSize };
}
