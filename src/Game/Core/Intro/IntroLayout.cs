namespace TarviCricket.Game.Core;

static class IntroLayout
{
    public const string Logo = "logo";

    public static Node Build()
    {
        var exitPopup = new Popup("Leaving already?").Hidden();
        var wholeScreen = new Button().At(Anchor.Fill);
        var intro = new IntroScript { exitPopup = exitPopup, btn = wholeScreen };

        exitPopup.Showing(
            new Paragraph("The lane will be here when you come back."),
            new CardButton(new Row(new Image("promo/tile-1", 150, 100), new Strong("Try another of\nour street games"))).Calls(IntroScript.OpenStaticExitAd),
            new Row(
                new SecondaryButton("Quit the game").Calls(IntroScript.ExitYes),
                new PrimaryButton("Keep playing").Calls(intro.ExitNo)));

        return new Layer(
            new StreetBackdrop(),
            wholeScreen.Calls(intro.playBtnFunction).Holding(
                new Column(
                    new Image(Logo, 640, 340).With(new Bob(height: 6, seconds: 3)),
                    new Heading("Tap to play") { Colour = Palette.Cream }.With(new Bob(height: 3, seconds: 1)))
                { Gap = 90 },
                new Chip(new Caption($"Version {Core.Build.Version}")).At(Anchor.BottomRight, Spacing.Edge)),
            new IconButton("icons/close").Calls("exit", intro.ToggleExitPopup).At(Anchor.TopRight, Spacing.Edge),
            exitPopup).With(intro);
    }
}
