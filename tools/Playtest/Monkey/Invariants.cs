/*
 * Compares pieces of game state that have to agree, and words the first disagreement found. The
 * monkey calls BrokenInSaves and then BrokenOnStage after each move, and a non-null answer ends
 * its run. BrokenOnStage hands over to the match or menu checks according to the scene. DeadEnd
 * stands apart: its finding may be true for a moment in a sound game, so the caller has to see it
 * last before treating it as a fault.
 */
namespace TarviCricket.Playtest;

/// <summary>What must hold whatever the player does. Each check gives what it finds broken, or null.</summary>
public static class Invariants
{
    static bool IsPopupOpen => WidgetTree.Seen().Exists(widget => widget.IsModal);

    public static string? BrokenInSaves()
    {
        if (StoreConstants.coinBalance < 0 || StoreConstants.rematchesBalance < 0 || GameConstants.SpinCount < 0)
            return "A balance is negative";
        // None equipped is as much a fault as two.
        if (Gear.All.FirstOrDefault(gear => EquippedOf(gear) != 1) is { } kind)
            return $"Not exactly one {kind.Kind} is equipped";
        return GameConstants.tournaMents.Find(tourney => !AddsUp(tourney)) is { } wrong
            ? $"The table of {wrong.name} does not add up"
            : null;
    }

    public static string? BrokenOnStage()
    {
        // Without a twin, FirstOrDefault gives an empty pair whose key is null, so the pattern
        // does not match.
        if (Stage.SceneNames.CountBy(name => name).FirstOrDefault(scene => scene.Value > 1).Key is { } twin)
            return $"The scene {twin} is open twice";
        // Compared both ways: a flag left on after its scene has closed is a fault, and so is an
        // open scene with its flag off.
        if (GameConstants.isShopScreenOn != Stage.Has(SceneNames.Store)
            || Feedback.isFeedbackOpen != Stage.Has(SceneNames.Feedback))
            return "The back key is kept for a store or a form that has gone";
        // Returns before the check on standing time, because a match may be paused.
        if (Stage.MainScene == SceneNames.Match)
            return BrokenInMatch();
        if (Time.Scale == 0)
            return "Time stands still outside a match";
        // Works the result out again from the runs and compares it with the stored one.
        if (Stage.MainScene == SceneNames.End && MatchConstants.isCurrentMatchWin != WinScript.ReachesTarget(MatchPlay.runs))
            return "The result does not follow from the score";
        return Stage.Find<SelectModeUIHandler>()?.Node is MenuFrame menu ? BrokenInMenu(menu) : null;
    }

    /// <summary>Why a player would be stuck if the screen stayed like this.</summary>
    public static string? DeadEnd(ScreenView view)
    {
        // The wallet and the banner can outlast a screen, so their labels and controls do not
        // count as content here or below.
        if (!view.Labels.Any(label => !IsOnBar(label)))
            return "The screen is empty";
        if (view.Controls.Any(seen => !IsOnBar(seen.Control)))
            return null;
        return Time.Scale == 0 ? "Time stands still with nothing to press" : "There is nothing to press";
    }

    static string? BrokenInMatch()
    {
        if (Time.Scale > 0 && IsPopupOpen)
            return "The match goes on behind a popup";
        return IsMatchOfARun() ? BrokenInScore() : "The match does not fit the tourney or arena that it counts for";
    }

    /// <summary>
    /// A tournament match needs an ongoing tourney whose current fixture holds the player, with the
    /// same team type and the mode at that tourney's index, so index 3 needs NewTourney1 + 3. An
    /// arcade match belongs to no run and fits as it is, while a mode not named here fails.
    /// </summary>
    static bool IsMatchOfARun()
    {
        var (tourney, side) = (GameConstants.CurrentTourney, GameConstants.currentTeamType);
        return GameConstants.currentParentMode switch
        {
            GameModes.TournamentMode => tourney is { status: TourneyStatus.OnGoing, CurrentFixture.HoldsPlayer: true }
                && tourney.teamType == side && GameConstants.currentMode == ModesEnum.NewTourney1 + tourney.index,
            GameModes.TarviKaRajaMode =>
                Arena.Current is { IsUnlocked: true, CurrentStatus: not 0 } arena && arena.TeamType == side.Stored,
            var mode => mode == GameModes.ArcadeMode,
        };
    }

    static string? BrokenInScore()
    {
        // Bowled and remaining balls must add up to the whole innings. With 6 balls an over, 2
        // overs and 3 balls bowled and 15 left make 30. The sum means nothing without a ball
        // limit, so it is then ignored.
        var balls = MatchPlay.overs * TeamTypes.BallsPerOver + MatchPlay.ballsInOver + MatchManagerScript.totalBallsAvailable;
        if (MatchPlay.HasBallLimit && balls != TournamentSettings.totalBallsAvailable)
            return "The balls bowled and the balls left do not make up the innings";
        if (MatchPlay.wickets != MatchManagerScript.WicketsFallen || MatchPlay.runs != MatchManagerScript.totalRunsOnBoard)
            return "The innings and the board disagree about the score";
        return null;
    }

    static string? BrokenInMenu(MenuFrame menu)
    {
        // A popup may take over the back key, so this is checked only when none is open.
        if (menu.Main.IsLive && !IsPopupOpen && BackBtnHandler.currentScreen != ScreensEnum.SelectModeScreen)
            return $"On the main menu, the back key acts for {BackBtnHandler.currentScreen}";

        // The team's screens stand in front of the screen that they lead to, and a modal screen opens over any other.
        var screens = menu.SelfAndDescendants().OfType<MenuScreen>().Where(screen => screen is { IsLive: true, IsModal: false });
        var layers = screens.Select(screen => (screen.Title.Text, IsTeams: screen.Enclosing<TeamScreens>() is not null)).ToList();
        // The main menu is entered in both layers, so any other non-modal screen beside it makes a
        // pile. One team screen in front of one ordinary screen is allowed.
        if (menu.Main.IsLive)
            layers.AddRange(("Main menu", IsTeams: false), ("Main menu", IsTeams: true));
        var pile = layers.GroupBy(screen => screen.IsTeams, screen => screen.Text).FirstOrDefault(layer => layer.Count() > 1);
        return pile is null ? null : $"Several menu screens are open at once: {string.Join(" and ", pile)}";
    }

    static int EquippedOf(Gear gear) => gear.Items.Count(item => gear.StatusOf(item) == ItemStatus.Equipped);

    /// <summary>The wallet and the banner, which stay when a screen has gone.</summary>
    static bool IsOnBar(Node node) =>
        node.Name is "banner" or "notice" || node == node.Enclosing<MenuFrame>()?.Wallet
        || (node.Parent is { } parent && IsOnBar(parent));

    /// <summary>The table is cleared for the stage before the final, and from then on holds only the later results.</summary>
    static bool AddsUp(TournamentInfo tourney)
    {
        // With 5 stages this is 3: during stages 0 to 2 the results from the start count, and from
        // stage 3 on only those of stages 3 and 4. With two stages or fewer it is 0, so nothing is
        // skipped.
        var cleanStage = Math.Max(0, tourney.stageFixtures.Count - 2);
        var played = tourney.stageFixtures.Skip(tourney.currentStage >= cleanStage ? cleanStage : 0)
            .SelectMany(stage => stage).Where(fixture => fixture.winnerIndex != Fixture.Undecided).ToList();
        // A team's index is its row in the table, and the loser of a fixture is found as the
        // opponent of its winner. Undecided fixtures were dropped above, as they have neither.
        return tourney.teams.Index().All(row =>
            row.Item.teamMatchesWon == played.Count(fixture => fixture.winnerIndex == row.Index)
            && row.Item.teamMatchesLost == played.Count(fixture => fixture.OpponentOf(fixture.winnerIndex) == row.Index)
            && row.Item.TeamMatches == row.Item.teamMatchesWon + row.Item.teamMatchesLost
            && row.Item.TeamPoints == row.Item.teamMatchesWon * TourneyRules.PointsForWin);
    }
}
