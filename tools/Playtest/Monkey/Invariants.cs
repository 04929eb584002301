namespace TarviCricket.Playtest;

/// <summary>What must hold whatever the player does. Each check gives what it finds broken, or null.</summary>
public static class Invariants
{
    public static string? BrokenInSaves()
    {
        if (StoreConstants.coinBalance < 0 || StoreConstants.rematchesBalance < 0 || GameConstants.SpinCount < 0)
            return "A balance is negative";
        if (Gear.All.FirstOrDefault(gear => gear.Items.Count(item => gear.StatusOf(item) == ItemStatus.Equipped) != 1) is { } kind)
            return $"Not exactly one {kind.Kind} is equipped";
        return GameConstants.tournaMents.Find(tourney => !AddsUp(tourney)) is { } wrong ? $"The table of {wrong.name} does not add up" : null;
    }

    public static string? BrokenOnStage()
    {
        if (Stage.SceneNames.CountBy(name => name).FirstOrDefault(scene => scene.Value > 1).Key is { } twin)
            return $"The scene {twin} is open twice";
        if (Stage.Find<SelectModeUIHandler>()?.Node is not MenuFrame menu)
            return null;

        // The team's screens stand in front of the screen that they lead to, and a modal screen opens over any other.
        var screens = menu.SelfAndDescendants().OfType<MenuScreen>().Where(screen => screen is { IsLive: true, IsModal: false });
        var layers = screens.Select(screen => (screen.Title.Text, IsTeams: screen.Enclosing<TeamScreens>() is not null)).ToList();
        if (menu.Main.IsLive)
            layers.AddRange(("Main menu", IsTeams: false), ("Main menu", IsTeams: true));
        return layers.GroupBy(screen => screen.IsTeams, screen => screen.Text).FirstOrDefault(layer => layer.Count() > 1) is { } pile
            ? $"Several menu screens are open at once: {string.Join(" and ", pile)}"
            : null;
    }

    /// <summary>Why a player would be stuck if the screen stayed like this.</summary>
    public static string? DeadEnd(ScreenView view)
    {
        if (!view.Labels.Any(label => !IsOnBar(label)))
            return "The screen is empty";
        if (view.Controls.Any(seen => !IsOnBar(seen.Control)))
            return null;
        return Time.Scale == 0 ? "Time stands still with nothing to press" : "There is nothing to press";
    }

    /// <summary>The wallet and the banner, which stay when a screen has gone.</summary>
    static bool IsOnBar(Node node) =>
        node.Name is "banner" or "notice" || node == node.Enclosing<MenuFrame>()?.Wallet || (node.Parent is { } parent && IsOnBar(parent));

    /// <summary>The table is cleared for the stage before the final, and from then on holds only the later results.</summary>
    static bool AddsUp(TournamentInfo tourney)
    {
        var cleanStage = Math.Max(0, tourney.stageFixtures.Count - 2);
        var played = tourney.stageFixtures.Skip(tourney.currentStage >= cleanStage ? cleanStage : 0)
            .SelectMany(stage => stage).Where(fixture => fixture.winnerIndex != Fixture.Undecided).ToList();
        return tourney.teams.Index().All(row =>
            row.Item.teamMatchesWon == played.Count(fixture => fixture.winnerIndex == row.Index)
            && row.Item.teamMatchesLost == played.Count(fixture => fixture.OpponentOf(fixture.winnerIndex) == row.Index)
            && row.Item.TeamMatches == row.Item.teamMatchesWon + row.Item.teamMatchesLost
            && row.Item.TeamPoints == row.Item.teamMatchesWon * TourneyRules.PointsForWin);
    }
}
