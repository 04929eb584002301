/*
 * Keeps the day's challenges in a static list and copies them to and from Prefs, one set of keys
 * per slot. The running counters go straight to Prefs whenever they are read or set. Saving and
 * loading must agree on key names and slot numbers.
 */
namespace TarviCricket.Game.Modes;

// Today's challenges and their counters, kept between launches.
public sealed partial class DailyChallengesUIHandler : Component
{
    public const string RefreshedOnKey = "DAILY_CHALLENGES_REFRESHED_ON";
    const int ChallengesPerDay = 3;

    /// <summary>Easy, medium and hard; empty until the configuration has loaded.</summary>
    public static List<DailyChallenge> todaysChallenges = [];

    public static int RUNS_SCORED
    {
        get => Prefs.GetInt("DC_RUNS_SCORED");
        set => Prefs.SetInt("DC_RUNS_SCORED", value);
    }

    public static int NPC_HIT_COUNT
    {
        get => Prefs.GetInt("DC_NPC_HIT_COUNT");
        set => Prefs.SetInt("DC_NPC_HIT_COUNT", value);
    }

    /// <summary>The day until the next three is counted from the last save.</summary>
    public static void SaveToPrefs()
    {
        // With nothing loaded yet, going on would stamp the refresh time without any challenges
        // behind it.
        if (todaysChallenges.Count == 0)
            return;

        // The position in the list is the slot, so the first challenge is kept under keys such as
        // "TC_TYPE_0" and the third under "TC_TYPE_2".
        foreach (var (slot, challenge) in todaysChallenges.Index())
        {
            Prefs.SetBool($"TC_IS_COMPLETE_{slot}", challenge.isComplete);
            Prefs.SetInt($"TC_REWARD_{slot}", challenge.reward);
            Prefs.SetInt($"TC_COUNT_{slot}", challenge.count);
            Prefs.SetString($"TC_TYPE_{slot}", challenge.type);
            Prefs.SetString($"TC_DIFFICULTY_{slot}", challenge.difficulty);
            Prefs.SetString($"TC_DESC_{slot}", challenge.desc);
        }

        StoredTime.Stamp(RefreshedOnKey);
        Prefs.Save();
    }

    /// <summary>
    /// Reads slots 0 to 2 whatever was saved, so the result has three entries even if a slot was
    /// never written. It puts a new list in place, which is how the open screen notices the change.
    /// </summary>
    public static void LoadFromPrefs() => todaysChallenges =
    [
        .. Enumerable.Range(0, ChallengesPerDay).Select(slot => new DailyChallenge
        {
            isComplete = Prefs.GetBool($"TC_IS_COMPLETE_{slot}"),
            reward = Prefs.GetAmount($"TC_REWARD_{slot}"),
            count = Prefs.GetInt($"TC_COUNT_{slot}"),
            type = Prefs.GetString($"TC_TYPE_{slot}"),
            difficulty = Prefs.GetString($"TC_DIFFICULTY_{slot}"),
            desc = Prefs.GetString($"TC_DESC_{slot}"),
        }),
    ];
}
