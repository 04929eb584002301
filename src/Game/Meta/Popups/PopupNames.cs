namespace TarviCricket.Game.Meta;

/// <summary>The names under which the menu's popups are registered, and asked for.</summary>
public static class PopupNames
{
    public const string Betting = "betting", Umpire = "umpire", Team = "teamscreen";
    public const string NoCoins = "nocoins", NoSpins = "nospins";
    public const string UnlockEnding = "unlock", NewOrContinueEnding = "newcontinue";

    /// <summary>All tourneys share their popups. This stands where an arena or a cup has its own id.</summary>
    public const string AnyTourney = "tourney";

    public static string Unlock(string id) => id + UnlockEnding;

    public static string NewOrContinue(string id) => id + NewOrContinueEnding;

    public static string Target(Cup cup) => $"{cup.Id}popup";
}
