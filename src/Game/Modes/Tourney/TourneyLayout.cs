/*
 * Builds the widgets of the tourney mode and wires them to the scripts that drive them. AddTo is
 * the way in: it creates the launcher and the hub, then hangs the list, the screen, the popups and
 * the knock-out panel on the menu. The other methods each build one piece, mostly by giving a
 * script its labels and pictures and placing those same objects in the layout, so that what the
 * script writes is what the player sees.
 */
namespace TarviCricket.Game.Modes;

/// <summary>The tourney list, the tourney screen, and the popups and the panel that belong to them.</summary>
static class TourneyLayout
{
    const float PageWidth = 1100, PageHeight = 470;

    public static void AddTo(MenuFrame menu)
    {
        var launcher = new TournamentScript { Launcher = menu.Launcher };
        // The tourney screen starts hidden and waits for the hub to open it.
        var hub = new TournamentModeUIHandler { Team = menu.Team, tourneyScreen = TourneyScreen(launcher, menu.Team).Hidden() };
        menu.Team.OnTypeChosen(hub.teamType1Selected, hub.teamType2Selected);

        menu.TourneyHub.Add(new MenuScreen("Tourneys").Showing(TourneyList(hub)));
        // These scripts are attached to the container of the screens and not to the tourney
        // screen, so they can still hear messages while that screen is hidden.
        menu.Screens.Holding(hub.tourneyScreen).With(hub, launcher, Knockout(menu));
        // Must be registered under the same names that the hub uses to show them.
        menu.AddPopup(PopupNames.Unlock(PopupNames.AnyTourney), UnlockPopup());
        menu.AddPopup(PopupNames.NewOrContinue(PopupNames.AnyTourney), ContinuePopup());
    }

    /// <summary>
    /// Takes the trophy and the question from the caller, who keeps hold of them to change their
    /// content later.
    /// </summary>
    public static Popup NewOrContinue(Image trophy, Label question)
    {
        var popup = new Popup("Welcome back!").Closable(PopUpVisibilityHandler.CloseNewContinuePopup);
        return popup.Showing(
            trophy,
            new Column(question, new Caption("A new game wipes this run's results.")) { Gap = Spacing.Tight },
            new Row(
                new SecondaryButton("New game", "icons/replay").Calls(TournamentNewContinueHandler.newGameTapped),
                new PrimaryButton("Continue", "icons/play").Calls(TournamentNewContinueHandler.continueTapped)));
    }

    static Pager TourneyList(TournamentModeUIHandler hub)
    {
        // Each card passes its own index to tourneyLoad, so the order of the cards is the order of
        // the tourney records.
        var cards = Enumerable.Range(0, GameConstants.TourneyCount)
            .Select(index => new TourneyCard(index).Calls(hub.tourneyLoad, index));
        // The last page simply holds fewer cards if the count does not divide evenly.
        var pages = cards.Chunk(SelectModeUIHandler.TourneysPerPage).Select(page => new Row(page) { Gap = 20 });
        return new Pager(PageWidth, PageHeight, PageWidth, pages).With(new ScrollSnapRect2());
    }

    static MenuScreen TourneyScreen(TournamentScript launcher, TeamScreens team)
    {
        var screen = new MenuScreen("");
        // The script creates or receives its widgets first, and the layout below then places them
        // by way of its properties.
        var script = new TourneyUIScript
        {
            txtTourneyName = screen.Title,
            Trophy = new Image("", 240),
            NextMatch = new NextMatchPanel(
                team.LineUpButton(), TeamScreens.UmpireButton(), new PrimaryButton("Play", "icons/play").Calls(launcher.playGame)),
            fixturesTabContent = new FixturesTable(),
            pointsTabContent = new PointsTable(),
            fixturesTab = new TabButton("Fixtures", "icons/calendar"),
            pointsTab = new TabButton("Points table", "icons/leaderboard"),
        };
        var tabs = new Row(
            script.fixturesTab.Calls(script.OnFixturesTabClicked).Growing(),
            script.pointsTab.Calls(script.OnPointsTabClicked).Growing());
        // The trophy and both tables share one space. ShowTab keeps a single table active, and the
        // trophy is there for short fixture lists.
        var tables = new Panel(new Column(
            tabs.At(Anchor.FillWidth),
            new Well(script.Trophy.At(Anchor.Bottom), script.fixturesTabContent, script.pointsTabContent).Growing())
        { Anchor = Anchor.Fill })
        { Padding = Spacing.Normal };
        // TourneyScript comes first so that it sets up a new run before the other script draws it.
        return screen.Showing(script.NextMatch.Beside(tables.Growing())).With(new TourneyScript(), script);
    }

    static Popup UnlockPopup()
    {
        var popup = new Popup("", width: 640);
        var offer = new TourneyUnlockPopup
        {
            txtTourneyTitle = popup.Title,
            txtUnlockCost = new Figure(),
            FormatText = new Paragraph(),
            tourneyCup = new Showpiece("", 180) { Margin = new Insets(0, 40, 0, 30) },
        };
        // Closing goes through StepBack, which is why the hub names the list as the previous
        // screen when it makes the offer.
        return popup.Closable(BackBtnHandler.StepBack).With(offer).Showing(
            offer.tourneyCup,
            new Column(offer.FormatText, new PriceChip(offer.txtUnlockCost)) { Gap = 12 },
            new PrimaryButton("Unlock", "icons/lock").Sized(260).Calls(ModesUnlockScript.unlockTourney));
    }

    static Popup ContinuePopup()
    {
        var question = new TourneyContinuePopup { txtPopupText = new Paragraph(), Trophy = new Image("", 190) };
        return NewOrContinue(question.Trophy, question.txtPopupText).With(question);
    }

    /// <summary>
    /// The champion label is placed in the story and also handed to the script, which writes the
    /// winner into it on a knock-out. The script is returned for the caller to attach, since it
    /// must listen before the panel is ever shown.
    /// </summary>
    static KnockoutScript Knockout(MenuFrame menu)
    {
        var champion = new Label("", TextStyles.Strong) { Wraps = true };
        var comfort = new Paragraph("Your team did not make it to the next stage. You can always have another go.");
        var story = new Column(champion, comfort) { Margin = new Insets(0, Spacing.Normal) };
        var panel = menu.AddPopup(ResultPanel.Defeat("Knocked out", story));
        panel.Offer(new PrimaryButton("To the tourneys", "icons/trophy").Calls(KnockoutScript.homeButtonHandler));
        return new KnockoutScript { knockedOutParent = panel, ChampionText = champion };
    }
}
