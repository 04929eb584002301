/*
 * Tests the cups that are decided by points tables, from the match schedules to the final. Results
 * are booked as strings of W and L, one letter a match, and the tests then read the stored tables,
 * the progress numbers and the screen. CheckedTable verifies a table's order and point total
 * before handing back its teams, and PlayFromFirstPlaceToTheFinal takes over once the player has
 * won the earlier stages. The stored keys are spelled out here, so renaming one in the game breaks
 * these tests.
 */
using Matches = System.Collections.Generic.IReadOnlyList<System.Collections.Generic.IReadOnlyList<(int, int)>>;

namespace TarviCricket.Tests;

public sealed class TableCupTests : IDisposable
{
    const string Us = "Player Team";

    readonly GameDriver game = new();

    public TableCupTests() => game.ReachMainMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_pair_meets_as_often_as_its_format_says_and_each_team_once_a_day()
    {
        (Matches Days, int Teams, bool HasPlayer, int Meetings)[] formats =
        [
            (MatchDays.GroupA, 8, true, 1), (MatchDays.GroupB, 8, false, 1),
            (MatchDays.SuperSix, 6, true, 1), (MatchDays.League, 8, true, 2),
        ];
        foreach (var (schedule, teams, hasPlayer, meetings) in formats)
        {
            var group = new RoundRobin("", teams, schedule);
            // The player's own match is missing from the schedule, so it is added as
            // OpponentOn(day) against the last index, which is the player's.
            var days = schedule
                .Select((matches, day) => hasPlayer ? [.. matches, (group.OpponentOn(day), teams - 1)] : matches)
                .ToList();
            // Sorted, a day's indexes must be exactly 0 to teams - 1, so a team that sits out or
            // plays twice fails.
            Assert.All(days, day =>
                Assert.Equal(Enumerable.Range(0, teams), day.SelectMany(match => new[] { match.Item1, match.Item2 }).Order()));

            // The smaller index goes first, so that (5, 2) and (2, 5) count as the same pair.
            var pairs = days.SelectMany(day => day)
                .CountBy(match => (Math.Min(match.Item1, match.Item2), Math.Max(match.Item1, match.Item2)));
            // Eight teams make 8 * 7 / 2 = 28 pairs. A pair that never meets is absent from the
            // counts and makes the list too short.
            Assert.Equal(Enumerable.Repeat(meetings, teams * (teams - 1) / 2), pairs.Select(pair => pair.Value));
        }
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(4, 1)]
    public void A_group_cup_runs_from_a_new_game_to_the_final_and_leaves_its_twin_alone(int cup, int twin)
    {
        var pool = Prefs.GetStringArray("Downloaded Teams");
        game.SelectCup(cup);
        // Seven names, because the player is the eighth team of group A.
        Assert.Equal(pool[..7], Stored(cup, "Group A Teams"));
        Assert.Equal(pool[10..18], Stored(cup, "Group B Teams"));

        game.BookCupResults(cup, "WWWWWWW");
        var (a, b) = (CheckedTable(cup, "Group A ", matches: 28), CheckedTable(cup, "Group B ", matches: 28));
        // Seven wins put the player at a[0], so the five opponents are the top three of B and the
        // next two of A, taken in turn.
        Assert.Equal([b[0], a[1], b[1], a[2], b[2]], Stored(cup, "Super Six Teams"));
        Assert.Equal(["0", "0", "0", "0", "0", "0"], Stored(cup, "Super Six Updated Points"));
        Assert.Equal((2, 0, 7), Progress(cup));

        game.BookCupResults(cup, "WWWWW");
        // Points start again at zero, so the total covers just the 6 * 5 / 2 = 15 matches of this
        // stage.
        var superSix = CheckedTable(cup, "Super Six ", matches: 15);
        PlayFromFirstPlaceToTheFinal(cup, superSix, semisRound: 3, semisRow: 12, "SEMI FINALS", "FINALS");
        Assert.Equal((0, 0, 0), Progress(twin));
        Assert.Empty(Stored(twin, "Group A Teams"));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void A_league_cup_meets_everyone_twice_on_its_way_to_the_final(int cup)
    {
        var teams = Prefs.GetStringArray("Downloaded Teams")[30..37];
        game.SelectCup(cup);
        for (var day = 0; day < 14; day++)
        {
            game.OpenCup(cup);
            // The heading changes with the ninth match, at day 8, while the opponents start to
            // repeat at day 7.
            Assert.True(game.Sees($"Qualifier {(day < 8 ? 1 : 2)} - Group Stage"));
            Assert.Equal(2, LabelsOf(teams[day % 7]).Count());
            game.BookCupResults(cup, "W");
        }

        var league = CheckedTable(cup, "", matches: 56);
        PlayFromFirstPlaceToTheFinal(cup, league, semisRound: 2, semisRow: 14, "Semi Finals", "Finals");
    }

    [Theory]
    [InlineData(1, "LLLLLLL", "Qualifier", "SuperSix", 1, 7, 7)]
    [InlineData(4, "WWWWWWW" + "LLLLL", "SuperSix", "Semis", 2, 5, 12)]
    [InlineData(1, "WWWWWWW" + "WWWWW" + "L", "SemiFinals", "Finals", 3, 2, 12)]
    [InlineData(3, "LLLLLLLLLLLLLL", "Qualifier", "Semis", 1, 14, 14)]
    [InlineData(6, "WWWWWWWWWWWWWW" + "L", "SemiFinals", "Finals", 2, 2, 14)]
    public void A_failed_stage_knocks_the_player_out_until_a_new_game(
        int cup, string results, string stage, string missed, int round, int match, int row)
    {
        var news = new List<(string, string)>();
        Events.Subscribe("knocked out", (string name, string at) => news.Add((name, at)));
        game.SelectCup(cup);
        game.BookCupResults(cup, results);
        // Taken before the extra wins below, which must change neither the points nor the progress
        // of a player who is out.
        var points = Prefs.GetInt($"Tournament {cup} Player Points");

        game.BookCupResults(cup, "WW");
        Assert.Equal(((round, match, row), points), (Progress(cup), Prefs.GetInt($"Tournament {cup} Player Points")));
        // The default is true, so this passes only if the failure was really stored as false.
        Assert.False(Prefs.GetBool($"hasQualifiedForTournament{cup}{missed}", absent: true));

        game.OpenCup(cup);
        // Exactly one message is expected, although results were booked again after the knock-out.
        Assert.Equal([($"Tournament{cup}", stage)], news);
        game.Wait(1);
        game.Tap("homeButtonHandler");
        game.SelectCup(cup);
        game.OpenCup(cup);
        Assert.True(game.CanTap("playGame"));
        Assert.Equal(16, LabelsOf("0").Count(label => label.Enclosing<TableRow>() is not null));
    }

    [Theory]
    [InlineData(1, 4, 2, 3)]
    [InlineData(2, 3, 1, 4)]
    [InlineData(3, 2, 1, 4)]
    [InlineData(4, 1, 2, 3)]
    public void First_meets_fourth_and_second_meets_third(int place, int opponent, int second, int third)
    {
        game.SelectCup(3);
        game.BookCupResults(3, "WWWWWWWWWWWWW");
        // Teams listed before the wanted place get 90 points, out of reach of the player's 14 * 3
        // = 42. For place 3 those are teams 1 and 2. The win booked next completes the league and
        // fixes the table.
        Prefs.SetIntArray("Tournament 3 Opponent Points", Enumerable.Range(1, 8).Select(team => team < place ? 90 : 0));
        game.BookCupResults(3, "W");

        var table = Stored(3, "Updated Teams");
        Assert.Equal(Us, table[place - 1]);
        Assert.Equal([table[opponent - 1], table[second - 1], table[third - 1]], SemiFinalists(3));
    }

    [Fact]
    public void The_team_that_beats_the_player_keeps_the_points_and_a_namesake_does_not_carry_the_player_through()
    {
        game.SelectCup(1);
        // The player now shares a name with the opponent at index 6, so a lookup by name would
        // confuse the two.
        Prefs.SetString("Standard Player Team", Stored(1, "Group A Teams")[6]);
        game.BookCupResults(1, "L");
        Assert.Equal(3, Prefs.GetIntArray("Tournament 1 Group A Opponent Points")[0]);

        game.BookCupResults(1, "LLLLL");
        // Six days of four matches have been played.
        CheckedTable(1, "Group A ", matches: 24);
        // The namesake is sure to qualify with 90 points, while the player has none and must still
        // go out after the seventh loss.
        Prefs.SetIntArray("Tournament 1 Group A Opponent Points", [3, 3, 3, 3, 3, 3, 90, 0]);
        game.BookCupResults(1, "L");
        Assert.Equal((1, 7, 7), Progress(1));
    }

    [Fact]
    public void A_cup_goes_on_at_its_stage_after_a_restart_and_continuing_restores_its_team_type()
    {
        // The cup has not been started, so this win must leave no trace.
        game.BookCupResults(4, "W");
        Assert.Equal((0, 0, 0), Progress(4));

        // One name cannot fill two groups, yet the 7 + 8 opponents must still come out different.
        Prefs.SetStringArray("Downloaded Teams", ["Lone Rangers"]);
        GameConstants.currentTeamType = TeamTypeEnum.Type2;
        game.SelectCup(4);
        Assert.Equal(15, Stored(4, "Group A Teams").Union(Stored(4, "Group B Teams")).Count());
        game.BookCupResults(4, "WWWWWWW");

        game.Restart();
        game.ReachMainMenu();
        game.BookCupResults(4, "W");
        CheckedTable(4, "Group A ", matches: 28);
        // One day of the super six is three matches.
        CheckedTable(4, "Super Six ", matches: 3);

        game.SelectCup(4, "Continue");
        game.OpenCup(4);
        Assert.True(game.Sees("SUPER SIX") && game.Sees("6 overs · 4 wickets"));
    }

    static string[] Stored(int cup, string value) => Prefs.GetStringArray($"Tournament {cup} {value}");

    /// <summary>
    /// A cup that was not started reads as three zeros.
    /// </summary>
    static (int Round, int Match, int Row) Progress(int cup) =>
        (Prefs.GetInt($"tournament{cup}CurrentRound"), Prefs.GetInt($"tournament{cup}MatchNumber"),
            Prefs.GetInt($"tournament{cup}OpponentMatchNumber"));

    /// <summary>
    /// The player's opponent comes first, then the other pair. These keys have no space before the
    /// cup number, unlike those in Stored.
    /// </summary>
    static string[] SemiFinalists(int cup) =>
        [.. new[] { "", "2 ", "3 " }.Select(slot => Prefs.GetString($"Tournament{cup} SemiFinal {slot}Opponent"))];

    /// <summary>The teams of a stored table, which must be in order and hold three points for each match.</summary>
    static string[] CheckedTable(int cup, string group, int matches)
    {
        var rows = Stored(cup, $"{group}Updated Teams").Zip(Stored(cup, $"{group}Updated Points").Select(int.Parse)).ToList();
        Assert.Equal(3 * matches, rows.Sum(row => row.Second));
        // Negated points sort the highest first, and equal points go by name regardless of case.
        Assert.Equal(rows.OrderBy(row => (-row.Second, row.First.ToUpperInvariant())), rows);
        return [.. rows.Select(row => row.First)];
    }

    IEnumerable<Label> LabelsOf(string text) => game.Look().Texts.Where(seen => seen.Text == text).Select(seen => seen.Label);

    /// <summary>
    /// Expects the player at table[0] with the semi-finals next.
    /// </summary>
    void PlayFromFirstPlaceToTheFinal(int cup, string[] table, int semisRound, int semisRow, string semisHeading, string finalHeading)
    {
        IEnumerable<SKColor> Colours() => table.Select(team => LabelsOf(team).First().Colour);

        game.OpenCup(cup);
        Assert.True(game.Sees(semisHeading));
        Assert.Equal((semisRound, 1, semisRow), Progress(cup));
        Assert.Equal(
            [Palette.Yellow, Palette.White, Palette.White, Palette.White, .. table[4..].Select(_ => Palette.Grey)], Colours());

        game.BookCupResults(cup, "W");
        var finalist = Prefs.GetString($"Tournament{cup} Final Opponent");
        // First meets fourth, so the other finalist is the second or the third. The slice 1..3
        // holds just those two.
        Assert.Contains(finalist, table[1..3]);

        // Neither losing nor winning the final moves the cup on, so the progress below is still
        // that of the final.
        game.BookCupResults(cup, "LW");
        game.OpenCup(cup);
        Assert.True(game.Sees(finalHeading));
        Assert.Equal((semisRound + 1, 0, semisRow + 1), Progress(cup));
        Assert.Equal(table.Select(team => team == Us ? Palette.Yellow : team == finalist ? Palette.White : Palette.Grey), Colours());
    }
}
