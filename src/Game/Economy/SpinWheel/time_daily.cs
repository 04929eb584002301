/*
 * Compares the stored date of the last award with today's when the component starts, and adds a
 * spin if the day is new.
 */
using System.Globalization;

namespace TarviCricket.Game.Economy;

/// <summary>Gives one free spin on each calendar day on which the menu is opened.</summary>
public sealed class time_daily : Component
{
    const string LastAwardKey = "last_opened";
    const string AwardCountKey = "SpinAwardCount";

    DateTime datetime_previous;

    protected override void OnStart()
    {
        dailyrewards_initial();
        check();
    }

    /// <summary>
    /// A missing or unreadable date becomes the earliest one, so a first start earns a spin.
    /// </summary>
    void dailyrewards_initial() => datetime_previous =
        DateTime.TryParse(Prefs.GetString(LastAwardKey), CultureInfo.InvariantCulture, out var last) ? last : DateTime.MinValue;

    void check()
    {
        var now = Time.LocalNow;
        // Only dates count: 23:50 and 00:10 are two days. A stored date ahead of the clock gives
        // nothing.
        if (datetime_previous.Date >= now.Date)
            return;

        Prefs.SetString(LastAwardKey, now.ToString(CultureInfo.InvariantCulture));
        Prefs.SetInt(AwardCountKey, Prefs.GetInt(AwardCountKey) + 1);
        GameConstants.SpinCount = GameConstants.SpinCount.Plus(1);
    }
}
