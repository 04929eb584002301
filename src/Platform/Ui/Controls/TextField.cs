/*
 * Keeps one line of text in a label and edits it at a caret, while the static Focused lets at most
 * one field own the keyboard. Typing arrives through Insert and keys through Edit; both change the
 * text only by Replace, which raises Changed. Caret and selection are indexes into Text in UTF-16
 * code units, and a pointer position becomes one by measuring the text up to each boundary.
 * Drawing works from the label's placed bounds, so the slide chosen in PlaceChildren moves text,
 * selection and caret together.
 */
using System.Globalization;

namespace TarviCricket.Platform.Ui;

/// <summary>One line of typed text with a caret and a selection. A text wider than the field slides along.</summary>
public class TextField : Control
{
    const float BlinkSeconds = 0.53f;

    readonly Label shown;
    int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; it may lie on either side,
    /// and equals the caret when nothing is selected.
    /// </summary>
    int selectionStart;
    double lastActive;

    public TextField(TextStyle style, TextStyle placeholderStyle)
    {
        Placeholder = Add(new Label("", placeholderStyle) { Anchor = Anchor.Left });
        shown = Add(new Label("", style) { Anchor = Anchor.Left, MayShorten = true });
        BackAction = EndEditing;
    }

    /// <summary>The player changed the text.</summary>
    public event Action? Changed;

    /// <summary>The field gave up the keyboard: by Enter, the back key or a click elsewhere.</summary>
    public event Action? EditingEnded;

    public static TextField? Focused { get; private set; }

    public Label Placeholder { get; }

    public required int MaxLength { get; init; }

    public SKColor SelectionColour { get; init; }

    public bool HasFocus => Focused == this;

    public override bool KeepsDrags => true;

    public override bool ClipsChildren => true;

    public string Text
    {
        get => shown.Text;
        // Setting it from code drops the selection and puts the caret last, but neither raises
        // Changed nor applies MaxLength.
        set
        {
            shown.Text = value;
            caret = selectionStart = value.Length;
            Placeholder.SetActive(value == "");
        }
    }

    (int From, int To) Selection => (Math.Min(caret, selectionStart), Math.Max(caret, selectionStart));

    /// <summary>Takes the keyboard with everything selected, so that typing replaces the text.</summary>
    public void Focus()
    {
        if (!HasFocus)
            Focused?.EndEditing();
        Focused = IsLive ? this : null;
        (selectionStart, caret, lastActive) = (0, Text.Length, Time.RealNow);
    }

    public void EndEditing()
    {
        if (!HasFocus)
            return;

        // Cleared before the event, so that handlers find the field without focus and a nested
        // call returns at once.
        Focused = null;
        EditingEnded?.Invoke();
    }

    internal void Insert(string typed)
    {
        var (from, to) = Selection;
        // Comes before control characters are dropped, so a tab or line break becomes a space
        // instead of vanishing.
        var spaced = typed.Select(letter => char.IsWhiteSpace(letter) ? ' ' : letter);
        var printable = string.Concat(spaced.Where(letter => !char.IsControl(letter)));
        // Selected text gives up its room: with MaxLength 10, 8 units of text and 3 of them
        // selected, 5 more fit.
        var room = Math.Max(0, MaxLength - (Text.Length - (to - from)));
        Replace(from, to, printable.Length <= room ? printable : printable[..Boundaries(printable).Last(index => index <= room)]);
    }

    internal void Edit(EditKey key, bool selects)
    {
        var (from, to) = Selection;
        var before = Boundaries(Text).LastOrDefault(index => index < caret);
        var after = Boundaries(Text).FirstOrDefault(index => index > caret, Text.Length);
        // With 2 to 5 selected, a plain Left goes to 2 and a plain Right to 5, not one letter past
        // the caret.
        var collapses = from != to && !selects;
        switch (key)
        {
            case EditKey.Left: MoveCaret(collapses ? from : before, selects); break;
            case EditKey.Right: MoveCaret(collapses ? to : after, selects); break;
            case EditKey.Home: MoveCaret(0, selects); break;
            case EditKey.End: MoveCaret(Text.Length, selects); break;
            case EditKey.Backspace: Replace(from == to ? before : from, to, ""); break;
            case EditKey.Delete: Replace(from, from == to ? after : to, ""); break;
            case EditKey.SelectAll: Focus(); break;
            case EditKey.Enter: EndEditing(); break;
        }
    }

    protected internal override void Press(Vector2 point)
    {
        if (!HasFocus)
        {
            // Skipping the base call leaves IsPressed unset, so dragging on from this press does
            // not disturb the full selection.
            Focus();
            return;
        }

        base.Press(point);
        MoveCaret(IndexAt(point.X), selects: false);
    }

    protected internal override void Drag(Vector2 point)
    {
        if (IsPressed)
            MoveCaret(IndexAt(point.X), selects: true);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // Focus goes without EditingEnded here, unlike in EndEditing.
        if (HasFocus)
            Focused = null;
    }

    protected override void PlaceChildren(SKRect content)
    {
        Placeholder.PlaceIn(content);
        // A caret 260 units along in a view of 200 slides the text by 60, which puts it at the
        // right edge.
        var slide = HasFocus ? Math.Max(0, WidthUpTo(caret) - content.Width) : 0;
        shown.PlaceIn(HasFocus ? SKRect.Create(content.Left - slide, content.Top, shown.NaturalWidth(), content.Height) : content);
    }

    protected override void DrawChildren(SKCanvas canvas)
    {
        var (top, bottom) = (shown.Bounds.Top, shown.Bounds.Bottom);
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(Padding.Inside(Bounds), 2, Padding.Down));
        if (HasFocus)
            canvas.DrawRect(new SKRect(XOf(Selection.From), top, XOf(Selection.To), bottom), Paints.Fill(SelectionColour));

        base.DrawChildren(canvas);
        // Each edit or caret move resets lastActive, so the caret shows at once and then blinks.
        if (HasFocus && (Time.RealNow - lastActive) % (2 * BlinkSeconds) < BlinkSeconds)
            canvas.DrawLine(XOf(caret), top, XOf(caret), bottom, Paints.Stroke(shown.Colour, 2));
        canvas.Restore();
    }

    /// <summary>The places where the caret may stand: never inside a letter that takes several code units.</summary>
    static IEnumerable<int> Boundaries(string text) => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    float WidthUpTo(int index) => TextLine.Measure(Text.AsSpan(0, index), shown.Style, shown.Style.Size);

    float XOf(int index) => shown.Bounds.Left + WidthUpTo(index);

    int IndexAt(float x) => Boundaries(Text).MinBy(index => Math.Abs(XOf(index) - x));

    void MoveCaret(int index, bool selects) =>
        (caret, selectionStart, lastActive) = (index, selects ? selectionStart : index, Time.RealNow);

    void Replace(int from, int to, string replacement)
    {
        if (from == to && replacement == "")
            return;

        Text = Text[..from] + replacement + Text[to..];
        // Must follow the Text setter, which has just sent the caret to the end.
        MoveCaret(from + replacement.Length, selects: false);
        Changed?.Invoke();
    }
}
