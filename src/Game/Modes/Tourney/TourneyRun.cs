namespace TarviCricket.Game.Modes;

/// <summary>The beginning and the end of a run of the current tourney.</summary>
public static class TourneyRun
{
    /// <summary>Starts on a clean table with the current team type. The last run's badge stays until the first match.</summary>
    public static void Begin()
    {
        var badge = GameConstants.CurrentTourney.lastStatus;
        GameConstants.ReloadCurrentTourney();
        var tourney = GameConstants.CurrentTourney;
        (tourney.status, tourney.lastStatus, tourney.teamType, tourney.isUmpireHired) =
            (TourneyStatus.OnGoing, badge, GameConstants.currentTeamType, false);
        tourney.NameTeams([Side.TeamName, .. NameConfiguration.TeamsFromPool(0, tourney.teams.Count - 1)]);
        GameConstants.PersistTourneyProgress();
    }

    /// <summary>Clears the run away for the next one, and leaves its outcome as the tourney's badge.</summary>
    public static void End(TourneyStatus outcome)
    {
        GameConstants.ReloadCurrentTourney();
        GameConstants.CurrentTourney.status = GameConstants.CurrentTourney.lastStatus = outcome;
        GameConstants.PersistTourneyProgress();
    }

    /// <summary>Clears the run away without an outcome.</summary>
    public static void Abandon()
    {
        GameConstants.ReloadCurrentTourney();
        GameConstants.CurrentTourney.status = TourneyStatus.Unlocked;
        GameConstants.PersistTourneyProgress();
    }

    public static void ReturnToList()
    {
        BackBtnHandler.currentScreen = ScreensEnum.SelectModeScreen;
        GameConstants.ShowTourneyScreen = true;
        Stage.Load(SceneNames.Menu);
    }
}
