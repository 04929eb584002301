using System.Text.Json.Nodes;

namespace TarviCricket.Game.Core;

/// <summary>The pool of daily challenges, and the draw of today's three from it.</summary>
static class ChallengeConfiguration
{
    static readonly IReadOnlyList<string> Difficulties = ["easy", "medium", "hard"];

    public static bool HasLayout(JsonNode document) =>
        !Difficulties.Except(PoolOf(document).Select(challenge => challenge.difficulty)).Any();

    /// <summary>Reads the pool, and returns what draws today's challenges from it when they are due.</summary>
    public static Action Prepare(JsonNode document)
    {
        var pool = PoolOf(document);
        return () => loadDailyChallenges(pool);
    }

    public static void loadDailyChallenges(IReadOnlyList<DailyChallenge> dailyChallengesFromServer)
    {
        foreach (var challenge in dailyChallengesFromServer)
            Log.Write($"DDDDDDDDDDDDDDDDDDDD: {challenge.difficulty}");

        var days = StoredTime.Since(DailyChallengesUIHandler.RefreshedOnKey)?.Days;
        Log.Write(days is null
            ? "Today's challenges were not saved before this"
            : $"Today's challenges were refreshed {days} days ago");
        if (days is null or >= 1)
        {
            RefreshTodaysChallanges(dailyChallengesFromServer);
            return;
        }

        Log.Write("No need to update the daily challenges yet. Loading from Prefs");
        DailyChallengesUIHandler.LoadFromPrefs();
    }

    public static void RefreshTodaysChallanges(IReadOnlyList<DailyChallenge> pool)
    {
        // Filtered afresh for each level rather than grouped: a grouping's code is first needed here, in a frame of the
        // title, and is slow to ready.
        DailyChallengesUIHandler.todaysChallenges =
            [.. Difficulties.Select(level => Chance.Pick([.. pool.Where(challenge => challenge.difficulty == level)]))];
        DailyChallengesUIHandler.NPC_HIT_COUNT = 0;
        DailyChallengesUIHandler.RUNS_SCORED = 0;
        DailyChallengesUIHandler.SaveToPrefs();
    }

    static List<DailyChallenge> PoolOf(JsonNode document) =>
    [
        .. document.Member("daily_challenges").Items().Select(entry => new DailyChallenge
        {
            desc = entry.Member("desc").Text(),
            difficulty = entry.Member("difficulty").Text(),
            type = entry.Member("type").Text(),
            count = entry.Lenient("count"),
            reward = Math.Max(0, entry.Lenient("reward")),
            isComplete = entry.Member("isComplete").Text() == "true",
        }),
    ];
}
