namespace TarviCricket.Game.Modes;

// What a result does to the tourney being played.
public sealed partial class EndScreenUIScript
{
    /// <summary>The prize of the fixture just won, which the result panel pays after the tourney has moved on.</summary>
    public static int rewardCoins;

    static TournamentInfo currentTourney => GameConstants.CurrentTourney;

    public static void tournamentModeFinalWinFunction() => TourneyRun.ReturnToList();

    static void LeaveForTourneyList()
    {
        BackBtnHandler.MoveTo(ScreensEnum.TournamentModeSreen, from: ScreensEnum.EndScreen);
        GameConstants.ShowTourneyScreen = true;
        Stage.Load(SceneNames.Menu);
    }

    static void tournamentModeWinFunction() => MoveTourneyOn(WinScript.Victory);

    static void tournamentModeLoseFunction() => MoveTourneyOn(LoseScript.Loss);

    static void MoveTourneyOn(string result)
    {
        BackBtnHandler.MoveTo(ScreensEnum.TournamentMainScreen, from: ScreensEnum.EndScreen);
        Events.Broadcast(MessengerTerms.CALCULATE_TOURNEY_RESULTS, result);
        currentTourney.MoveOn();
        GameConstants.PersistTourneyProgress();
    }

    /// <summary>A cup's match is no fixture of the current tourney, and the cup itself moves on only by its own event.</summary>
    void PresentCupResult(Cup cup, bool isWin)
    {
        BackBtnHandler.MoveTo(ScreensEnum.TournamentMainScreen, from: ScreensEnum.EndScreen);
        rewardCoins = isWin ? cup.CoinsFor(isWin) : 0;
        (isWin ? tournamentModeWinScreen : tournamentModeLoseScreen).Present();
    }

    void RecordTourneyWin()
    {
        var fixture = currentTourney.CurrentFixture;
        currentTourney.UpdateStats(fixture, TournamentInfo.PlayerTeam);
        rewardCoins = fixture.winRewardCoins;
        if (currentTourney.IsAtFinal)
        {
            tournamentFinalResultFunction();
            return;
        }

        tournamentModeWinScreen.Present();
        tournamentModeWinFunction();
    }

    void tournamentFinalResultFunction()
    {
        cupImage.Picture = currentTourney.TrophyPicture;
        txtCupText.Text = $"You've won the\n{currentTourney.name}";
        tournamentModeFinalWinScreen.Present();
        TourneyRun.End(TourneyStatus.Won);
        GAHelper.LogEvent("Congratulation Popup", $"TM-{currentTourney.name}");
    }

    /// <summary>The fixture stays current, so that a rematch can still turn it round.</summary>
    void RecordTourneyLoss()
    {
        var fixture = currentTourney.CurrentFixture;
        currentTourney.UpdateStats(fixture, fixture.OpponentOf(TournamentInfo.PlayerTeam));
        rewardCoins = 0;
        GameConstants.PersistTourneyProgress();
        tournamentModeLoseScreen.Present();
    }
}
