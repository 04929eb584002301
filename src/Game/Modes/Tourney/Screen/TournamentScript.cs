namespace TarviCricket.Game.Modes;

/// <summary>Starts the match of the current fixture, or the current cup's next one.</summary>
public class TournamentScript : Component
{
    public required MatchLauncher Launcher { get; init; }

    /// <summary>The target of the match about to start, lowered if the umpire has been paid for it.</summary>
    static int Target => Cup.Current is null ? OpponentTargetManager.Paid(FixtureTarget) : OpponentTargetManager.OPPONENT_TARGET;

    /// <summary>A match played again chases its own target: a hired umpire stood for the one match he was paid for.</summary>
    public static int RematchTarget => Cup.Current is null ? FixtureTarget : OpponentTargetManager.Unpaid;

    static int FixtureTarget => GameConstants.CurrentTourney.CurrentFixture.target;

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
