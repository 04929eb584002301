/*
 * Renders standings as a header and one line per team, rebuilt from scratch on each call.
 * ListRunning takes its rows from the caller and marks the cut; ListFinished reads a group's
 * stored table and counts its whole schedule as played. Both go through List, which gives the rows
 * one shared played figure.
 */
namespace TarviCricket.Game.Cups;

/// <summary>A cup's table, with the player's row marked and a line under the places that lead on.</summary>
public sealed class StandingsTable : Column
{
    static readonly IReadOnlyList<TableColumn> Columns =
        [new("", 26), new("Team", Align: Align.Start), new("Played", 76), new("Points", 76)];

    public StandingsTable() => Gap = 6;

    public void ListRunning(IEnumerable<Standing> rows, int played, int qualifyingPlaces) =>
        List(rows, played, qualifyingPlaces, isOut: (_, _) => false);

    /// <param name="isOut">Whether the team at a place, from 0, has left the cup.</param>
    public void ListFinished(RoundRobin group, Func<Standing, int, bool> isOut) =>
        List(group.Table, group.Days, qualifyingPlaces: null, isOut);

    void List(IEnumerable<Standing> rows, int played, int? qualifyingPlaces, Func<Standing, int, bool> isOut)
    {
        DestroyChildren();
        Add(TableRow.Header(Columns));
        foreach (var (place, row) in rows.Index())
        {
            // Places count from 0, so with 3 qualifying the line goes in ahead of place 3, under
            // the third row. Null equals no place, so a finished table gets no line.
            if (place == qualifyingPlaces)
                Add(CutLine(place));
            Add(Line(row, place, played, isOut(row, place)).Growing());
        }
    }

    static TableRow Line(Standing row, int place, int played, bool isOut)
    {
        // Being out outranks being the player for the colour, though the player's row keeps its
        // mark.
        var style = new TextStyle(20, isOut ? Palette.Grey : row.IsPlayer ? Palette.Yellow : Palette.White);
        string[] cells = [$"{place + 1}", row.Team, $"{played}", $"{row.Points}"];
        var labels = cells.Select(text => new NameLabel(text, style));
        var line = new TableRow(Columns, labels) { Height = null, IsMarked = row.IsPlayer };
        if (isOut)
            line.Fill = Palette.Ink;
        return line;
    }

    static Row CutLine(int places)
    {
        // A function, because each side of the caption needs a widget of its own.
        static Widget Rule() =>
            new Widget(new Box { Fill = Palette.Marigold, Height = 3, Radius = 1.5f, Anchor = Anchor.FillWidth }).Growing();

        var caption = new Caption($"Top {places} go through") { Colour = Palette.Marigold };
        return new(Rule(), caption, Rule()) { Anchor = Anchor.FillWidth };
    }
}
