namespace TarviCricket.Game.Art;

/// <summary>Pages side by side between two arrows, with a mark for each. A <see cref="ScrollSnap"/> turns them.</summary>
public sealed class Pager : Column
{
    const float MarkSize = 16;

    /// <param name="pageWidth">If narrower than the view, the current page stands between its neighbours.</param>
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
        Add(new Row(ArrowSlot(prevButton), View, ArrowSlot(nextButton)) { Gap = Spacing.Tight });
        if (!hasMarks)
            return;

        pageSelectionIcons = new Row(strip.Children.Select(_ => new Image("", MarkSize))) { Gap = Spacing.Tight };
        Add(new Chip(pageSelectionIcons));
    }

    public ScrollView View { get; }

    public float PageWidth { get; }

    public int PageCount { get; }

    public Button prevButton { get; } = new IconButton("icons/back") { Colour = Palette.Teal, Repeats = true };

    public Button nextButton { get; } = new IconButton("icons/next") { Colour = Palette.Teal, Repeats = true };

    public Node? pageSelectionIcons { get; }

    /// <summary>Keeps the arrow's room while it is hidden, so that the pages stay where they are.</summary>
    static Widget ArrowSlot(Button arrow) => new(arrow) { Width = IconButton.UsualSize };
}
