namespace TarviCricket.Game.Core;

public static class ContactUmpireConstants
{
    public static int hiredUmpireforCount
    {
        get => Prefs.GetInt(nameof(hiredUmpireforCount));
        set => Prefs.SaveInt(nameof(hiredUmpireforCount), value);
    }

    /// <summary>The umpire is hired for the coming match of the current tourney or arena.</summary>
    public static bool isUmpireHired
    {
        get => Prefs.GetBool(HireKey);
        set => Prefs.SaveBool(HireKey, value);
    }

    static string HireKey => $"isUmpireHiredFor{MatchConstants.getCurrentTournament()}";
}
