/*
 * Supplies the fixed texts that HouseAds shows in turn, going back to the first after the last.
 * TipBanner uses only Line, while TipCard shows the picture, the line and the detail together.
 */
namespace TarviCricket.Game.Meta;

/// <summary>What a house ad says. The line is short enough for the banner; the cards add the detail.</summary>
public sealed record PlayingTip(string Picture, string Line, string Detail)
{
    /// <summary>
    /// The order here is the order of showing, counted across the banner and the cards. Tips can be
    /// added or removed freely because HouseAds wraps by Count, but the list must not become empty,
    /// or the remainder by zero would throw. The numbers in the texts, such as six bats, four hours
    /// and two coins, are plain words that don't follow the rules they describe, so a change to
    /// such a rule needs a change here as well.
    /// </summary>
    public static readonly IReadOnlyList<PlayingTip> All =
    [
        new("gear/bat-2", "Swipe the way you want the ball to go",
            "Left is the hook, up is the straight drive and right is the square cut. The diagonals are drives too."),
        new("gear/stumps-3", "Not sure of a ball? Tap to defend it",
            "A wicket in hand is worth more than a wild swing. Block the awkward one and wait for the next."),
        new("prizes/coins-small", "Hit things in the street for bonus coins",
            "Windows, scooters and passers-by all pay when your shot finds them. Just don't stay to apologise."),
        new("prizes/spin", "A free spin waits for you every day",
            "The wheel on the main menu gives coins, rematches and more spins."),
        new("gear/bat-6", "A better bat turns good timing into more runs",
            "Timing comes first, but the bat decides what it is worth. The store has six."),
        new("prizes/coins-medium", "Free coins come back every four hours",
            "Collect them on the coin tab of the store."),
        new("icons/umpire", "A hired umpire lowers your target",
            "Hire him before a hard match and the chase gets shorter."),
        new("modes/arcade", "Every arcade run pays two coins",
            "No target and no stake: it is the best place to practise your timing."),
        new("prizes/rematch", "Lost a close one? Use a rematch",
            "A rematch lets you play the same tourney or arena match again."),
        new("prizes/gift", "Three new challenges come every day",
            "Each daily challenge that you complete pays coins."),
        new("icons/clock", "Let go as the ball reaches the bat",
            "Whatever its length: a short ball bounces early and a full toss never does. Watch it all the way to you."),
    ];
}
