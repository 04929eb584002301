namespace TarviCricket.Game.Modes;

static class ArcadeMenuLayout
{
    public static void AddTo(MenuFrame menu)
    {
        var (modes, venues, rules) = (new MenuScreen("Arcade"), new MenuScreen("Choose a venue"), new MenuScreen("Match rules"));
        var arcade = new ArcadeMenuBtnScript
        {
            arcadeModeBtnScreen = modes,
            arcadeVenueSelectionScreen = venues.Hidden(),
            arcadeModeRulesScreen = rules.Hidden(),
            Launcher = menu.Launcher,
        };

        modes.Showing(new Row(
            Mode("five-wickets", "Five wickets", "Score all you can in thirty balls", Palette.Teal).Calls(arcade.LoadArcadeMode1),
            Mode("one-wicket", "One wicket", "Bat on until you are out", Palette.Blue).Calls(arcade.LoadArcadeMode2))
        { Gap = 40 });
        venues.Showing(new Row(Arena.All.Select(ground => VenueCard(ground).Calls(arcade.selectVenue, ground.Number))) { Gap = 24 });
        rules.Showing(Rules(new PrimaryButton("Start the match", "icons/play").Calls(arcade.startMatch)));
        menu.ArcadeHub.Holding(modes, venues, rules).With(arcade);
    }

    static ChoiceCard Mode(string picture, string name, string about, SKColor colour) =>
        new(new Image($"modes/{picture}", 420, 315), name, about, width: 460) { Colour = colour };

    static ChoiceCard VenueCard(Arena ground) =>
        new(new Image(Venue.Of(ground).Picture, 352, 264), ground.Name, Venue.Of(ground).About, width: 384);

    static Panel Rules(Button start)
    {
        var rules = new MatchRulesUIHandler
        {
            matchLengthText = new Strong(),
            totalWicketsText = new Strong(),
            VenueName = new Heading(),
            VenuePicture = new Image("", 352, 264),
        };
        var match = new Column(
            rules.VenuePicture,
            rules.VenueName,
            Rule("icons/ball", rules.matchLengthText),
            Rule("icons/wicket", rules.totalWicketsText))
        { Gap = Spacing.Tight };
        return new Panel(new Column(new Row(match, HowToBat()) { Gap = Spacing.Wide }, start)).With(rules);
    }

    static Card Rule(string icon, Label text) =>
        new(new Row(new Image(icon, 34), text)) { Anchor = Anchor.FillWidth, Padding = Spacing.Tight };

    /// <summary>A fan of arrows around the batsman's hand, each with the shot that a swipe that way plays.</summary>
    static Well HowToBat() => new(new Column(
        new Heading("How to bat"),
        new Row(Swipe("On drive", -135), Swipe("Straight drive", -90, lift: 30), Swipe("Cover drive", -45)) { Gap = 0 },
        new Row(Swipe("Hook", 180), new Image("tutorial/hand", 166, 84).With(new Bob(height: 5, seconds: 1.4f)), Swipe("Square cut", 0)),
        new Paragraph("As the ball arrives, swipe or drag the mouse the way you want to hit it. Tap to defend."))
    { Gap = 14, Anchor = Anchor.FillWidth })
    { Width = 560, Anchor = Anchor.FillHeight, Padding = Spacing.Normal };

    static Column Swipe(string shot, float degrees, float lift = 0) =>
        new(new Label(shot, new(20, Palette.Marigold)), new Image("icons/next", 54) { Rotation = degrees })
        {
            Gap = 4,
            Width = 150,
            Anchor = Anchor.Bottom,
            Margin = new(0, 0, 0, lift),
        };
}
