namespace TarviCricket.Platform.Ui;

/// <summary>Lets a layout place a widget where it names it.</summary>
public static class WidgetBuilding
{
    public static T At<T>(this T widget, Anchor anchor, Insets margin = default) where T : Widget
    {
        (widget.Anchor, widget.Margin) = (anchor, margin);
        return widget;
    }

    public static T At<T>(this T widget, Anchor anchor, float fromSide, float fromEnd) where T : Widget =>
        widget.At(anchor, new Insets(fromSide, fromEnd));

    public static T Sized<T>(this T widget, float? width, float? height = null) where T : Widget
    {
        (widget.Width, widget.Height) = (width ?? widget.Width, height ?? widget.Height);
        return widget;
    }

    /// <summary>Takes a share of the room left over in its row or column, and fills it.</summary>
    public static T Growing<T>(this T widget, float share = 1) where T : Widget
    {
        (widget.Grow, widget.Anchor) = (share, Anchor.Fill);
        return widget;
    }
}
