/*
 * Plays one match day of a group cup. The computer teams' matches come first, so that the tables
 * ranked after them include the day's points. In the group stage both groups are played and the
 * super six is seated anew each time; after that only the super six is played.
 */
namespace TarviCricket.Game.Cups;

public abstract class GroupCupResults(GroupCup rules) : CupResults(rules)
{
    readonly OpponentResultsScript opponentresultsscript = new(rules);

    protected override List<Standing> PlayMatchDay()
    {
        if (rules.IsInGroups)
        {
            opponentresultsscript.grpAtournament1Results();
            opponentresultsscript.grpBtournament1Results();
            return updatePointsTable();
        }

        opponentresultsscript.tournament1SuperSixResults();
        return updateSuperSixPointsTable();
    }

    /// <summary>Also lists the super six as the groups now stand: A1, B1, A2, B2, A3, B3.</summary>
    List<Standing> updatePointsTable()
    {
        var (groupA, groupB) = (BookPlayersMatch(rules.GroupA), rules.GroupB.Rank(rules.GroupB.Opponents));
        var leaders = groupA.Zip(groupB).Take(GroupCup.PlacesPerGroup).SelectMany(place => new[] { place.First, place.Second });
        // With the player in A's top three, five computer teams remain. Seat sets the player's row
        // before the stored points, which are all still nought in the group stage.
        rules.SuperSix.Seat(leaders.Where(row => !row.IsPlayer).Select(row => row.Team));
        return groupA;
    }

    List<Standing> updateSuperSixPointsTable() => BookPlayersMatch(rules.SuperSix);
}

public sealed class Tournament1Results(Tournament1Script rules) : GroupCupResults(rules);

public sealed class Tournament4Results(Tournament4Script rules) : GroupCupResults(rules);
