/*
 * Moves the player along an arena's ladder after a match: one match up on a win, back to a
 * checkpoint on a loss, and to the end of the series when the last match is won. RecordArenaWin
 * picks the panel and updates the arena, and LeaveArenaWin decides later, when the player moves
 * on, between the crown panel and the menu.
 */
using static TarviCricket.Game.Meta.AchievementsScript;

namespace TarviCricket.Game.Modes;

// What a result does to the ladder being climbed.
public sealed partial class EndScreenUIScript
{
    /// <summary>In the order of the arenas.</summary>
    static readonly IReadOnlyList<AchievementFlag> ArenaAchievements =
        [isTarvi1CompletedAchieved, isTarvi2CompletedAchieved, isTarvi3CompletedAchieved];

    static void tarviKaRajaWinFunction(Arena arena)
    {
        BackBtnHandler.MoveTo(ScreensEnum.TarviKaRajaMainScreen, from: ScreensEnum.EndScreen);
        // The ladder moves first, so that the lookup by MatchNumber below finds the next opponent
        // and not the one just beaten.
        arena.StandAt(arena.MatchNumber + 1);
        MatchConstants.nextOpponentTeam = arena.Opponents.ElementAtOr(arena.MatchNumber, "");
        RemindOfChallenger(MatchConstants.nextOpponentTeam);
    }

    static void tarviKaRajaFinalWinFunction(Arena arena)
    {
        BackBtnHandler.MoveTo(ScreensEnum.TarviKaRajaMainScreen, from: ScreensEnum.EndScreen);
        // Arenas are numbered from 1, the achievements from 0.
        ArenaAchievements[arena.Number - 1].Raise();
        arena.EndSeries(hasWon: true);
    }

    static void tarviKaRajaLoseFunction()
    {
        if (Arena.Current is not { } arena)
            return;

        BackBtnHandler.MoveTo(ScreensEnum.TarviKaRajaMainScreen, from: ScreensEnum.EndScreen);
        // CheckpointFor needs the number of the match just lost, so it is worked out before
        // StandAt changes the standing.
        arena.StandAt(arena.CheckpointFor(arena.MatchNumber));
    }

    static void tarviKaRajaResetFunction() => Stage.Load(SceneNames.Menu);

    static void RemindOfChallenger(string team)
    {
        // The old reminder goes even when there is no next team, as it would name one already
        // beaten.
        Device.Notifications.Cancel(MatchConstants.tarvikaRajaNotification);
        if (team == "")
            return;

        MatchConstants.tarvikaRajaNotification = Device.Notifications.Schedule(
            DynamicConstants.localPNSTiming, "Tarvi ka Raja Challenge", $"{team} is challenging you");
    }

    void RecordArenaWin()
    {
        // Must only be called in an arena, as there is no check for null.
        var arena = Arena.Current!;
        // Matches count from 0: on a ladder of 15, numbers 0 to 13 lead up and 14 wins the arena.
        if (arena.MatchNumber < Arena.LadderLength - 1)
        {
            tournamentModeWinScreen.Present();
            tarviKaRajaWinFunction(arena);
        }
        else
        {
            tarviKaRajaFinalWinScreen.Present();
            tarviKaRajaFinalWinFunction(arena);
        }
    }

    /// <summary>The last of the three arenas earns one more panel, and opens all three afresh.</summary>
    void LeaveArenaWin()
    {
        if (Arena.All.All(arena => arena.HasWon))
        {
            tarviKaRajaFinalWinScreen.Hide();
            allTarviKaRajaFinalWinScreen.Present();
            foreach (var arena in Arena.All)
                arena.EndSeries(hasWon: false);
            // Leaving here keeps the scene open for the crown panel; the menu loads only while
            // some arena is still to be won.
            return;
        }

        Stage.Load(SceneNames.Menu);
    }
}
