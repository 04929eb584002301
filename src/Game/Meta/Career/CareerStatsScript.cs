/*
 * Keeps the lifetime counters in Prefs, one key for each property, with no copy in memory here. A
 * caller sets a new total, and Store compares it with that counter's milestones, raises the flags
 * it has reached and then saves it; matchesPlayed has no milestones and is saved directly.
 */
using static TarviCricket.Game.Meta.AchievementsScript;

namespace TarviCricket.Game.Meta;

/// <summary>The player's lifetime counters. Reaching a milestone earns its achievement, also by jumping past it.</summary>
public static class CareerStatsScript
{
    /// <summary>
    /// The property's name is the key of the saved number, so renaming the property loses the count
    /// already stored.
    /// </summary>
    public static int FoursHit
    {
        get => Prefs.GetInt(nameof(FoursHit));
        set => Store(nameof(FoursHit), value, (25, is25FoursHitCompleted), (75, is75FoursHitCompleted));
    }

    public static int SixesHit
    {
        get => Prefs.GetInt(nameof(SixesHit));
        set => Store(nameof(SixesHit), value, (15, is15SixesHitCompleted), (50, is50SixesHitCompleted));
    }

    public static int matchesPlayed
    {
        get => Prefs.GetInt(nameof(matchesPlayed));
        set => Prefs.SaveInt(nameof(matchesPlayed), value);
    }

    public static int matchesWon
    {
        get => Prefs.GetInt(nameof(matchesWon));
        set => Store(nameof(matchesWon), value, (40, is40MatchesWonCompleted), (85, is85MatchesWonCompleted));
    }

    public static int totalRunsScored
    {
        get => Prefs.GetInt(nameof(totalRunsScored));
        set => Store(nameof(totalRunsScored), value, (200, is200RunsScoredCompleted), (500, is500RunsScoredCompleted));
    }

    public static int ObjectsHit
    {
        get => Prefs.GetInt(nameof(ObjectsHit));
        set => Store(nameof(ObjectsHit), value, (20, is20ObjectsHitCompleted), (50, is50ObjectsHitCompleted));
    }

    static void Store(string key, int value, params ReadOnlySpan<(int Count, AchievementFlag Flag)> milestones)
    {
        foreach (var (count, flag) in milestones)
        {
            // A jump from 20 to 80 fours raises both the 25 and the 75 flag. Later totals raise
            // them again, so Raise has to bear repeated calls.
            if (value >= count)
                flag.Raise();
        }

        Prefs.SaveInt(key, value);
    }
}
