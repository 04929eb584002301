namespace TarviCricket.Playtest;

/// <summary>A text on screen, with the canvas rectangle of the part that shows.</summary>
/// <param name="Layer">Counts the popups and notices behind it: only texts of one layer can get in each other's way.</param>
public sealed record SeenText(Label Label, string Text, SKRect Bounds, int Layer);

/// <summary>A control that a click would reach, and a window position where it would.</summary>
public sealed record SeenControl(Control Control, string Name, string Text, SKRect Bounds, Vector2 TapPoint);

/// <summary>What a player would see and could click at one moment.</summary>
public sealed class ScreenView
{
    /// <summary>Where on a control a click is tried, as fractions of its width and height.</summary>
    static readonly IReadOnlyList<Vector2> Aims =
        [new(0.5f, 0.5f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f)];

    readonly List<Widget> widgets;

    public ScreenView()
    {
        WidgetTree.Layout();
        widgets = WidgetTree.Seen();
    }

    public IReadOnlyList<string> Scenes { get; } = [.. Stage.SceneNames];

    public IReadOnlyList<SeenText> Texts => field ??= [.. FindTexts()];

    public IReadOnlyList<SeenControl> Controls => field ??= [.. widgets.OfType<Control>().Select(Reach).OfType<SeenControl>()];

    /// <summary>Every label that is drawn, wherever it ends up.</summary>
    public IEnumerable<Label> Labels => widgets.OfType<Label>().Where(label => label.Text.Trim() != "");

    public override string ToString() =>
        $"Scenes: {string.Join(", ", Scenes)}. Controls: {string.Join(", ", Controls.Select(control => control.Name))}. "
        + $"Texts: {string.Join(" | ", Texts.Select(text => text.Text))}";

    /// <summary>What the window and the lists around a widget leave of a rectangle.</summary>
    static SKRect Clipped(SKRect bounds, Widget widget)
    {
        for (var around = widget.Parent; around is not null; around = around.Parent)
        {
            if (around is Widget { ClipsChildren: true } clip)
                bounds = SKRect.Intersect(bounds, clip.Bounds);
        }

        return SKRect.Intersect(bounds, Viewport.Canvas);
    }

    static bool HasArea(SKRect bounds) => bounds.Width >= 1 && bounds.Height >= 1;

    static SeenControl? Reach(Control control)
    {
        var bounds = Clipped(control.Bounds, control);
        if (!control.Interactable || !HasArea(bounds))
            return null;

        foreach (var aim in Aims)
        {
            var point = new Vector2(bounds.Left, bounds.Top) + aim * new Vector2(bounds.Width, bounds.Height);
            if (WidgetTree.WidgetAt(point).Enclosing<Control>() != control)
                continue;

            var labels = control.SelfAndDescendants().OfType<Label>().Where(label => label.IsLive && label.Text != "");
            return new(control, control.Name, string.Join(' ', labels.Select(label => label.Text)), bounds, point * Viewport.Scale);
        }

        return null;
    }

    IEnumerable<SeenText> FindTexts()
    {
        var layer = 0;
        foreach (var (index, widget) in widgets.Index())
        {
            if (widget.IsModal || widget.IsPassive)
                layer++;
            if (widget is not Label label || label.Text.Trim() == "")
                continue;

            var bounds = Clipped(label.TextBounds, label);
            var isCovered = widgets.Skip(index + 1).Any(above => above.IsSolid && Clipped(above.Bounds, above).Contains(bounds));
            if (HasArea(bounds) && !isCovered)
                yield return new(label, label.Text, bounds, layer);
        }
    }
}
