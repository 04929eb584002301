/*
 * Checks documents of names and stores their lists in preferences. The Has methods tell whether a
 * document is long enough, and the load methods rely on that having been settled. Team names go
 * through StorePool, which shuffles them once, so that TeamsFromPool can hand out runs by
 * position.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TarviCricket.Game.Core;

/// <summary>The documents that name the player's friends and the computer's teams.</summary>
public static class NameConfiguration
{
    const int FriendsOfEachKind = 5;
    const int PoolSize = 50;

    public static IEnumerable<string> BuiltInTeams => Names(ConfigDocument.TeamNames.BuiltIn, "teams");

    public static bool HasPlayerNames(JsonNode document) =>
        HasNames(document, "boys", FriendsOfEachKind) && HasNames(document, "girls", FriendsOfEachKind);

    public static bool HasTeamNames(JsonNode document) => HasNames(document, "teams", PoolSize);

    public static void loadPlayerNames(JsonNode document)
    {
        Prefs.SetStringArray(PlayerPrefTerms.PLAYER_NAMES_BOYS, Names(document, "boys").Take(FriendsOfEachKind));
        Prefs.SetStringArray(PlayerPrefTerms.PLAYER_NAMES_GIRLS, Names(document, "girls").Take(FriendsOfEachKind));
        // First throws on an empty list, so the document must have passed HasPlayerNames or hold
        // at least one boy's name.
        Log.Write($"BOYS NAME{Names(document, "boys").First()}");
    }

    public static void LoadTeamNames(JsonNode document)
    {
        Log.Write("INSIDE TEAM NAMES");
        StorePool(Names(document, "teams").Take(PoolSize));
    }

    public static void StorePool(IEnumerable<string> names)
    {
        // The copy gives Shuffle a list of its own to reorder.
        var pool = names.ToList();
        pool.Shuffle();
        Prefs.SetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS, pool);
    }

    /// <summary>A run of names from the stored pool. Where the pool is too short, built-in names that it lacks make it up.</summary>
    public static string[] TeamsFromPool(int first, int count)
    {
        var pool = Prefs.GetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS);
        // With 50 pooled names, first 48 and count 4, 52 are needed. Built-in names not in the
        // pool are appended, and the run takes the last two pooled names and two of those.
        return [.. (pool.Length >= first + count ? pool : pool.Concat(BuiltInTeams.Except(pool))).Skip(first).Take(count)];
    }

    static IEnumerable<string> Names(JsonNode document, string list) => document.Member(list).Items().Select(name => name.Text());

    /// <summary>
    /// Counting stops at the first entry that is not a string: four names, a number and ten more
    /// names count as four.
    /// </summary>
    static bool HasNames(JsonNode document, string list, int atLeast) =>
        document.Member(list).Items().TakeWhile(name => name?.GetValueKind() == JsonValueKind.String).Count() >= atLeast;
}
