namespace TarviCricket.Game.Art;

/// <summary>A button that shows one of several options and opens the list of them over itself.</summary>
public sealed class Dropdown : ThemedButton
{
    const float UsualWidth = 260;

    readonly IReadOnlyList<string> options;
    readonly Strong shown;

    public Dropdown(string name, IReadOnlyList<string> options) : base(Palette.Raised)
    {
        (this.options, Width, Height, Padding) = (options, UsualWidth, 52, new Insets(Spacing.Normal, 0));
        shown = Add(new Strong(options[0]).At(Anchor.Left));
        Add(new Image("icons/next", 24) { Rotation = 90 }.At(Anchor.Right));
        this.Calls(name, OpenList);
    }

    public int Chosen { get; private set; }

    /// <summary>The list goes on top of the popup or screen around the button; a click beside it closes it.</summary>
    void OpenList()
    {
        var screen = this.Enclosing<Layer>()!;
        var veil = screen.Add(new Layer { IsModal = true });
        veil.BackAction = veil.Destroy;

        var rows = options.Select((option, index) =>
            new TabButton(option) { IsSelected = index == Chosen, Height = 38, Anchor = Anchor.FillWidth }
                .Calls($"{Name}({index})", () => (Chosen, shown.Text) = (index, option))
                .Calls(veil.Destroy));
        var list = new Well(new Column(rows) { Gap = 10, Anchor = Anchor.FillWidth })
        {
            Width = Bounds.Width,
            Border = Palette.Marigold,
            BorderWidth = 3,
            Padding = 12,
        };
        var top = Math.Min(Bounds.Top, screen.Bounds.Bottom - Spacing.Edge - list.HeightIn(Bounds.Width));
        veil.Holding(
            new Button().At(Anchor.Fill).Calls("close", veil.Destroy),
            list.At(Anchor.TopLeft, new Insets(Bounds.Left - screen.Bounds.Left, top - screen.Bounds.Top, 0, 0)));
    }
}
