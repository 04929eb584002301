namespace TarviCricket.Game.Core;

// Who the player is, what they play with, and what they have seen.
public static partial class GameConstants
{
    // The order in which saves number the stumps.
    static readonly IReadOnlyList<StumpVariations> StoredStumps =
        [StumpVariations.Basket, StumpVariations.Bricks, StumpVariations.Sticks, StumpVariations.Tyre];

    /// <summary>The game-services id of the signed-in player.</summary>
    public static string MyPlayerID
    {
        get => Prefs.GetString(nameof(MyPlayerID));
        set => Prefs.SaveString(nameof(MyPlayerID), value);
    }

    public static string myName
    {
        get => Prefs.GetString(nameof(myName), "Guest");
        set => Prefs.SaveString(nameof(myName), value);
    }

    public static string MyEmailID
    {
        get => Prefs.GetString(nameof(MyEmailID));
        set => Prefs.SaveString(nameof(MyEmailID), value);
    }

    public static string PNSRegistrationID => Prefs.GetString(nameof(PNSRegistrationID));

    public static bool EmailDataSent
    {
        get => Prefs.GetBool(nameof(EmailDataSent));
        set => Prefs.SetBool(nameof(EmailDataSent), value);
    }

    /// <summary>The menu has seen the first successful sign-in.</summary>
    public static bool firstTimeSignIn
    {
        get => Prefs.GetBool(nameof(firstTimeSignIn));
        set => Prefs.SetBool(nameof(firstTimeSignIn), value);
    }

    public static bool isFirstTimeStoreShown
    {
        get => Prefs.GetBool(nameof(isFirstTimeStoreShown));
        set => Prefs.SetBool(nameof(isFirstTimeStoreShown), value);
    }

    /// <summary>The player has named themselves and their team.</summary>
    public static bool profileScreenShown
    {
        get => Prefs.GetBool(nameof(profileScreenShown));
        set => Prefs.SaveBool(nameof(profileScreenShown), value);
    }

    /// <summary>The next match start opens the tutorial first.</summary>
    public static bool isTutorialAtFirstGameplay
    {
        get => Prefs.GetBool(nameof(isTutorialAtFirstGameplay), true);
        set => Prefs.SetBool(nameof(isTutorialAtFirstGameplay), value);
    }

    public static bool isTutorialStartedFromMenu
    {
        get => Prefs.GetBool(nameof(isTutorialStartedFromMenu));
        set => Prefs.SetBool(nameof(isTutorialStartedFromMenu), value);
    }

    public static bool soundsEnabled
    {
        get => Prefs.GetBool(nameof(soundsEnabled), true);
        set => Prefs.SetBool(nameof(soundsEnabled), value);
    }

    /// <summary>The player answered the rate-us popup with feedback.</summary>
    public static bool HasDisliked
    {
        get => Prefs.GetBool(nameof(HasDisliked));
        set => Prefs.SetBool(nameof(HasDisliked), value);
    }

    public static BatVariations currentUsedBat
    {
        get => StoredChoice<BatVariations>("currentBatID");
        set => Prefs.SetInt("currentBatID", Enum.IsDefined(value) ? (int)value : 0);
    }

    public static BallVariations currentUsedBall
    {
        get => StoredChoice<BallVariations>("currentBallID");
        set => Prefs.SetInt("currentBallID", Enum.IsDefined(value) ? (int)value : 0);
    }

    public static StumpVariations CurrentUsedStumps
    {
        get => StoredStumps.ElementAtOr(Prefs.GetInt("currentStumpID"), StumpVariations.Basket);
        set => Prefs.SetInt("currentStumpID", Math.Max(0, StoredStumps.ToList().IndexOf(value)));
    }

    /// <summary>Notes that the teammates screen has been opened for the current cup or arena.</summary>
    public static void MarkNameEditsShown()
    {
        if ((Cup.Current?.ShortName ?? Arena.Current?.ShortName) is { } mode)
            Prefs.SetBool($"show{mode}NameEdits", true);
    }

    static T StoredChoice<T>(string key) where T : struct, Enum => Enum.GetValues<T>().ElementAtOrDefault(Prefs.GetInt(key));
}
