/*
 * Keeps remotely set values in the preference store, with defaults for those not stored yet.
 * LoadDynamicValues downloads from several of the _url addresses, writes the two tournament texts
 * back once they have been read, and rebuilds dailyRewards from DailyRewardsJSON.
 * TourneyConfiguration reads the same two texts again when it is given no document, so they must
 * stay parseable. The rewards array is the one value held in memory, and it is empty until that
 * load has run.
 */
namespace TarviCricket.Game.Core;

/// <summary>Remotely configurable values. One received keeps applying, also offline, until a later document replaces it.</summary>
public static class DynamicConstants
{
    /// <summary>
    /// Brings its own slashes at both ends, so DefaultAddress joins host, folder and document name
    /// without adding any.
    /// </summary>
    const string DocumentFolder = "//dynamic_values//tarvi_cricket//";

    /// <summary>The coins of each daily-reward day, rebuilt at every configuration load.</summary>
    public static int[] dailyRewards = [];

    /// <summary>
    /// The property's name is also its storage key, through nameof. Renaming it would leave the
    /// stored value behind under the old key and bring back the 500.
    /// </summary>
    public static int hireUmpireAmount
    {
        get => Prefs.GetAmount(nameof(hireUmpireAmount), 500);
        set => Prefs.SaveInt(nameof(hireUmpireAmount), value);
    }

    /// <summary>Seconds until the reminder that an arena opponent is waiting.</summary>
    public static int localPNSTiming
    {
        // The default of 86400 seconds is 24 hours.
        get => Prefs.GetAmount(nameof(localPNSTiming), 86400);
        set => Prefs.SaveInt(nameof(localPNSTiming), value);
    }

    public static int firstTimeRematchAwarded
    {
        get => Prefs.GetAmount(nameof(firstTimeRematchAwarded), 10);
        set => Prefs.SaveInt(nameof(firstTimeRematchAwarded), value);
    }

    public static int firstTimeSpinAwarded
    {
        get => Prefs.GetAmount(nameof(firstTimeSpinAwarded), 1);
        set => Prefs.SaveInt(nameof(firstTimeSpinAwarded), value);
    }

    public static string misc_values_url
    {
        get => Prefs.GetString(nameof(misc_values_url));
        set => Prefs.SaveString(nameof(misc_values_url), value);
    }

    public static string opponenttargets_url
    {
        get => Prefs.GetString(nameof(opponenttargets_url));
        set => Prefs.SaveString(nameof(opponenttargets_url), value);
    }

    public static string playernames_url
    {
        get => Prefs.GetString(nameof(playernames_url));
        set => Prefs.SaveString(nameof(playernames_url), value);
    }

    public static string store_url
    {
        get => Prefs.GetString(nameof(store_url));
        set => Prefs.SaveString(nameof(store_url), value);
    }

    public static string teamnames_url
    {
        get => Prefs.GetString(nameof(teamnames_url));
        set => Prefs.SaveString(nameof(teamnames_url), value);
    }

    public static string tour_economy_url
    {
        get => Prefs.GetString(nameof(tour_economy_url));
        set => Prefs.SaveString(nameof(tour_economy_url), value);
    }

    public static string daily_challenges_url
    {
        get => Prefs.GetString(nameof(daily_challenges_url));
        set => Prefs.SaveString(nameof(daily_challenges_url), value);
    }

    public static string tournament_unlock_coins_url
    {
        // Unlike the addresses above, this one and the next pass a default, so there is an address
        // to download from before one has been stored.
        get => Prefs.GetString(nameof(tournament_unlock_coins_url), DefaultAddress("tournament_unlock_coins"));
        set => Prefs.SaveString(nameof(tournament_unlock_coins_url), value);
    }

    public static string tournament_match_target_ranges_url
    {
        get => Prefs.GetString(nameof(tournament_match_target_ranges_url), DefaultAddress("tournament_match_target_ranges"));
        set => Prefs.SaveString(nameof(tournament_match_target_ranges_url), value);
    }

    /// <summary>The newest version that the backend has announced.</summary>
    public static float LatestVersion
    {
        // The key is a literal here, so renaming the property does not lose the stored version.
        get => Prefs.GetFloat("KV_LatestVersion", 2);
        set => Prefs.SetFloat("KV_LatestVersion", value);
    }

    public static string DailyRewardsJSON
    {
        get => Prefs.GetString(nameof(DailyRewardsJSON), ConfigDocument.DailyRewards.BuiltInText);
        set => Prefs.SetString(nameof(DailyRewardsJSON), value);
    }

    public static string TournamentUnlockCoinsJSON
    {
        // Until a download has been stored, the built-in text is what offline loads and tourney
        // resets read.
        get => Prefs.GetString(nameof(TournamentUnlockCoinsJSON), ConfigDocument.UnlockCosts.BuiltInText);
        set => Prefs.SetString(nameof(TournamentUnlockCoinsJSON), value);
    }

    public static string TournamentMatchTargetRangesJSON
    {
        get => Prefs.GetString(nameof(TournamentMatchTargetRangesJSON), ConfigDocument.TargetRanges.BuiltInText);
        set => Prefs.SetString(nameof(TournamentMatchTargetRangesJSON), value);
    }

    /// <summary>Promotion link 1 to 4 of the menu.</summary>
    public static string link(int number) => Prefs.GetString($"link{number}");

    /// <summary>
    /// The number becomes part of the key: SetLink(3, address) writes link3, which link(3) then
    /// reads.
    /// </summary>
    public static void SetLink(int number, string address) => Prefs.SaveString($"link{number}", address);

    /// <summary>
    /// Worked out at each read and not stored, so a default address follows the current host
    /// setting. The built-in host serves only while that setting is null.
    /// </summary>
    static string DefaultAddress(string document) =>
        $"{Settings.Current.WebHost ?? Backend.BuiltInHost}{DocumentFolder}{document}.json";
}
