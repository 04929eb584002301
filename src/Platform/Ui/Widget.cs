using System.Reflection;
using System.Runtime.InteropServices;

namespace TarviCricket.Platform.Ui;

/// <summary>
/// A rectangle of the screen. A plain widget is as large as its largest child and lays its children over each other,
/// each by its own anchor. Sizes are canvas units.
/// </summary>
public class Widget(params IEnumerable<Node> children) : Node(children)
{
    [Cache]
    static readonly Dictionary<Type, bool> drawsChildrenPlainly = [];

    (long Pass, float Value) naturalWidth;
    (long Pass, float Width, float Value) height;
    (long Pass, int Index) firstCoverAbove;

    /// <summary>A fixed width; without one the widget is as wide as its content, or as its anchor stretches it.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }

    public Anchor Anchor { get; set; }

    public Insets Margin { get; set; }

    public Insets Padding { get; set; }

    /// <summary>This widget's share of the room left over in a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Moves only the drawing, for easing and bobbing; clicks still go by <see cref="Bounds"/>.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Scales only the drawing, about the widget's middle.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Turns only the drawing, in degrees clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Nothing behind a modal widget gets the pointer.</summary>
    public bool IsModal { get; init; }

    /// <summary>The pointer goes through it and all that it holds.</summary>
    public bool IsPassive { get; init; }

    /// <summary>What the back key does while this is the topmost modal widget. Without it the key goes to the game.</summary>
    public Action? BackAction { get; set; }

    /// <summary>The widget paints the whole window, so nothing behind it need be drawn.</summary>
    public bool CoversWindow { get; init; }

    /// <summary>Where the last layout put it.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>Hides what lies behind it, from the eye and from the pointer.</summary>
    public virtual bool IsSolid => false;

    public virtual bool ClipsChildren => false;

    /// <summary>
    /// A rectangle, in canvas units, over which the widget's own drawing leaves no pixel to see through, so that what is
    /// drawn under it need not be.
    /// </summary>
    public virtual SKRect? OpaqueArea => null;

    /// <summary>The opaque areas, in the window's pixels, of the widgets drawn after this one in the frame being drawn.</summary>
    public ReadOnlySpan<SKRectI> CoversAbove =>
        firstCoverAbove.Pass == WidgetTree.LayoutPass ? CollectionsMarshal.AsSpan(WidgetTree.Covers)[firstCoverAbove.Index..] : [];

    public ShownWidgets ShownChildren => new(Children, 0);

    /// <summary>The shown children, less those behind one that covers the window.</summary>
    public ShownWidgets SeenChildren => new(Children, Math.Max(0, IndexOfCover()));

    /// <summary>One of its children paints the whole window.</summary>
    internal bool HoldsCover => IndexOfCover() >= 0;

    /// <summary>The width it would like, margins included.</summary>
    public float NaturalWidth()
    {
        if (naturalWidth.Pass != WidgetTree.LayoutPass)
            naturalWidth = (WidgetTree.LayoutPass, (Width ?? ContentWidth() + Padding.Across) + Margin.Across);
        return naturalWidth.Value;
    }

    /// <summary>The height it needs in a slot of that width, margins included.</summary>
    public float HeightIn(float slotWidth)
    {
        if (height.Pass != WidgetTree.LayoutPass || height.Width != slotWidth)
        {
            var inner = Height ?? ContentHeight(WidthIn(slotWidth) - Padding.Across) + Padding.Down;
            height = (WidgetTree.LayoutPass, slotWidth, inner + Margin.Down);
        }

        return height.Value;
    }

    /// <summary>Takes its place in a slot, by its anchor, and lays out its children.</summary>
    public void PlaceIn(SKRect slot)
    {
        var area = Margin.Inside(slot);
        var width = WidthIn(slot.Width);
        var tall = Height ?? (Anchor.Y == Align.Stretch ? area.Height : HeightIn(slot.Width) - Margin.Down);
        var (left, top) = (area.Left + Anchor.X.Offset(area.Width - width), area.Top + Anchor.Y.Offset(area.Height - tall));
        Bounds = SKRect.Create(left, top, width, tall);
        PlaceChildren(Padding.Inside(Bounds));
    }

    public virtual bool TakesPointerAt(Vector2 point) => IsModal || (IsSolid && Bounds.Contains(point.X, point.Y));

    internal void DrawTree(SKCanvas canvas)
    {
        var isMoved = Shift != default || Scale != 1 || Rotation != 0;
        if (isMoved)
        {
            canvas.Save();
            canvas.Translate(Shift.X, Shift.Y);
            canvas.Scale(Scale, Scale, Bounds.MidX, Bounds.MidY);
            canvas.RotateDegrees(Rotation, Bounds.MidX, Bounds.MidY);
        }

        Draw(canvas);
        DrawChildren(canvas);
        if (isMoved)
            canvas.Restore();
    }

    /// <summary>
    /// Lists the opaque areas in the window's pixels, in the order in which they will be drawn, as the canvas will stand
    /// when each is drawn. Children are followed only where their parent draws them as every widget does.
    /// </summary>
    internal void CollectCovers(SKMatrix matrix, List<SKRectI> covers)
    {
        if (Rotation != 0)
            return;

        matrix = matrix.PreConcat(SKMatrix.CreateTranslation(Shift.X, Shift.Y))
            .PreConcat(SKMatrix.CreateScale(Scale, Scale, Bounds.MidX, Bounds.MidY));
        var isUpright = matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 };
        if (OpaqueArea is { } area && isUpright)
        {
            // Whole pixels only, and none at the edge, which is smoothed and so lets a little through.
            var pixels = SKRect.Inflate(matrix.MapRect(area), -1, -1);
            var inside = new SKRectI((int)MathF.Ceiling(pixels.Left), (int)MathF.Ceiling(pixels.Top),
                (int)MathF.Floor(pixels.Right), (int)MathF.Floor(pixels.Bottom));
            if (!inside.IsEmpty)
                covers.Add(inside);
        }

        firstCoverAbove = (WidgetTree.LayoutPass, covers.Count);
        if (!DrawsChildrenPlainly(GetType()))
            return;
        foreach (var child in SeenChildren)
            child.CollectCovers(matrix, covers);
    }

    static bool DrawsChildrenPlainly(Type type)
    {
        if (!drawsChildrenPlainly.TryGetValue(type, out var plainly))
        {
            var method = type.GetMethod(nameof(DrawChildren), BindingFlags.Instance | BindingFlags.NonPublic)!;
            drawsChildrenPlainly[type] = plainly = method.DeclaringType == typeof(Widget);
        }

        return plainly;
    }

    protected virtual float ContentWidth()
    {
        var widest = 0f;
        foreach (var child in ShownChildren)
            widest = Math.Max(widest, child.NaturalWidth());
        return widest;
    }

    protected virtual float ContentHeight(float width)
    {
        var tallest = 0f;
        foreach (var child in ShownChildren)
            tallest = Math.Max(tallest, child.HeightIn(width));
        return tallest;
    }

    protected virtual void PlaceChildren(SKRect content)
    {
        foreach (var child in ShownChildren)
            child.PlaceIn(content);
    }

    /// <summary>Draws the widget itself, under its children.</summary>
    protected virtual void Draw(SKCanvas canvas) { }

    protected virtual void DrawChildren(SKCanvas canvas)
    {
        foreach (var child in SeenChildren)
            child.DrawTree(canvas);
    }

    float WidthIn(float slotWidth) =>
        Width ?? (Anchor.X == Align.Stretch ? slotWidth : Math.Min(NaturalWidth(), slotWidth)) - Margin.Across;

    int IndexOfCover()
    {
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is Widget { IsActive: true } child && (child.CoversWindow || child.IndexOfCover() >= 0))
                return i;
        }

        return -1;
    }
}
