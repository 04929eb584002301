namespace TarviCricket.Game.Core;

// Small rules that many screens share.
public static partial class GameConstants
{
    const int OfflineStartsAllowed = 3;

    /// <summary>Counts an offline match start; once the mode's allowance is used up, says so and returns true.</summary>
    public static bool HasExhaustedGracePlays()
    {
        if (Device.IsOnline)
            return false;

        var earlierStarts = (currentParentMode, currentMode) switch
        {
            (GameModes.ArcadeMode, ModesEnum.ArcadeMode2) => Arcade1WOfflineCount++,
            (GameModes.ArcadeMode, ModesEnum.ArcadeMode1) => Arcade5WOfflineCount++,
            (GameModes.TournamentMode or GameModes.TarviKaRajaMode, _) => TourneyTKROfflineCount++,
            _ => 0,
        };
        if (earlierStarts < OfflineStartsAllowed)
            return false;

        Device.Dialogs.Alert("No Internet!", "Please connect to internet to play", ["OK"]);
        return true;
    }

    public static void NoNetworkAvailable()
    {
        Log.Write("No Netwrok");
        Device.Dialogs.Alert("Not Connected", "Network not available!", ["OK"]);
    }

    public static void ToastNoConnection() => Device.Dialogs.Toast("No Internet Connection", ToastLength.Long);

    /// <summary>Opens a web page, or tells the player that there is no network. True if it was online.</summary>
    public static bool OpenLinkIfOnline(string address) => IfOnline(() => Device.Links.Open(address));

    /// <summary>Opens a share link, or tells the player that there is no network.</summary>
    public static void ShareIfOnline(string address) => IfOnline(() => Device.Links.Share(address));

    /// <summary>Takes up the bat, ball and stumps that are equipped in the store. The test match keeps the item loader's.</summary>
    public static void GetEquipment()
    {
        if (Stage.MainScene == SceneNames.TestMatch)
            return;

        if (Gear.Bats.Equipped is { } bat)
            currentUsedBat = (BatVariations)(bat - 1);
        if (Gear.Balls.Equipped is { } ball)
            currentUsedBall = (BallVariations)(ball - 1);
        if (Gear.Stumps.Equipped is { } stumps)
            CurrentUsedStumps = (StumpVariations)(stumps - 1);
    }

    /// <summary>The running number, from 1, of the player's current fixture over all stages.</summary>
    public static int GetTourneyMatchNum(TournamentInfo record) =>
        record.stageFixtures.ElementAtOrDefault(record.currentStage)?.ElementAtOrDefault(record.currentMatch) is null
            ? record.AllFixtures().Count() + 1
            : record.stageFixtures.Take(record.currentStage).Sum(stage => stage.Count) + record.currentMatch + 1;

    public static int GetTarviMatchNum() => Arena.Current?.MatchNumber + 1 ?? 0;

    public static string GetTKRVenue() => Arena.Current?.VenueCode ?? "";

    /// <summary>The mode and match as analytics name them, such as "TKR-BDD-4".</summary>
    public static string GetChapternameLevelNum() => currentParentMode switch
    {
        GameModes.TarviKaRajaMode => $"TKR-{GetTKRVenue()}-{GetTarviMatchNum()}",
        GameModes.TournamentMode => $"Tournament-{CurrentTourney.name}-{GetTourneyMatchNum(CurrentTourney)}",
        GameModes.ArcadeMode => $"Arcade-{ArcadeMenuBtnScript.ga_venue}-{ArcadeMenuBtnScript.ga_selectedmode}",
        _ => " - ",
    };

    /// <summary>The analytics category of a deed in a match, such as "TM-Rematch-ICU Cup-5 Overs-Match2".</summary>
    public static string MatchCategory(string what, int overs) => IsTourney
        ? $"TM-{what}-{CurrentTourney.name}-{overs} Overs-Match{GetTourneyMatchNum(CurrentTourney)}"
        : $"TKR-{what}-{GetTKRVenue()}-{overs} Overs-Match{GetTarviMatchNum()}";

    public static string GetEarnedBoughtStr(int cost) => EarnedCoins >= cost ? "Earned" : "Bought";

    static bool IfOnline(Action open)
    {
        var isOnline = Device.IsOnline;
        if (isOnline)
            open();
        else
            NoNetworkAvailable();
        return isOnline;
    }
}
