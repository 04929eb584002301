/*
 * Keeps counters and two advert settings in `Prefs`. No property holds a copy in a field: each
 * read and write goes to the store, so `sessionCount++` is a read followed by a write. Most keys
 * are the property's own name through `nameof`, so renaming such a property also changes its key
 * and loses touch with values saved under the old one.
 */
namespace TarviCricket.Game.Core;

// Stored counts of coins, visits, spins and prompts.
public static partial class GameConstants
{
    /// <summary>The coins gained without purchase; it only decides how spending is tagged in analytics.</summary>
    public static int EarnedCoins
    {
        // `GetEarnedBoughtStr` compares this with a price: with 120 here a cost of 100 is tagged
        // "Earned", with 80 it is "Bought".
        get => Prefs.GetInt(nameof(EarnedCoins));
        set => Prefs.SaveInt(nameof(EarnedCoins), value);
    }

    /// <summary>
    /// Raised by `IntroScript.OnStart`, so it goes up each time the title screen starts.
    /// </summary>
    public static int sessionCount
    {
        get => Prefs.GetInt(nameof(sessionCount));
        set => Prefs.SaveInt(nameof(sessionCount), value);
    }

    public static int gameplayCount
    {
        get => Prefs.GetInt(nameof(gameplayCount));
        set => Prefs.SaveInt(nameof(gameplayCount), value);
    }

    public static int storeCount
    {
        get => Prefs.GetInt(nameof(storeCount));
        set => Prefs.SaveInt(nameof(storeCount), value);
    }

    /// <summary>Cleared by every new tourney or cup. The career count is in <see cref="CareerStatsScript"/>.</summary>
    public static int matchesPlayed
    {
        // The key is a literal with a space, not the property's name, and the getter and setter
        // must keep the same text.
        get => Prefs.GetInt("Matches Played");
        set => Prefs.SaveInt("Matches Played", value);
    }

    public static int SpinCount
    {
        get => Prefs.GetAmount(nameof(SpinCount));
        set => Prefs.SaveInt(nameof(SpinCount), value);
    }

    public static int SpinVideosWatched
    {
        get => Prefs.GetInt(nameof(SpinVideosWatched));
        set => Prefs.SetInt(nameof(SpinVideosWatched), value);
    }

    public static int reviveVideoCount
    {
        get => Prefs.GetInt(nameof(reviveVideoCount));
        set => Prefs.SetInt(nameof(reviveVideoCount), value);
    }

    public static int intersFrequency
    {
        // Reads as 3 until a value has been stored.
        get => Prefs.GetInt(nameof(intersFrequency), 3);
        set => Prefs.SaveInt(nameof(intersFrequency), value);
    }

    /// <summary>The least number of seconds between two interstitials.</summary>
    public static int interstitialTimer
    {
        get => Prefs.GetInt(nameof(interstitialTimer), 55);
        set => Prefs.SaveInt(nameof(interstitialTimer), value);
    }

    public static int RateUsShownCounter
    {
        get => Prefs.GetInt(nameof(RateUsShownCounter));
        set => Prefs.SetInt(nameof(RateUsShownCounter), value);
    }

    public static int RateUsTourneyTKRCounter
    {
        get => Prefs.GetInt(nameof(RateUsTourneyTKRCounter));
        set => Prefs.SetInt(nameof(RateUsTourneyTKRCounter), value);
    }

    /// <summary>How often a newer version has been found.</summary>
    public static int UpdatePopupCont
    {
        get => Prefs.GetInt(nameof(UpdatePopupCont));
        set => Prefs.SaveInt(nameof(UpdatePopupCont), value);
    }

    /// <summary>
    /// `HasExhaustedGracePlays` raises this for `ArcadeMode2` and tests the value from before the
    /// increase. Stored counts of 0, 1 and 2 let the match start; 3 or more brings the alert.
    /// </summary>
    public static int Arcade1WOfflineCount
    {
        get => Prefs.GetInt(nameof(Arcade1WOfflineCount));
        set => Prefs.SetInt(nameof(Arcade1WOfflineCount), value);
    }

    /// <summary>
    /// The same allowance for `ArcadeMode1`, counted apart, so using up one arcade mode leaves the
    /// other playable offline.
    /// </summary>
    public static int Arcade5WOfflineCount
    {
        get => Prefs.GetInt(nameof(Arcade5WOfflineCount));
        set => Prefs.SetInt(nameof(Arcade5WOfflineCount), value);
    }

    /// <summary>
    /// Cups and arenas share this one count: two offline starts in a cup leave one for an arena.
    /// </summary>
    public static int TourneyTKROfflineCount
    {
        get => Prefs.GetInt(nameof(TourneyTKROfflineCount));
        set => Prefs.SetInt(nameof(TourneyTKROfflineCount), value);
    }
}
