/*
 * Lays out what the cup screens have in common and leaves Shelf and Board for subclasses to fill.
 * The constructor looks up the launcher first, since Play is bound to its playGame. Subclass
 * constructors run afterwards, so what they put on Shelf comes below the trophy.
 */
namespace TarviCricket.Game.Cups;

/// <summary>The frame of a cup's screen: the trophy over the player's progress, a board in the middle, the next match.</summary>
public abstract class CupView : MenuScreen
{
    const float ShelfWidth = 230, TrophySize = 198;

    protected CupView(CupScript rules, MenuFrame menu) : base(rules.Cup.Name, ground: GroundOf(rules.Cup))
    {
        Launcher = menu.Screens.Get<TournamentScript>()!;
        Play = new PrimaryButton("Play", "icons/play").Calls(Launcher.playGame);
        var umpire = TeamScreens.UmpireButton();
        umpire.SetActive(rules is GroupCup);
        NextMatch = new NextMatchPanel(menu.Team.LineUpButton(), umpire, Play);

        Shelf.Add(new Widget(new Image(rules.Cup.TrophyPicture, TrophySize).With(new Bob(height: 3, seconds: 2.4f))).Growing());
        Showing(NextMatch.Beside(
            new Panel(Shelf) { Width = ShelfWidth, Padding = Spacing.Normal, Anchor = Anchor.FillHeight },
            new Panel(Board) { Padding = Spacing.Normal }.Growing()));
    }

    public TournamentScript Launcher { get; }

    public NextMatchPanel NextMatch { get; }

    public Button Play { get; }

    protected Column Shelf { get; } = new() { Anchor = Anchor.Fill };

    protected Column Board { get; } = new() { Anchor = Anchor.Fill };

    /// <summary>
    /// Cup 1 takes the first arena and the count wraps round: with four arenas, cup 5 would get
    /// index 4 % 4 = 0.
    /// </summary>
    static BackgroundsEnum GroundOf(Cup cup) => Venue.Of(Arena.All[(cup.Number - 1) % Arena.All.Count]).Ground;
}
