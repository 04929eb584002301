/*
 * Builds the views that WindowDialogs queues: alerts with buttons, passive toasts, and notices
 * that can be tapped if they are given an action. Nothing here shows or removes a view; that is
 * left to the queue and to the callbacks passed in.
 */
namespace TarviCricket.Game.Meta;

static class DialogLayout
{
    const float NoticeWidth = 340;
    const float NoticeTop = 96;

    /// <summary>The first button is the main one, and stands on the right.</summary>
    public static Widget Alert(string title, string message, IReadOnlyList<string> labels, Action<string> answer)
    {
        // The list is built once, so that the back action and the row below share the same
        // buttons.
        var buttons = labels
            .Select((label, i) => ButtonFor(label, isMain: i == 0).Calls(label.ToLowerInvariant(), () => answer(label)))
            .ToList();
        // For the labels Yes and No, Yes is the main button, the row reads No, Yes, and going back
        // clicks No, the last label. At least one label is needed, since buttons[^1] throws on an
        // empty list.
        return new Popup(title) { BackAction = buttons[^1].Click }
            .Showing(new Paragraph(message), new Row(Enumerable.Reverse(buttons)));
    }

    public static Widget Toast(string message) =>
        new Chip(new Strong(message))
        {
            Border = Palette.Marigold,
            BorderWidth = 2,
            Padding = new Insets(26, 12),
            Radius = 26,
            IsPassive = true,
        }.At(Anchor.Bottom, Spacing.Edge);

    public static Widget Notice(string title, string message, string picture, Action? open)
    {
        var text = new Column(NoticeText(title, new(18, Palette.Marigold)), NoticeText(message, new(16, Palette.Cream))) { Gap = 2 };
        // Children[1] is the message, the second label given to the column above; it is hidden
        // when there is no text for it.
        text.Children[1].SetActive(message != "");

        var content = new Row(new Image(picture, 48), text.Growing()) { Gap = 12, Anchor = Anchor.FillWidth };
        Widget card = open is null
            ? new Card(content) { Border = Palette.Marigold, BorderWidth = 3, IsPassive = true }
            : new CardButton(content) { Ring = Palette.Marigold }.Calls("notice", open);
        return card.Sized(NoticeWidth).At(Anchor.TopRight, Spacing.Edge, NoticeTop);
    }

    static Button ButtonFor(string label, bool isMain) => isMain ? new PrimaryButton(label) : new SecondaryButton(label);

    static Label NoticeText(string text, TextStyle style) =>
        new(text, style) { Wraps = true, MayShorten = true, TextAlign = Align.Start, Anchor = Anchor.FillWidth };
}
