/*
 * Lays out a tourney's card once, in the constructor, and repaints whatever depends on progress
 * each time OnShown runs. The card holds an index and no status of its own, so an unlock or a
 * finished run appears when it is next shown. FormatOf also serves the unlock offer.
 */
namespace TarviCricket.Game.Modes;

/// <summary>One tourney of the list: its trophy and name, how its last run ended, and what choosing it will do.</summary>
public sealed class TourneyCard : CardButton
{
    const float CardWidth = 252, CardHeight = 440;
    const float TrophySize = 200;
    const float LockedOpacity = 0.55f;

    /// <summary>
    /// Used in turn by index modulo three, so the cards at 0 and 3 are both teal.
    /// </summary>
    static readonly IReadOnlyList<SKColor> OpenColours =
        [Palette.Teal, Palette.Blue.Mix(Palette.Ink, 0.2f), Palette.Red.Mix(Palette.Ink, 0.2f)];

    readonly int index;
    readonly Image trophy;
    readonly Image padlock = new("icons/lock", 64);
    readonly Image badge = new Image("", 60).Named("won-lost");
    readonly Image actionIcon = new("", 30);
    readonly Strong action = new();

    /// <summary>
    /// The index is assigned before anything else, since Tourney needs it to find the record. The
    /// record must therefore exist before the card is built.
    /// </summary>
    public TourneyCard(int index)
    {
        (this.index, Width, Height) = (index, CardWidth, CardHeight);
        trophy = new Image(Tourney.TrophyPicture, TrophySize);
        var picture = new Well(
            trophy, padlock.At(Anchor.BottomRight), badge.At(Anchor.TopRight), new Caption($"{index + 1}").At(Anchor.TopLeft, 4));
        Add(new Column(
            picture.At(Anchor.FillWidth),
            new Label(Tourney.name, TextStyles.Outlined(24, Palette.White)) { Wraps = true }.Growing(),
            new Label(FormatOf(Tourney), new(17, Palette.Cream)),
            new Chip(actionIcon, action) { Anchor = Anchor.FillWidth, Height = 48 })
        { Gap = 10, Anchor = Anchor.Fill });
    }

    TournamentInfo Tourney => GameConstants.tournaMents[index];

    /// <summary>Such as "6 teams · Semi Finals".</summary>
    public static string FormatOf(TournamentInfo tourney) => $"{tourney.teams.Count} teams · " + tourney.stageNames switch
    {
        [_] => $"{tourney.stageFixtures[0].Count} matches",
        [_, var middle, _] => middle,
        _ => "League",
    };

    protected override void OnShown()
    {
        var isLocked = Tourney.status == TourneyStatus.Locked;
        (Colour, trophy.Opacity) = isLocked ? (Palette.Card, LockedOpacity) : (OpenColours[index % OpenColours.Count], 1);
        padlock.SetActive(isLocked);
        // How the last run ended is kept apart from the present status. Starting a match sets
        // lastStatus to OnGoing, which falls to the empty picture and so takes the old badge away.
        badge.Picture = Tourney.lastStatus switch
        {
            TourneyStatus.Won => "icons/won",
            TourneyStatus.Lost => "icons/lost",
            _ => "",
        };
        (actionIcon.Picture, action.Text) = Tourney.status switch
        {
            TourneyStatus.Locked => ("icons/coin", $"{Tourney.unlockCost}"),
            TourneyStatus.Unlocked => ("icons/play", "Play"),
            TourneyStatus.OnGoing => ("icons/play", "Continue"),
            _ => ("icons/replay", "Play again"),
        };
        // White goes with the price of a locked tourney, marigold with an action that can be taken
        // at once.
        action.Colour = isLocked ? Palette.White : Palette.Marigold;
    }
}
