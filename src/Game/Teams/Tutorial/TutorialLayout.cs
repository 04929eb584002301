/*
 * Builds the widgets of each tutorial phase, keyed by phase number. Phases 1, 3, 4 and 5 are for
 * practice and have a strip of advice, a skip button and a gesturing hand. Phase 2 and the last
 * one cover the scene with a lesson and have a button to go on. Everything is created hidden, so
 * whoever holds the dictionary has to show the parts of a phase when it begins.
 */
namespace TarviCricket.Game.Teams;

/// <summary>What the umpire has to say in each phase, with its hand and its button.</summary>
static class TutorialLayout
{
    /// <summary>
    /// Used with a minus sign for both directions, because y grows downwards: up is (0, -170) and
    /// left is (-170, 0).
    /// </summary>
    const float StrokeLength = 170;

    /// <summary>
    /// All phases are built in one go, so LeadsToMatch is read here and a later change does not
    /// alter the last button. LastPhase must stay clear of 1 to 5, because a repeated key in this
    /// kind of initialiser replaces the earlier phase without an error.
    /// </summary>
    public static Dictionary<int, TutorialPhase> Phases(Tutorial_ButtonManager buttons) => new()
    {
        [1] = new(
            Advice("Phase01", "Hit it straight",
                "Swipe up: hold the mouse button and drag, or flick a finger. "
                + "Let go as the ball reaches the bat: this one waits there."),
            Skip(buttons.SkipPhase01),
            Hand("Swipe up", new(0, -StrokeLength))),
        [2] = new(AllSwipes().Named("Phase02"), Onward("Next", "icons/next", buttons.SkipPhase02)),
        [3] = new(
            Advice("Phase03", "Guard your wicket",
                "Click or tap, without dragging, to block the ball. It scores nothing, but you stay in."),
            Skip(buttons.SkipPhase03),
            Hand("Click or tap", default)),
        [4] = new(
            Advice("Phase04", "Mind the fielders",
                "Swipe left to hook, and watch: a mistimed shot can be caught, even after one bounce."),
            Skip(buttons.SkipPhase04),
            Hand("Swipe left", new(-StrokeLength, 0))),
        [5] = new(
            Advice("Phase05", "Hit the scooter",
                "Swipe up again. In a match, whatever the ball strikes in the street pays you coins."),
            Skip(buttons.SkipPhase05),
            Hand("Swipe up", new(0, -StrokeLength))),
        [TutorialManager.LastPhase] = new(
            Farewell().Named("Phase07"),
            Tutorial_ButtonManager.LeadsToMatch
                ? Onward("Play now", "icons/play", buttons.FinishPhase07)
                : Onward("Back to the menu", "icons/home", buttons.FinishPhase07)),
    };

    static Panel Advice(string name, string title, string words)
    {
        var umpire = new Portrait(Looks.Umpire, 104) { Framing = PortraitFraming.HeadAndShoulders, Turn = 15 };
        var text = new Column(Headline(title, 32).At(Anchor.Left), Words(words).At(Anchor.FillWidth)) { Gap = 2, Width = 520 };
        return new Panel(new Row(new Well(umpire) { Padding = 0 }, text)) { Padding = Spacing.Normal }
            .At(Anchor.Top, Spacing.Wide).Named(name).Hidden();
    }

    static Label Headline(string text, float size) => new(text, TextStyles.Outlined(size, Palette.Marigold));

    static Paragraph Words(string text) => new(text) { TextAlign = Align.Start };

    /// <summary>
    /// The left margin makes room for a sideways stroke: a swipe to the left has X = -170, so the
    /// margin is 770 where an upward swipe or a tap has 600, and the hand starts further right.
    /// </summary>
    static Layer Hand(string gesture, Vector2 stroke)
    {
        // The caption shares a layer with the hand, and its top margin of 260 pushes it down,
        // clear of the fingertip.
        var caption = new Chip(new Strong(gesture)) { Margin = new(0, 260, 0, 0) };
        return new Layer(new HandGesture { Stroke = stroke }, caption) { Margin = new(600 - stroke.X, 330, 0, 0) }.Hidden();
    }

    static Button Skip(Action skip) =>
        new SecondaryButton("Skip", "icons/next").At(Anchor.BottomRight, Spacing.Edge).Calls(skip).Hidden();

    /// <summary>Stands under the large panels.</summary>
    static Button Onward(string text, string icon, Action action) =>
        new PrimaryButton(text, icon) { Margin = new(0, 590, 0, 0) }.Calls(action).Hidden();

    /// <summary>
    /// The chart brings its own moving hand, which is why this phase is given none.
    /// </summary>
    static Layer AllSwipes() => Lesson("The ball goes where you swipe", new Column(
        new SwipeChart(),
        new Paragraph("Swipe to the side that the ball is on, and hook or cut a high one.\n"
            + "The two sweeps score only a single, but are never caught.")));

    static Layer Farewell() => Lesson("You are ready to bat!", new Row(
        new Portrait(Looks.Player, 220, 340) { Mood = PortraitMood.Cheering },
        new Column(
            Tip("icons/clock", "In a match the ball won't wait. Let go as the ball reaches the bat, whatever its length."),
            Tip("icons/six", "A well-timed drive can go for four or six. An early or late shot can be caught."),
            Tip("icons/coin", "Striking a passer-by or a vehicle pays coins too, but costs the runs of that shot."))
        { Width = 500 }));

    /// <summary>
    /// The words take the width left beside the picture, and the card fills its column, so the tips
    /// are equally wide whatever their length.
    /// </summary>
    static Card Tip(string icon, string words) => new(new Row(new Image(icon, 56), Words(words).Growing()).At(Anchor.FillWidth))
    {
        Anchor = Anchor.FillWidth,
    };

    /// <summary>
    /// The dimming box comes first so that the panel is drawn over it. The bottom margin of 70
    /// shifts the panel up to leave space for the button from Onward, which is a separate widget
    /// and not part of this layer.
    /// </summary>
    static Layer Lesson(string title, Widget body) => new Layer(
        new Box { Fill = Palette.Dim, Anchor = Anchor.Fill },
        new Panel(new Column(Headline(title, 38), body)) { Margin = new(0, 0, 0, 70) }).Hidden();
}
