using static TarviCricket.Game.Core.CharacterEnum;

namespace TarviCricket.Game.Core;

/// <summary>What is being played, and the flags that screens leave for each other. None of this is saved.</summary>
public static partial class GameConstants
{
    public static ModesEnum currentMode;
    public static GameModes currentParentMode;
    public static TeamTypeEnum currentTeamType;
    public static BatsmanShots currentHitShot;

    public static CharacterEnum[] batsmenOrderTeam01 = [Boy01, Boy02, Boy03, Boy04, Boy05];
    public static CharacterEnum[] batsmenOrderTeam02 = [Boy01, Boy02, Boy03, Girl01];

    /// <summary>The score that the bowlers measure the batting against, whatever the real target is.</summary>
    public static int targetRuns, targetOvers;

    /// <summary>The store tab to open next.</summary>
    public static string? currentShopScreen;

    public static bool isPaused;
    public static bool isPopupDisplayed;
    public static bool isShopScreenOn;
    public static bool isDynamicConstantsLoaded;
    public static bool isSignedIn;

    /// <summary>The title has begun to load the menu.</summary>
    public static bool isContinueTapped;

    /// <summary>Set on the way back from a match, so that the menu reopens the screen the player came from.</summary>
    public static bool ShowTourneyScreen, ShowArcadeScreen;

    public static string Rate_Us_Link => Settings.Current.StoreLink;

    public static string More_Games_Link => Settings.Current.MoreGamesLink;

    public static bool IsArcade => currentParentMode == GameModes.ArcadeMode;

    public static bool IsTourney => currentParentMode == GameModes.TournamentMode;

    public static bool IsArena => currentParentMode == GameModes.TarviKaRajaMode;

    /// <summary>Tourney and arena matches have a target and can be won; arcade innings only end.</summary>
    public static bool IsChasingTarget => IsTourney || IsArena;
}
