namespace TarviCricket.Game.Core;

/// <summary>
/// The stored progress that street arenas and cups have in common. Each key is built from the series' name,
/// as in "tarvi2MatchNumber", "Tournament 4 Lock Status" or "Tour3Names".
/// </summary>
/// <param name="Id">"tarvi1" or "tournament1".</param>
/// <param name="Label">"Tarvi 1" or "Tournament 1".</param>
/// <param name="ShortName">"Tarvi1" or "Tour1".</param>
/// <param name="NameSuffix">"G1" or "T1": ends the keys of this mode's copies of the players' names.</param>
public abstract record Series(int Number, ModesEnum Mode, int Matches, string Id, string Label, string ShortName, string NameSuffix)
{
    const string Unlocked = "unlocked";

    /// <summary>The arena or cup of the current mode, if it is one.</summary>
    public static Series? OfCurrentMode => (Series?)Arena.Current ?? Cup.Current;

    /// <summary>0 until one is chosen, then 1 or 2.</summary>
    public int TeamType
    {
        get => Prefs.GetInt($"{Id}TeamType");
        set => Prefs.SaveInt($"{Id}TeamType", value);
    }

    /// <summary>The index of the player's current match.</summary>
    public int MatchNumber
    {
        get => StoredMatch($"{Id}MatchNumber");
        set => Prefs.SaveInt($"{Id}MatchNumber", value);
    }

    /// <summary>The row of the target, stake and coin tables for the next match.</summary>
    public int OpponentMatchNumber
    {
        get => StoredMatch($"{Id}OpponentMatchNumber");
        set => Prefs.SaveInt($"{Id}OpponentMatchNumber", value);
    }

    /// <summary>Not 0 while a series is under way.</summary>
    public int CurrentStatus
    {
        get => Prefs.GetInt($"{Id}CurrentStatus");
        set => Prefs.SaveInt($"{Id}CurrentStatus", value);
    }

    /// <summary>The saved line-up in batting order; empty until first saved.</summary>
    public string[] Names
    {
        get => Prefs.GetStringArray($"{ShortName}Names");
        set => Prefs.SetStringArray($"{ShortName}Names", value);
    }

    /// <summary>On a ladder: the <see cref="LadderStatus"/> of each match.</summary>
    public string[] MatchStatus
    {
        get => Prefs.GetStringArray(Key("Match Status"));
        set => Prefs.SetStringArray(Key("Match Status"), value);
    }

    /// <summary>The first arena and the first cup are always open.</summary>
    public bool IsUnlocked => Number == 1 || Prefs.GetString(Key("Lock Status")) == Unlocked;

    /// <summary>Goes on with the side chosen for this series, if one has been.</summary>
    public void TakeUpTeamType()
    {
        if (TeamType is 1 or 2)
            GameConstants.currentTeamType = (TeamTypeEnum)(TeamType - 1);
    }

    public void Unlock() => Prefs.SaveString(Key("Lock Status"), Unlocked);

    /// <summary>The key of one of this series' values, as in "Tarvi 1 Min Targets".</summary>
    public string Key(string value) => $"{Label} {value}";

    /// <summary>Whatever the save says, the match is one that the series has.</summary>
    int StoredMatch(string key) => Math.Clamp(Prefs.GetInt(key), 0, Matches - 1);
}
