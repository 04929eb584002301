using System.Globalization;

namespace TarviCricket.Game.Economy;

/// <summary>The local time at which the free coins were last collected.</summary>
static class FreeCoinClaim
{
    public const int HoursToWait = 4;

    const string Year = "CurrentYear", Month = "CurrentMonth", Day = "CurrentDay";
    const string Hour = "CurrentHour", Minute = "CurrentMinute", Second = "CurrentSeconds";

    /// <summary>Only whole hours of the clock count, and a new day always brings new coins.</summary>
    public static bool IsDue => Time.LocalNow is var now
        && (now.Hour - Prefs.GetInt(Hour) >= HoursToWait
            || now.Day > Prefs.GetInt(Day)
            || now.Month > Prefs.GetInt(Month)
            || now.Year > Prefs.GetInt(Year));

    /// <summary>The minute of the claim; the earliest date when there has been none.</summary>
    public static DateTime MadeAt => DateTime.TryParse(StoredMinute, CultureInfo.InvariantCulture, out var time) ? time : default;

    static string StoredMinute =>
        $"{Prefs.GetInt(Year):0000}-{Prefs.GetInt(Month)}-{Prefs.GetInt(Day)} {Prefs.GetInt(Hour)}:{Prefs.GetInt(Minute)}";

    public static void Stamp()
    {
        var now = Time.LocalNow;
        Prefs.SetInt(Hour, now.Hour);
        Prefs.SetInt(Minute, now.Minute);
        Prefs.SetInt(Second, now.Second);
        Prefs.SetInt(Day, now.Day);
        Prefs.SetInt(Month, now.Month);
        Prefs.SetInt(Year, now.Year);
    }
}
