/*
 * Assembles the lucky wheel screen and hangs it in the menu. One SpinWheel component is created
 * with all its widgets, which are then placed in a stand with the wheel on the left and a board
 * with the count and buttons on the right. The result popup is kept beside the modal layer and
 * starts hidden. The same Flywheel object goes to the component, the drawn wheel and the node, so
 * all three see one angle.
 */
namespace TarviCricket.Game.Economy;

static class SpinWheelLayout
{
    const float BoardWidth = 380;
    const float HubSize = 116;

    public static void AddTo(MenuFrame menu)
    {
        var result = new Popup("You won!", width: 560);
        var wheel = new SpinWheel
        {
            Wheel = new Flywheel(),
            SpinButtons =
            [
                new ThemedButton(Palette.Teal, new Heading("SPIN")) { Width = HubSize, Height = HubSize, Radius = HubSize / 2 },
                new PrimaryButton("Spin the wheel", "icons/spin") { Anchor = Anchor.FillWidth },
            ],
            watchVideoButton = new TextButton("Watch a video to spin", "icons/video", Palette.Teal, TextStyles.Strong, height: 56)
            {
                Anchor = Anchor.FillWidth,
            },
            spinCountText = new Label("", TextStyles.Banner),
            closeBtn = MenuScreen.BackButton(menu.Modes.spinWheelSkip).Named(nameof(menu.Modes.spinWheelSkip)),
            resultPopup = new Layer(result, new Confetti { IsPassive = true }).Hidden(),
            resultText = new Label("", TextStyles.Outlined(44, Palette.White)),
            ResultPicture = new Showpiece("", 176) { Margin = new(0, 40, 0, Spacing.Wide) },
            Wallet = menu.Wallet,
            mainMenu = menu.Main,
        };
        foreach (var button in wheel.SpinButtons)
            button.Calls(wheel.SpinTheWheel);
        // Going back from the popup does the same as Collect, so the close button returns either
        // way.
        result.BackAction = wheel.ClosePopup;
        result.Showing(wheel.ResultPicture, wheel.resultText, new PrimaryButton("Collect").Calls(wheel.ClosePopup));

        var stall = new Row(Stand(wheel), Board(wheel)) { Gap = 56, Margin = new(0, Spacing.BannerHeight + Spacing.Wide, 0, 0) };
        // The flywheel is attached as a component too, since its own updates turn it. The popup
        // comes after the modal layer so that it lies over the wheel.
        menu.SpinWheel
            .Holding(new Layer(stall, wheel.closeBtn) { IsModal = true, BackAction = wheel.GoBack }, wheel.resultPopup)
            .With(wheel.Wheel, wheel, new ShowUpdatePopupOnDisabe());
        // Attached to the menu's screens and not to the wheel's node, so the daily spin does not
        // depend on visiting the wheel.
        menu.Screens.With(new time_daily());
    }

    /// <summary>
    /// The stand comes first and so lies behind the wheel. The extra 56 of height lets its foot
    /// show below the rim.
    /// </summary>
    static Widget Stand(SpinWheel wheel) => new(
        new Image("wheel/stand", 420, 240).At(Anchor.Bottom),
        new PrizeWheel(wheel.Wheel).Holding(new Image("wheel/hub", HubSize + 24), wheel.SpinButtons[0]).At(Anchor.Top))
    { Height = PrizeWheel.Size + 56 };

    static Widget Board(SpinWheel wheel) => new Column(
        new Portrait(Looks.Batters[4], BoardWidth, 170)
        {
            Mood = PortraitMood.Cheering,
            Framing = PortraitFraming.HeadAndShoulders,
        },
        new Panel(
            new Column(
                new Title("Lucky Wheel"),
                new Well(new Row(new Strong("Spins left"), wheel.spinCountText)) { Anchor = Anchor.FillWidth, Padding = 0 },
                new Paragraph("You get one free spin every day."),
                wheel.SpinButtons[1],
                wheel.watchVideoButton.Calls(wheel.WatchVideoToSpin))
            { Anchor = Anchor.FillWidth })
        { Width = BoardWidth })
    { Gap = 0 };
}
