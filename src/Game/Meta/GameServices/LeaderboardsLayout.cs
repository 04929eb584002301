/*
 * Builds the popup with the three arcade records, one card for each board id in ArcadeBoards.
 * Board looks the id up in the local profile and shows the best score with its date, or an
 * invitation to play.
 */
namespace TarviCricket.Game.Meta;

static class LeaderboardsLayout
{
    public static Popup Build(LocalProfile profile) =>
        new Popup("Leaderboards", width: 1020).Showing(
            new Row(
                Board("modes/five-wickets", "Five wickets", "All your runs", ArcadeBoards.FiveWicketRuns, profile),
                Board("modes/one-wicket", "One wicket", "All your runs", ArcadeBoards.OneWicketRuns, profile),
                Board("trophies/arena-crown", "Best innings", "With one wicket", ArcadeBoards.BestInnings, profile))
            { Anchor = Anchor.FillWidth },
            new Paragraph("These arcade records are kept on this computer. The only score to beat is your own."));

    static Card Board(string picture, string title, string subtitle, string id, LocalProfile profile)
    {
        // A missing entry means that no score was ever stored, which is shown differently from a
        // stored score of 0.
        var record = profile.Scores.TryGetValue(id, out var best)
            ? new Column(new Title($"{best.Value}"), new Caption($"Set on {best.Date:d MMM yyyy}"))
            : new Column(new Strong("No score yet"), new Caption("Play an arcade match"));
        // Set here once, for whichever of the two columns was chosen.
        record.Gap = 2;

        return new Card(new Column(
            new Image(picture, 240, 170),
            new Column(new Heading(title), new Caption(subtitle)) { Gap = 2 },
            new Well(record) { Height = 104, Anchor = Anchor.FillWidth })
        { Gap = 12, Anchor = Anchor.FillWidth }).Growing();
    }
}
