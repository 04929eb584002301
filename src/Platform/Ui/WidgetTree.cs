namespace TarviCricket.Platform.Ui;

/// <summary>Questions about everything on the stage. Layout is done afresh whenever an answer or a frame needs it.</summary>
public static class WidgetTree
{
    internal static long LayoutPass { get; private set; } = 1;

    /// <summary>Something on the stage paints every pixel of the window, so that nothing need be put under it.</summary>
    public static bool IsWindowCovered => Stage.Root.HoldsCover;

    public static void Layout()
    {
        LayoutPass++;
        Stage.Root.PlaceIn(Viewport.Canvas);
    }

    /// <summary>The widgets that are drawn, from back to front.</summary>
    public static List<Widget> Seen()
    {
        var seen = new List<Widget>();
        Collect(Stage.Root, seen);
        return seen;
    }

    /// <summary>The topmost widget that takes the pointer at a point, as last laid out.</summary>
    public static Widget? WidgetAt(Vector2 point) => WidgetAt(Stage.Root, point);

    /// <summary>The widget itself or its nearest ancestor of a type.</summary>
    public static T? Enclosing<T>(this Node? node) where T : Node => node is null ? null : node as T ?? node.Parent.Enclosing<T>();

    /// <summary>The opaque areas of this frame's widgets, in pixels, from back to front; made afresh for every frame.</summary>
    [field: Cache]
    internal static List<SKRectI> Covers { get; } = [];

    internal static void Draw(SKCanvas canvas)
    {
        Layout();
        Covers.Clear();
        Stage.Root.CollectCovers(canvas.TotalMatrix, Covers);
        Stage.Root.DrawTree(canvas);
    }

    static void Collect(Widget widget, List<Widget> into)
    {
        into.Add(widget);
        foreach (var child in widget.SeenChildren)
            Collect(child, into);
    }

    static Widget? WidgetAt(Widget widget, Vector2 point)
    {
        if (widget.IsPassive || (widget.ClipsChildren && !widget.Bounds.Contains(point.X, point.Y)))
            return null;

        var hit = widget.TakesPointerAt(point) ? widget : null;
        foreach (var child in widget.SeenChildren)
            hit = WidgetAt(child, point) ?? hit;
        return hit;
    }
}
