/*
 * Routes each event by where the pointer is or which text field has focus. A pointer event is
 * converted to canvas units, hit-tested on a fresh layout and used to update the hovered control
 * before its phase is handled, so Press and Release can rely on that control. What was pressed,
 * and the list around it, is kept until LetGo, which runs at the start of a new press and on
 * release.
 */
namespace TarviCricket.Platform.Ui;

/// <summary>Gives each input to the widget it is meant for, and what no widget takes to <see cref="Input"/>.</summary>
sealed class InputRouter
{
    Control? hovered;
    Control? pressed;
    ScrollView? list;
    Vector2? pointingAt;
    Vector2 pressedAt;
    bool isDraggingList;
    /// <summary>
    /// Set on press and read on release, so that a press and its release both go to the widgets or
    /// both to the game. LetGo leaves it alone.
    /// </summary>
    bool pressWasTaken;
    Widget? backTaker;

    public bool IsTyping => TextField.Focused is not null;

    public bool IsPointingAtControl => hovered is { IsLive: true, Interactable: true };

    public void Route(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Pointer pointer:
                Point(pointer);
                break;
            case InputEvent.Wheel wheel:
                HitAt(wheel.Position / Viewport.Scale).Enclosing<ScrollView>()?.Wheel(wheel.Steps);
                break;
            case InputEvent.Back back:
                Back(back.IsDown);
                break;
            case InputEvent.Text text:
                TextField.Focused?.Insert(text.Value);
                break;
            case InputEvent.Edit edit:
                TextField.Focused?.Edit(edit.Key, edit.Selects);
                break;
        }
    }

    /// <summary>Finds what is under a resting pointer, as last laid out.</summary>
    public void RefreshHover()
    {
        if (pointingAt is { } point)
            Hover(WidgetTree.WidgetAt(point));
    }

    /// <summary>Ends a press without a click.</summary>
    public void LetGo()
    {
        pressed?.Cancel();
        if (isDraggingList)
            list?.EndDrag();
        (pressed, list, isDraggingList) = (null, null, false);
    }

    /// <summary>
    /// Lays out first, so that the hit goes by current bounds; RefreshHover skips this and uses the
    /// last layout.
    /// </summary>
    static Widget? HitAt(Vector2 point)
    {
        WidgetTree.Layout();
        return WidgetTree.WidgetAt(point);
    }

    static bool IsInModal(Node? node) => node is not null && (node is Widget { IsModal: true } || IsInModal(node.Parent));

    void Hover(Widget? hit)
    {
        // Clearing comes before setting, so a control that stays under the pointer ends up
        // hovered.
        hovered?.IsHovered = false;
        hovered = hit.Enclosing<Control>();
        hovered?.IsHovered = true;
    }

    void Point(InputEvent.Pointer pointer)
    {
        var point = pointer.Position / Viewport.Scale;
        var hit = HitAt(point);
        pointingAt = point;
        Hover(hit);

        if (pointer.Phase == PointerPhase.Down)
            Press(hit, point, pointer.IsDoubleClick);
        else if (pointer.Phase == PointerPhase.Move)
            Drag(point);
        else
            Release(point);
    }

    void Press(Widget? hit, Vector2 point, bool isDoubleClick)
    {
        LetGo();
        if (TextField.Focused is { } field && field != hovered && !isDoubleClick)
            field.EndEditing();

        (pressedAt, list) = (point, hit.Enclosing<ScrollView>());
        // A control that is not interactable still takes the press, as does any spot inside a
        // modal widget, so neither reaches the game.
        pressWasTaken = hovered is not null || list is not null || IsInModal(hit);
        if (!pressWasTaken)
            Input.Press = point;

        // The second press of a double click counts only for a control that repeats; otherwise
        // nothing is pressed and its release clicks nothing.
        pressed = hovered is { Interactable: true } && (hovered.Repeats || !isDoubleClick) ? hovered : null;
        pressed?.Press(point);
        if (isDoubleClick && hovered is TextField { HasFocus: true } text)
            text.Edit(EditKey.SelectAll, selects: false);
    }

    void Drag(Vector2 point)
    {
        // Multiplying by the scale compares the distance in window pixels: at scale 2, a move of 5
        // canvas units counts as 10.
        var isFarEnough = Vector2.Distance(point, pressedAt) * Viewport.Scale > Input.DragThreshold;
        if (list is not null && !isDraggingList && isFarEnough && pressed is not { KeepsDrags: true })
        {
            // Once the list takes over, the control is cancelled and forgotten, so the release
            // cannot click it.
            pressed?.Cancel();
            (pressed, isDraggingList) = (null, true);
            list.BeginDrag(pressedAt);
        }

        if (isDraggingList)
            list?.Drag(point);
        pressed?.Drag(point);
    }

    void Release(Vector2 point)
    {
        // Must be read before LetGo, which clears the pressed control. It is a click only if the
        // pointer is still over that control.
        var clicked = pressed is { Interactable: true } && pressed == hovered ? pressed : null;
        LetGo();
        clicked?.Click();
        if (!pressWasTaken)
            Input.Release = point;
    }

    /// <summary>A text field in use comes first, then the topmost modal widget, then the game.</summary>
    void Back(bool isDown)
    {
        if (isDown)
        {
            // If the topmost modal widget has no back action, the key goes to the game, not to a
            // modal widget beneath.
            var topModal = WidgetTree.Seen().FindLast(widget => widget.IsModal);
            backTaker = TextField.Focused ?? (topModal?.BackAction is null ? null : topModal);
            Input.BackPressed = backTaker is null;
            return;
        }

        Input.BackReleased = backTaker is null;
        // The taker was chosen when the key went down. If it is no longer live, the release does
        // nothing and the game is not told either.
        if (backTaker is { IsLive: true })
            backTaker.BackAction?.Invoke();
        backTaker = null;
    }
}
