/*
 * Builds the arcade part of the menu: three screens for mode, venue and rules, and the
 * ArcadeMenuBtnScript that switches between them. The empty screens come first because the script
 * must hold them, and they are filled afterwards because their buttons call the script. The rules
 * panel has its own handler, which writes the chosen mode and venue into it.
 */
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

        // These texts are fixed and do not follow the preset. Thirty balls equals the "5 Overs" on
        // the rules panel, 5 x 6, so a new match length has to be changed in both places.
        modes.Showing(new Row(
            Mode("five-wickets", "Five wickets", "Score all you can in thirty balls", Palette.Teal).Calls(arcade.LoadArcadeMode1),
            Mode("one-wicket", "One wicket", "Bat on until you are out", Palette.Blue).Calls(arcade.LoadArcadeMode2))
        { Gap = 40 });
        // selectVenue subtracts 1 from the Number to find the arena, so Numbers must run from 1 in
        // the order of Arena.All.
        venues.Showing(new Row(Arena.All.Select(ground => VenueCard(ground).Calls(arcade.selectVenue, ground.Number))) { Gap = 24 });
        rules.Showing(Rules(new PrimaryButton("Start the match", "icons/play").Calls(arcade.startMatch)));
        // The script sits on the hub, not on a screen that it hides itself, so it stays active
        // while the screens change.
        menu.ArcadeHub.Holding(modes, venues, rules).With(arcade);
    }

    static ChoiceCard Mode(string picture, string name, string about, SKColor colour) =>
        new(new Image($"modes/{picture}", 420, 315), name, about, width: 460) { Colour = colour };

    static ChoiceCard VenueCard(Arena ground) =>
        new(new Image(Venue.Of(ground).Picture, 352, 264), ground.Name, Venue.Of(ground).About, width: 384);

    static Panel Rules(Button start)
    {
        // The handler and the column below share these same objects, so whatever the handler
        // writes is what the player sees.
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

    static Column HowToBat() => new(
        new Heading("How to bat"),
        new SwipeChart(),
        new Label(
            "Swipe or drag the mouse the way you want to hit it.\n"
            + "Let go as the ball reaches the bat, whatever its length.\nTap to defend.",
            TextStyles.Body))
    { Gap = Spacing.Tight };
}
