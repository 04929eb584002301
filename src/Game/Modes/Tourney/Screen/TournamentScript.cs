namespace TarviCricket.Game.Modes;

/// <summary>Starts the match of the current fixture, or the current cup's next one.</summary>
public class TournamentScript : Component
{
    public required MatchLauncher Launcher { get; init; }

    public static int Target =>
        Cup.Current is null ? GameConstants.CurrentTourney.CurrentFixture.target : OpponentTargetManager.OPPONENT_TARGET;

    public void playGame()
    {
        var tourney = Cup.Current is null ? GameConstants.CurrentTourney : null;

        // After a knock-out the current fixture is a final between two other teams.
        if (tourney is { CurrentFixture.HoldsPlayer: false } || GameConstants.HasExhaustedGracePlays())
            return;

        TournamentSettings.SetChase(Target);
        LoseScript.lostDueTo = "";
        tourney?.lastStatus = TourneyStatus.OnGoing;
        if (GameConstants.currentMode == ModesEnum.TournamentCup2)
            PopUpVisibilityHandler.Show(PopupNames.Target(Cup.Numbered(2)));
        else
            Launcher.StartMenuGame();
    }

    public void tournament2Start() => Launcher.StartMenuGame();
}
