/*
 * Puts together the title screen: a street backdrop, a button over the whole screen that starts
 * the game, a close button and an exit popup. The `IntroScript` attached to the outer layer
 * handles the taps and shares the popup and the big button with this tree.
 */
namespace TarviCricket.Game.Core;

static class IntroLayout
{
    public const string Logo = "logo";

    public static Node Build()
    {
        // The order matters: the script requires the popup and the button when it is created,
        // while the popup's "Keep playing" button needs the script. So the popup is made empty and
        // hidden, and filled once the script exists.
        var exitPopup = new Popup("Leaving already?").Hidden();
        var wholeScreen = new Button().At(Anchor.Fill);
        var intro = new IntroScript { exitPopup = exitPopup, btn = wholeScreen };

        exitPopup.Showing(
            new Paragraph("The lane will be here when you come back."),
            new CardButton(new Row(new Image("promo/tile-1", 150, 100), new Strong("Try another of\nour street games")))
                .Calls(IntroScript.OpenStaticExitAd),
            new Row(
                new SecondaryButton("Quit the game").Calls(IntroScript.ExitYes),
                new PrimaryButton("Keep playing").Calls(intro.ExitNo)));

        return new Layer(
            new StreetBackdrop(),
            wholeScreen.Calls(intro.playBtnFunction).Holding(
                new Row(Child(Looks.Player, PortraitMood.Ready, 25), Child(Looks.Batters[4], PortraitMood.Waving, -20))
                {
                    Gap = 540,
                    Margin = new(0, 270, 0, 0),
                },
                new Column(
                    new Image(Logo, 640, 340).With(new Bob(height: 6, seconds: 3)),
                    new Heading("Tap to play") { Colour = Palette.Cream }.With(new Bob(height: 3, seconds: 1)))
                { Gap = 90 },
                new Chip(new Caption($"Version {Core.Build.Version}")).At(Anchor.BottomRight, Spacing.Edge)),
            new IconButton("icons/close").Calls("exit", intro.ToggleExitPopup).At(Anchor.TopRight, Spacing.Edge),
            exitPopup).With(intro);
    }

    /// <summary>
    /// The callers pass turns of opposite sign, 25 and -20, so the two children lean different
    /// ways.
    /// </summary>
    static Portrait Child(Look look, PortraitMood mood, float turn) => new(look, 280, 400) { Mood = mood, Turn = turn };
}
