namespace TarviCricket.Platform.Ui;

/// <summary>A widget that answers the pointer. Its <see cref="Node.Name"/> is how tools and tests address it.</summary>
public abstract class Control(params IEnumerable<Node> children) : Widget(children)
{
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; private set; }

    /// <summary>
    /// Each click of a double click counts. Other controls let the second one go, since it would pay a price twice or
    /// press whatever the first one brought up.
    /// </summary>
    public bool Repeats { get; init; }

    /// <summary>Dragging from this control does not scroll the list around it.</summary>
    public virtual bool KeepsDrags => false;

    public override bool TakesPointerAt(Vector2 point) => Bounds.Contains(point.X, point.Y);

    /// <summary>Does what a click on it does.</summary>
    public virtual void Click() { }

    protected internal virtual void Press(Vector2 point) => IsPressed = true;

    protected internal virtual void Drag(Vector2 point) { }

    protected override void OnHidden() => (IsHovered, IsPressed) = (false, false);

    internal void Cancel() => IsPressed = false;
}
