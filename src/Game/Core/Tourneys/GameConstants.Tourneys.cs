/*
 * Holds the tourney records in memory and keeps each in its own XML file. SetUpTourneys has to run
 * before CurrentTourney is read, because the list starts empty. Loading takes each saved file that
 * passes CanBePlayed and otherwise falls back to the bundled record, which it saves at once. Later
 * changes to a record reach the disk only when PersistTourneyProgress writes them all.
 */
namespace TarviCricket.Game.Core;

// The fifteen tourney records and their files.
public static partial class GameConstants
{
    public const int TourneyCount = 15;

    /// <summary>
    /// Only the key's presence is tested; the stored number is not read here.
    /// </summary>
    const string TourneyFilesWrittenKey = "TOURNEYS_V_1_8";

    public static List<TournamentInfo> tournaMents = [];

    /// <summary>The tourney last opened on the hub.</summary>
    public static int CurrentTourneyIndex;

    public static TournamentInfo CurrentTourney => tournaMents[CurrentTourneyIndex];

    /// <summary>
    /// Index 3 gives "KV_Tourneys_03.xml". The saved file and the bundled resource share this name,
    /// so changing the format affects both.
    /// </summary>
    public static string TourneyFileName(int index) => $"KV_Tourneys_{index:00}.xml";

    public static void SetUpTourneys()
    {
        Log.Write("CRASH_LOG: Set up tourneys");
        var isFirstLaunch = !Prefs.HasKey(TourneyFilesWrittenKey);
        Log.Write(isFirstLaunch ? "CRASH_LOG: Tourney not setup" : "CRASH_LOG: Load progress");

        // Files are looked for on a first launch too: lost preferences must not cost the tourneys as well.
        LoadTourneyProgress();
        if (!isFirstLaunch)
            return;

        PersistTourneyProgress();
        // Set last, so that a launch cut short while writing the files goes through this step
        // again.
        Prefs.SaveInt(TourneyFilesWrittenKey, 1);
    }

    /// <summary>
    /// Builds a new list in index order, so a record's position serves as its tourney index.
    /// References to earlier records no longer point into the list.
    /// </summary>
    public static void LoadTourneyProgress() => tournaMents = [.. Enumerable.Range(0, TourneyCount).Select(LoadTourney)];

    public static void PersistTourneyProgress()
    {
        Log.Write("CRASH_LOG: Persist Start");
        foreach (var record in tournaMents)
        {
            Log.Write($"CRASH_LOG: Persist_{record.index}");
            XMLOP.Serialize(record, TourneyFileName(record.index));
            Log.Write($"CRASH_LOG: Done Persist_{record.index}");
        }

        Log.Write("CRASH_LOG: Persist Done");
    }

    public static TournamentInfo GetOriginalTournamentFromResourcesFile(int index)
    {
        Log.Write($"CRASH_LOG: Get tourney from resource_{index + 1}");
        var record = XMLOP.DeserializeXMLString<TournamentInfo>(Assets.ReadText($"tourneys/{TourneyFileName(index)}"))!;
        Log.Write($"CRASH_LOG: Done Get tourney from resource_{index + 1}");
        return record;
    }

    /// <summary>Gives the current tourney a fresh record, with the remote targets and price. The caller saves it.</summary>
    public static void ReloadCurrentTourney()
    {
        // The slot is replaced first, so that CurrentTourney on the next step yields the fresh
        // record and the remote values land on it, not on the discarded one.
        tournaMents[CurrentTourneyIndex] = GetOriginalTournamentFromResourcesFile(CurrentTourneyIndex);
        TourneyConfiguration.ApplyTo([CurrentTourney]);
    }

    static TournamentInfo LoadTourney(int index)
    {
        Log.Write($"CRASH_LOG: Load tourney_{index + 1}");
        var record = XMLOP.Deserialize<TournamentInfo>(TourneyFileName(index), saved => CanBePlayed(saved, index));
        // Null covers both a missing file and one that was refused. The replacement is written
        // straight away, so the next launch finds a playable file.
        if (record is null)
            XMLOP.Serialize(record = GetOriginalTournamentFromResourcesFile(index), TourneyFileName(index));
        Log.Write($"CRASH_LOG: Done Load tourney_{index + 1}");
        return record;
    }

    /// <summary>Well-formed XML may still be another tourney's file, or point at teams and fixtures that are not there.</summary>
    static bool CanBePlayed(TournamentInfo record, int index)
    {
        bool IsTeam(int team) => team >= 0 && team < record.teams.Count;
        // Ranks count from 1 within the named group, or within the whole table when no group is
        // given. With two groups of four, rank 5 is valid only without a group.
        bool IsRank(int rank, string? group) =>
            rank >= 1 && rank <= record.teams.Count(team => string.IsNullOrEmpty(group) || team.groupName == group);
        bool IsSound(Fixture fixture) =>
            IsTeam(fixture.team1Index) && IsTeam(fixture.team2Index)
            && (fixture.winnerIndex == Fixture.Undecided || IsTeam(fixture.winnerIndex))
            && (!fixture.isIndirect
                || (IsRank(fixture.team1Rank, fixture.team1Group) && IsRank(fixture.team2Rank, fixture.team2Group)));

        // The order matters: null teams are ruled out before IsRank reads their group names. The
        // current stage and match must also lead to a fixture, since CurrentFixture indexes both
        // lists without a check.
        return record.index == index
            && record.teams.All(team => team is not null)
            && record.stageNames.All(name => name is not null)
            && record.stageNames.Length == record.stageFixtures.Count
            && record.stageFixtures.All(stage => stage.Count > 0)
            && record.stageFixtures.ElementAtOrDefault(record.currentStage)?.ElementAtOrDefault(record.currentMatch) is not null
            && record.AllFixtures().All(IsSound);
    }
}
