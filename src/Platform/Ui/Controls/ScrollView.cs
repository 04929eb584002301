namespace TarviCricket.Platform.Ui;

/// <summary>A window onto content that is taller (or wider) than itself, moved by wheel and by drag.</summary>
public class ScrollView(Widget content) : Widget(content)
{
    const float WheelStep = 64;
    const float GlideKeptPerFrame = 0.92f;
    const float BarThickness = 6;

    Vector2 dragPoint;
    float positionLastFrame;
    bool isDragging;
    (Widget Row, float Lead)? wanted;

    public event Action? DragBegan;

    public event Action? Dragged;

    public event Action? DragEnded;

    public event Action<float>? Wheeled;

    public Widget Content => content;

    public bool IsHorizontal { get; init; }

    /// <summary>Off for a pager, which moves the content itself when the wheel turns or a drag ends.</summary>
    public bool ScrollsFreely { get; set; } = true;

    public SKColor BarColour { get; set; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Position { get; set; }

    /// <summary>Units per frame of the glide after a drag.</summary>
    public float Velocity { get; set; }

    public override bool ClipsChildren => true;

    float ViewLength => IsHorizontal ? Bounds.Width : Bounds.Height;

    float Range { get; set; }

    /// <summary>Scrolls so that a row of the content stands <paramref name="lead"/> units from the view's start.</summary>
    public void ScrollTo(Widget row, float lead = 0) => wanted = (row, lead);

    public override bool TakesPointerAt(Vector2 point) => Bounds.Contains(point.X, point.Y);

    internal void Wheel(float steps)
    {
        if (ScrollsFreely)
            (Position, Velocity) = (MovedBy(steps * WheelStep), 0);
        Wheeled?.Invoke(steps);
    }

    internal void BeginDrag(Vector2 point)
    {
        (dragPoint, isDragging, Velocity, positionLastFrame) = (point, true, 0, Position);
        DragBegan?.Invoke();
        Dragged?.Invoke();
    }

    internal void Drag(Vector2 point)
    {
        Position = MovedBy(IsHorizontal ? dragPoint.X - point.X : dragPoint.Y - point.Y);
        dragPoint = point;
        Dragged?.Invoke();
    }

    internal void EndDrag()
    {
        isDragging = false;
        DragEnded?.Invoke();
    }

    protected override void OnFrame()
    {
        if (isDragging)
            Velocity = float.Lerp(Velocity, Position - positionLastFrame, 0.5f);
        else if (ScrollsFreely && Math.Abs(Velocity) > 0.1f)
            Position = MovedBy(Velocity *= GlideKeptPerFrame);
        positionLastFrame = Position;
    }

    protected override void PlaceChildren(SKRect view)
    {
        var length = IsHorizontal ? content.NaturalWidth() : content.HeightIn(view.Width);
        Range = Math.Max(0, length - (IsHorizontal ? view.Width : view.Height));
        if (wanted is var (row, lead))
        {
            PlaceContent(view, length, 0);
            Position = Math.Clamp((IsHorizontal ? row.Bounds.Left - view.Left : row.Bounds.Top - view.Top) - lead, 0, Range);
            wanted = null;
        }

        // A position set from outside is kept as it is, so that laying out never changes what the game does.
        PlaceContent(view, length, Math.Clamp(Position, 0, Range));
    }

    protected override void DrawChildren(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(Bounds);
        base.DrawChildren(canvas);
        canvas.Restore();
        if (Range > 0 && BarColour.Alpha > 0)
            DrawBar(canvas);
    }

    float MovedBy(float distance) => Math.Clamp(Math.Clamp(Position, 0, Range) + distance, 0, Range);

    void PlaceContent(SKRect view, float length, float position) =>
        content.PlaceIn(IsHorizontal
            ? SKRect.Create(view.Left - position, view.Top, length, view.Height)
            : SKRect.Create(view.Left, view.Top - position, view.Width, length));

    void DrawBar(SKCanvas canvas)
    {
        var length = ViewLength * ViewLength / (ViewLength + Range);
        var start = (ViewLength - length) * Math.Clamp(Position / Range, 0, 1);
        var bar = IsHorizontal
            ? SKRect.Create(Bounds.Left + start, Bounds.Bottom - BarThickness, length, BarThickness)
            : SKRect.Create(Bounds.Right - BarThickness, Bounds.Top + start, BarThickness, length);
        canvas.DrawRoundRect(bar, BarThickness / 2, BarThickness / 2, Paints.Fill(BarColour));
    }
}
