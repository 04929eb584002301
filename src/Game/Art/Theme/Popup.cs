namespace TarviCricket.Game.Art;

/// <summary>A titled panel that dims and blocks what lies behind it and drops in with a short ease.</summary>
public class Popup : Layer
{
    const float ArrivalSeconds = 0.25f;
    const float DropHeight = 36;
    const float CloseSize = 48;

    readonly Widget frame;
    double shownAt;

    public Popup(string title, float width = 600)
    {
        IsModal = true;
        Title = new NameLabel(title, TextStyles.Outlined(34, Palette.Marigold)) { Margin = new Insets(CloseSize / 2, 0) };
        Body = new Column { Gap = Spacing.Wide, Anchor = Anchor.FillWidth };
        var panel = new Panel(new Column(Title, Body) { Anchor = Anchor.FillWidth })
        {
            Width = width,
            Padding = new Insets(32, 22, 32, 30),
        };
        frame = Add(new Widget(panel) { Margin = new Insets(0, Spacing.BannerHeight, 0, 0) });
    }

    public Label Title { get; }

    public Column Body { get; }

    float Arrival => (float)(Time.RealNow - shownAt) / ArrivalSeconds;

    /// <summary>Puts a cross on the corner, which the back key presses too.</summary>
    public Button AddCloseButton()
    {
        var cross = frame.Add(
            new IconButton("icons/close", CloseSize) { Colour = Palette.Red }.At(Anchor.TopRight, -CloseSize / 4));
        BackAction = cross.Click;
        return cross;
    }

    protected override void OnShown() => (shownAt, frame.Shift) = (Time.RealNow, new Vector2(0, -DropHeight));

    protected override void OnFrame() => frame.Shift = new Vector2(0, -DropHeight * (1 - Ease.Overshoot.Apply(Arrival)));

    protected override void Draw(SKCanvas canvas) => canvas.DrawRect(Bounds, Paints.Fill(Palette.Dim.Faded(2 * Arrival)));
}

public static class PopupBuilding
{
    public static T Showing<T>(this T popup, params IEnumerable<Node> body) where T : Popup
    {
        popup.Body.Holding(body);
        return popup;
    }

    /// <summary>Gives it a cross named "close", which just hides it unless told what to do instead.</summary>
    public static T Closable<T>(this T popup, Action? close = null) where T : Popup
    {
        popup.AddCloseButton().Calls("close", close ?? popup.Hide);
        return popup;
    }
}
