namespace TarviCricket.Game.Modes;

/// <summary>Starts the match of the current fixture.</summary>
public class TournamentScript : Component
{
    public required MatchLauncher Launcher { get; init; }

    public void playGame()
    {
        var tourney = GameConstants.CurrentTourney;

        // After a knock-out the current fixture is a final between two other teams.
        if (!tourney.CurrentFixture.HoldsPlayer || GameConstants.HasExhaustedGracePlays())
            return;

        TournamentSettings.SetChase(tourney.CurrentFixture.target);
        LoseScript.lostDueTo = "";
        tourney.lastStatus = TourneyStatus.OnGoing;
        if (GameConstants.currentMode == ModesEnum.TournamentCup2)
            PopUpVisibilityHandler.Show("tournament2popup");
        else
            Launcher.StartMenuGame();
    }

    public void tournament2Start() => Launcher.StartMenuGame();
}
