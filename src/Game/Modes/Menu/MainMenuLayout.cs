/*
 * Builds the contents of the main menu and the SelectModeUIHandler that its buttons call.
 * MenuFrame calls AddTo once from its constructor, after it has set Launcher, because the handler
 * takes the launcher from the frame at once. The handler is made first, then the cards and tiles
 * are bound to its methods, and it is returned for the frame to attach as a component.
 */
namespace TarviCricket.Game.Modes;

static class MainMenuLayout
{
    /// <summary>
    /// Leaves 32 units beside the 288-wide picture of a card.
    /// </summary>
    const float CardWidth = 320;

    public static SelectModeUIHandler AddTo(MenuFrame menu)
    {
        // Made before the layout because the cards and tiles below bind to methods of this
        // instance, and several of its own widgets are placed among them.
        var modes = new SelectModeUIHandler
        {
            mainMenuScreen = menu.Main,
            mode1Screen = menu.ArcadeHub,
            mode2Screen = menu.TourneyHub,
            mode3Screen = menu.ArenaHub,
            careerScreen = menu.Career,
            spinWheelObject = menu.SpinWheel,
            DR = menu.DailyRewards,
            Launcher = menu.Launcher,
            signInBtn = new SecondaryButton("Sign in", "icons/medal"),
            signInMessage = new Chip(new Caption("Sign in to keep your\nscores and achievements"))
                .At(Anchor.TopLeft, Spacing.Edge, 90),
            spinWheelText = new Label("", new(18, Palette.White)),
            btnMoreGames = Tile("More games", "icons/more-games"),
            ChallengesButton = Tile("Challenges", "icons/challenge"),
        };
        // Kept in a variable, like the back button, because it is both laid out here and handed to
        // BottomBtnDisableHandler below.
        var shop = Tile("Store", "icons/shop").Calls(ShopButtonUIHandler.loadShop);
        var back = MenuScreen.BackButton(BackBtnHandler.StepBack);
        // The popup starts hidden; the More games tile logs the visit and then shows it.
        var moreGames = menu.AddPopup(PromotionLayout.MoreGames());

        menu.Main.Holding(
            new Column(
                new Image(IntroLayout.Logo, 320, 170).With(new Bob(height: 3, seconds: 3)),
                new Row(
                    Mode("arcade", "Arcade", "Jump in and hit out", Palette.Teal).Calls(modes.loadMode1),
                    Mode("tourney", "Tourneys", "Fifteen trophies to win", Palette.Blue).Calls(modes.loadMode2),
                    Mode("arena", "Tarvi Ka Raja", "Stake coins, rule the streets", Palette.Red).Calls(modes.loadMode3))
                { Gap = Spacing.Wide },
                new Row(
                    Tile("Spin", "icons/spin").Holding(Badge(modes.spinWheelText)).Calls(modes.spinWheel),
                    modes.ChallengesButton,
                    shop,
                    Tile("Career", "icons/career").Calls(modes.showProfileScreen),
                    Tile("How to play", "icons/help").Calls(modes.showTutorial),
                    modes.btnMoreGames.Calls(SelectModeUIHandler.MoreGamesGA).Calls(moreGames.Show))
                { Gap = 19, Margin = new(0, Spacing.Tight, 0, 0) })
            { Margin = new(0, Spacing.BannerHeight, 0, Spacing.Wide) },
            back,
            modes.signInBtn.Calls(SelectModeUIHandler.signIn).At(Anchor.TopLeft, 88, Spacing.Edge),
            modes.signInMessage,
            new Column(Link("Terms").Calls(SelectModeUIHandler.TOS), Link("Privacy").Calls(SelectModeUIHandler.PP))
                .At(Anchor.BottomRight, Spacing.Edge, 36));
        // The test buttons are added in development builds only.
        if (Build.IsDevelopment)
            menu.Main.Add(MenuTestButtons.Build().At(Anchor.Left, Spacing.Edge));

        // Attached to Screens rather than Main, since Main is hidden whenever a mode opens and
        // Screens is never hidden.
        menu.Screens.With(new BottomBtnDisableHandler { shopBtn = shop, backBtn = back, coinsBtn = menu.Wallet });
        return modes;
    }

    static ChoiceCard Mode(string picture, string name, string about, SKColor colour) =>
        new(new Image($"modes/{picture}", 288, 216), name, about, CardWidth) { Colour = colour };

    /// <summary>
    /// Six tiles of 152 with five gaps of 19 make a row 1007 wide, so another tile means a new
    /// width or gap.
    /// </summary>
    static TileButton Tile(string name, string icon) => new(name, new Image(icon, 52)) { Width = 152, Padding = 10 };

    /// <summary>
    /// A radius of half the height gives round ends, and the negative offset lets the badge
    /// overhang the tile's corner.
    /// </summary>
    static Box Badge(Label count) =>
        new Box(count) { Fill = Palette.Red, Border = Palette.Ink, BorderWidth = 3, Radius = 16, Height = 32, Padding = new(10, 0) }
            .At(Anchor.TopRight, -14);

    static TextButton Link(string text) =>
        new(text, null, Palette.Panel, TextStyles.Caption, height: 38) { Width = 96, Radius = 12 };
}
