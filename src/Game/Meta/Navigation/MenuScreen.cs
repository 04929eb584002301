namespace TarviCricket.Game.Meta;

/// <summary>
/// A whole screen of the menu: a street that hides the screens behind it, a title, a way back, and a body of at least
/// 1240 by 590. The top right corner stays free for the wallet.
/// </summary>
public class MenuScreen : Layer
{
    const float SignTop = Spacing.BannerHeight + 6;
    const float SignWidth = 600, SignHeight = 52;
    const float BodyTop = SignTop + SignHeight + 12;

    /// <param name="back">For a screen that closes itself. Otherwise button and key follow <see cref="BackBtnHandler"/>.</param>
    public MenuScreen(string title, Action? back = null, BackgroundsEnum ground = BackgroundsEnum.Background01)
    {
        (IsModal, BackAction) = (back is not null, back);
        Title = new NameLabel(title, TextStyles.Outlined(32, Palette.Marigold));
        var sign = new Panel(Title) { Height = SignHeight, Radius = 16, Padding = new Insets(36, 0) };
        Body = new Layer { Margin = new(Spacing.Edge, BodyTop, Spacing.Edge, Spacing.Wide) };
        this.Holding(
            new StreetBackdrop(ground),
            new Widget(sign) { Width = SignWidth }.At(Anchor.Top, 0, SignTop),
            Body,
            BackButton(back ?? BackBtnHandler.StepBack));
    }

    public Label Title { get; }

    public Layer Body { get; }

    public static Button BackButton(Action back) =>
        new IconButton("icons/back").Calls("back", back).At(Anchor.TopLeft, Spacing.Edge);

    public MenuScreen Showing(params IEnumerable<Node> body)
    {
        Body.Holding(body);
        return this;
    }
}
