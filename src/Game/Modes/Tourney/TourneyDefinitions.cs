/*
 * Describes the tourneys as a compact table of stages, rounds and pairings, and expands it into
 * records that can be played. Build turns each Definition into a TournamentInfo: Field makes the
 * teams and Round parses its pairing text into fixtures. FixtureCount expands the same text just
 * to count it. The private helpers below the table keep its entries short.
 */
namespace TarviCricket.Game.Modes;

/// <summary>
/// The fifteen tourneys. The documents in <c>assets/tourneys</c> are written from this table, and a test holds them to it.
/// </summary>
/// <remarks>
/// A pairing is two teams by index ("0-1"), two ranks of the whole table ("#1-#2") or two ranks of groups ("A1-B2").
/// </remarks>
public static class TourneyDefinitions
{
    const string Duel = "0-1";
    const string ThreeTeams = "0-1 1-2 0-2";
    const string ThreeTeamsTwice = "0-1 0-2 1-2 0-1 0-2 1-2";
    /// <summary>
    /// The matches of two groups of three, teams 0 to 2 and teams 3 to 5, without the opening 0-1.
    /// It stands apart so that the opening match can have a target range of its own.
    /// </summary>
    const string RestOfTwoGroups = "1-2 0-2 3-4 4-5 5-3";
    const string TwoGroups = $"0-1 {RestOfTwoGroups}";
    /// <summary>
    /// Each of the 15 possible pairs once. Every three matches in a row, counted from the start,
    /// bring all six teams into play.
    /// </summary>
    const string SixTeams = "0-1 2-5 3-4 2-3 0-5 1-4 3-5 1-2 0-4 0-3 4-2 5-1 4-5 0-2 3-1";
    /// <summary>
    /// Each of the 28 possible pairs once, in sets of four matches that bring all eight teams into
    /// play.
    /// </summary>
    const string EightTeams =
        "0-1 2-7 3-6 4-5 2-3 0-6 7-5 1-4 5-1 6-7 0-3 4-2 6-4 7-3 1-2 0-5 0-2 3-1 4-7 5-6 3-4 0-7 1-6 2-5 6-2 7-1 0-4 5-3";

    /// <summary>
    /// The winner of each group meets the runner-up of the other.
    /// </summary>
    const string CrossedSemis = "A1-B2 B1-A2";
    const string TopFour = "#1-#2 #3-#4";
    /// <summary>
    /// Five of the six pairs among the four qualifiers, namely those with a team of group A. The
    /// sixth, B1-B2, is left out so that it can carry different coins.
    /// </summary>
    const string SuperFourWithGroupA = "A1-B2 B1-A2 A1-B1 A2-B2 A2-A1";
    const string SuperFour = $"{SuperFourWithGroupA} B1-B2";
    const string TopTwo = "#1-#2";

    /// <summary>
    /// The order matters: a tourney's place becomes its index, which also picks its mode, and the
    /// first one alone starts unlocked. Moving an entry changes which tourney an index means.
    /// </summary>
    static readonly IReadOnlyList<Definition> Table =
    [
        new("ICU Cup", Cost: 0, Reward: 100, Rivals(from: 0, 1),
            Stage("", new($"{Duel} {Duel}", 10, 16, Win: 20, Lose: 5), new(Duel, 10, 16, Win: 50, Lose: 10))),
        new("Tarvi ki shaan Cup", Cost: 100, Reward: 200, Rivals(from: 1, 1),
            Stage("", new($"{Duel} {Duel}", 15, 21, Win: 40, Lose: 10), new(Duel, 15, 21, Win: 100, Lose: 25))),
        new("Chota Master Cup", Cost: 200, Reward: 400, Rivals(from: 2, 1),
            Stage("", new($"{Duel} {Duel}", 20, 26, Win: 80, Lose: 20), new(Duel, 20, 26, Win: 200, Lose: 50))),
        new("1 No. Khiladi Cup", Cost: 400, Reward: 800, Rivals(from: 0, 2),
            Stage("", ThreeTeams, 20, 26, win: 100, lose: 25),
            Final(25, 31, win: 200, lose: 50)),
        new("Bambai ki shaan Cup", Cost: 600, Reward: 1000, Rivals(from: 2, 2),
            Stage("", ThreeTeams, 25, 31, win: 100, lose: 25),
            Final(30, 36, win: 300, lose: 75)),
        new("Angrezon ke zamaane ka Cup", Cost: 900, Reward: 1300, Rivals(from: 4, 2),
            Stage("", ThreeTeamsTwice, 25, 31, win: 100, lose: 25),
            Final(30, 36, win: 500, lose: 125)),
        new("Bada mushkil Cup", Cost: 1200, Reward: 1800, Rivals(from: 6, 2),
            Stage("", ThreeTeamsTwice, 30, 36, win: 150, lose: 30),
            Final(35, 41, win: 600, lose: 150)),
        new("Mr. India Cup", Cost: 1500, Reward: 2000, GroupedRivals(from: 0),
            Stage("", TwoGroups, 30, 36, win: 300, lose: 75),
            Stage("Semi Finals", CrossedSemis, 35, 41, win: 500, lose: 125),
            Final(40, 45, win: 600, lose: 150)),
        new("Bad Luck Kharaab Hai Cup", Cost: 1900, Reward: 2800, GroupedRivals(from: 0),
            Stage("", TwoGroups, 35, 41, win: 300, lose: 75),
            Stage("Super 4", SuperFour, 40, 45, win: 350, lose: 80),
            Final(45, 51, win: 500, lose: 125)),
        new("Bus, Train aur Tarvi Cup", Cost: 2300, Reward: 3100, GroupedRivals(from: 5),
            Stage("", TwoGroups, 35, 41, win: 350, lose: 80),
            Stage("Super 4", SuperFour, 40, 45, win: 450, lose: 110),
            Final(45, 50, win: 550, lose: 130)),
        new("Tension dene wala Cup", Cost: 2800, Reward: 3800, Rivals(from: 1, 5),
            Stage("", SixTeams, 40, 46, win: 450, lose: 110),
            Final(45, 51, win: 550, lose: 130)),
        new("Galti se mistake Cup", Cost: 3500, Reward: 5000, Rivals(from: 6, 5),
            Stage("", SixTeams, 40, 46, win: 450, lose: 110),
            Stage("Semi Finals", TopFour, 45, 51, win: 550, lose: 130),
            Final(50, 56, win: 600, lose: 150)),
        new("Gandi naali ka Cup", Cost: 4000, Reward: 5100, GroupedRivals(from: 5),
            Stage("", $"{TwoGroups} {TwoGroups}", 45, 51, win: 450, lose: 110),
            Stage("Super 4", new(SuperFourWithGroupA, 40, 45, Win: 550, Lose: 130), new("B1-B2", 40, 45, Win: 350, Lose: 10)),
            Final(45, 50, win: 750, lose: 200)),
        new("Gali ke laundon ka Cup", Cost: 5000, Reward: 7100, GroupedRivals(from: 5),
            Stage("", new(Duel, 50, 56, Win: 600, Lose: 150), new($"{RestOfTwoGroups} {TwoGroups}", 45, 51, Win: 600, Lose: 150)),
            Stage("Super 4", new(SuperFourWithGroupA, 40, 45, Win: 700, Lose: 175), new("B1-B2", 40, 45, Win: 350, Lose: 10)),
            Final(45, 50, win: 1000, lose: 250)),
        new("Hero banane wala Cup", Cost: 6000, Reward: 8100, Rivals(from: 1, 7),
            Stage("", $"{EightTeams} {EightTeams}", 55, 61, win: 500, lose: 125),
            Stage("Super 4", TopFour, 55, 61, win: 700, lose: 175),
            Final(55, 61, win: 1000, lose: 250)),
    ];

    /// <summary>Fresh records, whose computer teams are named from the given pool.</summary>
    public static List<TournamentInfo> Build(IReadOnlyList<string> teamPool) =>
    [
        .. Table.Select((tourney, index) => new TournamentInfo
        {
            index = index,
            name = tourney.Name,
            unlockCost = tourney.Cost,
            reward = tourney.Reward,
            status = index == 0 ? TourneyStatus.Unlocked : TourneyStatus.Locked,
            teams = [.. Enumerable.Range(0, tourney.Field.Rivals + 1).Select(team => tourney.Field.Team(team, teamPool))],
            stageNames = [.. tourney.Stages.Select(stage => stage.Name)],
            stageFixtures = [.. tourney.Stages.Select(stage => stage.Rounds.SelectMany(round => round.Fixtures()).ToList())],
        }),
    ];

    /// <summary>
    /// Index 7 has 6 group matches, 2 semi-finals and a final, so it gives 9. An index outside the
    /// table throws.
    /// </summary>
    public static int FixtureCount(int index) =>
        Table[index].Stages.Sum(stage => stage.Rounds.Sum(round => round.Fixtures().Count()));

    /// <summary>
    /// All teams play in one table. The count leaves out the player, so a count of 2 makes three
    /// teams.
    /// </summary>
    static Field Rivals(int from, int count) => new(from, count, IsGrouped: false);

    /// <summary>
    /// Five rivals and the player make two groups of three, which the pairings for two groups rely
    /// on.
    /// </summary>
    static Field GroupedRivals(int from) => new(from, Rivals: 5, IsGrouped: true);

    /// <summary>
    /// Two rounds in one stage are played one after the other and share its name, but differ in
    /// targets or coins.
    /// </summary>
    static StagePlan Stage(string name, Round first, Round second) => new(name, [first, second]);

    static StagePlan Stage(string name, string pairings, int min, int max, int win, int lose) =>
        new(name, [new(pairings, min, max, win, lose)]);

    static StagePlan Final(int min, int max, int win, int lose) => Stage("Finals", TopTwo, min, max, win, lose);

    sealed record Definition(string Name, int Cost, int Reward, Field Field, params IReadOnlyList<StagePlan> Stages);

    sealed record StagePlan(string Name, IReadOnlyList<Round> Rounds);

    /// <summary>The player's team and its rivals, who take consecutive names of the pool.</summary>
    sealed record Field(int FirstName, int Rivals, bool IsGrouped)
    {
        const int GroupSize = 3;

        /// <summary>
        /// The first rival takes the name at FirstName: with from: 2, team 1 gets the pool's entry
        /// 2 and team 2 gets entry 3. The player's team stays unnamed here. In a grouped field,
        /// teams 0 to 2 are group A and the rest group B.
        /// </summary>
        public TeamDetails Team(int team, IReadOnlyList<string> pool) => new(
            name: team == TournamentInfo.PlayerTeam ? "" : pool.ElementAtOr(FirstName + team - 1, ""),
            matches: 0,
            points: 0,
            group: !IsGrouped ? "" : team < GroupSize ? "A" : "B");
    }

    /// <summary>Fixtures that share a target range and the coins that the player gets for them.</summary>
    sealed record Round(string Pairings, int MinTarget, int MaxTarget, int Win, int Lose)
    {
        /// <summary>
        /// Makes new fixtures each time it is enumerated, so Build puts them in a list once and
        /// keeps that. Pairings must be parted by exactly one space, as an empty piece has no
        /// second side.
        /// </summary>
        public IEnumerable<Fixture> Fixtures() =>
            Pairings.Split(' ').Select(pairing => pairing.Split('-')).Select(sides => Between(sides[0], sides[1]));

        /// <summary>
        /// "#1" gives rank 1 and no group, "B2" gives rank 2 in group B.
        /// </summary>
        static (int Rank, string? Group) Place(string side) => (int.Parse(side[1..]), side[0] == '#' ? null : side[..1]);

        Fixture Between(string first, string second)
        {
            // The first side decides for both, so a pairing cannot mix a team index with a rank:
            // "0-A1" would fail to parse.
            var fixture = new Fixture { minTarget = MinTarget, maxTarget = MaxTarget, isIndirect = !char.IsDigit(first[0]) };
            if (fixture.isIndirect)
                ((fixture.team1Rank, fixture.team1Group), (fixture.team2Rank, fixture.team2Group)) = (Place(first), Place(second));
            else
                (fixture.team1Index, fixture.team2Index) = (int.Parse(first), int.Parse(second));

            // Has to follow the lines that set the sides, since whether the player takes part
            // depends on them.
            if (fixture.HoldsPlayer)
                (fixture.winRewardCoins, fixture.loseRewardCoins) = (Win, Lose);
            return fixture;
        }
    }
}
