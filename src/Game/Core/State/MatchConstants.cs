namespace TarviCricket.Game.Core;

/// <summary>Facts about the match being set up or just finished, and the stored names and totals of the player's side.</summary>
public static class MatchConstants
{
    const string SelectedTeamKey = "Selected Team Player";

    /// <summary>The names of slots 2 to 6 until the player gives others.</summary>
    static readonly IReadOnlyList<string> DefaultFriends = ["Bantu", "Raju", "Bittu", "Pinky", "Birju"];

    public static int arcadeModeRuns;
    public static bool isCurrentMatchWin;
    public static string currentOpponentTeam = "";
    public static string nextOpponentTeam = "";

    /// <summary>The name of the venue last chosen in the arcade menu.</summary>
    public static string selectedVenue = "";

    /// <summary>The next pause shows the scoreboard in place of the pause panel.</summary>
    public static bool showScoreBoard;

    public static string player1Name { get => PlayerName(1); set => SetPlayerName(1, value); }

    public static string player2Name { get => PlayerName(2); set => SetPlayerName(2, value); }

    public static string player3Name { get => PlayerName(3); set => SetPlayerName(3, value); }

    public static string player4Name { get => PlayerName(4); set => SetPlayerName(4, value); }

    public static string player5Name { get => PlayerName(5); set => SetPlayerName(5, value); }

    /// <summary>The side's names in batting order.</summary>
    public static string[] SelectedTeam
    {
        get => Prefs.GetStringArray(SelectedTeamKey);
        set => Prefs.SetStringArray(SelectedTeamKey, value);
    }

    /// <summary>The girl's slot in the line-up, from 0.</summary>
    public static int girlID
    {
        get => Prefs.GetInt(nameof(girlID), 3);
        set => Prefs.SetInt(nameof(girlID), value);
    }

    public static bool girlMoved
    {
        get => Prefs.GetBool(nameof(girlMoved));
        set => Prefs.SetBool(nameof(girlMoved), value);
    }

    public static int arcadeMode5WicketsRuns
    {
        get => Prefs.GetInt(nameof(arcadeMode5WicketsRuns));
        set => Prefs.SaveInt(nameof(arcadeMode5WicketsRuns), value);
    }

    public static int arcadeMode1WicketRuns
    {
        get => Prefs.GetInt(nameof(arcadeMode1WicketRuns));
        set => Prefs.SaveInt(nameof(arcadeMode1WicketRuns), value);
    }

    public static bool newBatPopupSeen
    {
        get => Prefs.GetBool(nameof(newBatPopupSeen));
        set => Prefs.SaveBool(nameof(newBatPopupSeen), value);
    }

    /// <summary>The id of the pending reminder that the next arena opponent is waiting.</summary>
    public static int tarvikaRajaNotification
    {
        get => Prefs.GetInt(nameof(tarvikaRajaNotification));
        set => Prefs.SaveInt(nameof(tarvikaRajaNotification), value);
    }

    /// <summary>The name of a slot (from 1). A cup's or arena's <c>NameSuffix</c> gives that mode's own copy.</summary>
    public static string PlayerName(int slot, string modeSuffix = "") =>
        Prefs.GetString(
            $"player{slot}Name{modeSuffix}",
            slot == 1 ? Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_NAME) : DefaultFriends[slot - 2]);

    public static void SetPlayerName(int slot, string name) => Prefs.SetString($"player{slot}Name", name);

    /// <summary>The name under which the current mode keeps its hired umpire. A cup, played as a tourney, has its own.</summary>
    public static string? getCurrentTournament() => (GameConstants.currentParentMode, GameConstants.currentMode) switch
    {
        (GameModes.ArcadeMode, ModesEnum.ArcadeMode1) => "Arcade1",
        (GameModes.ArcadeMode, ModesEnum.ArcadeMode2) => "Arcade2",
        (GameModes.TournamentMode, _) => Cup.Current?.ShortName ?? $"Tournament{GameConstants.CurrentTourney.index}",
        (GameModes.TarviKaRajaMode, _) => Arena.Current?.ShortName,
        _ => null,
    };
}
