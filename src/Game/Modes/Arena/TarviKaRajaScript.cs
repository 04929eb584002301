namespace TarviCricket.Game.Modes;

/// <summary>Starts an arena match: first the stake, then the rules.</summary>
public sealed class TarviKaRajaScript(MatchLauncher launcher)
{
    public static void playGame() => PopUpVisibilityHandler.Show(PopupNames.Betting);

    public void startTheGame()
    {
        if (GameConstants.HasExhaustedGracePlays())
            return;

        TournamentSettings.SetChase(OpponentTargetManager.OPPONENT_TARGET);
        launcher.StartMenuGame();
    }
}
