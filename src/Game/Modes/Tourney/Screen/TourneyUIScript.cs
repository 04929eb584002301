/*
 * Redraws the tourney screen when a run is started or continued, or when an update is asked for.
 * Each of these ends in startSetup, which lists the tables and then either announces the next
 * match or broadcasts that the player is out. For a new run, TourneyScript must have handled the
 * same message already, or the old run would be drawn.
 */
namespace TarviCricket.Game.Modes;

/// <summary>The tourney screen: fixtures, points and the next match. It also finds out that there is no next match.</summary>
public sealed class TourneyUIScript : Component
{
    /// <summary>Tables of up to this many fixtures leave room for the trophy under them.</summary>
    const int FewFixtures = 4;

    public required Label txtTourneyName { get; init; }

    public required Image Trophy { get; init; }

    public required NextMatchPanel NextMatch { get; init; }

    public required FixturesTable fixturesTabContent { get; init; }

    public required PointsTable pointsTabContent { get; init; }

    public required TabButton fixturesTab { get; init; }

    public required TabButton pointsTab { get; init; }

    static TournamentInfo currentTourney => GameConstants.CurrentTourney;

    public void OnFixturesTabClicked() => ShowTab(isFixtures: true);

    public void OnPointsTabClicked() => ShowTab(isFixtures: false);

    protected override void OnEnable()
    {
        Listen(MessengerTerms.SELECTED_TOURNEY_STATUS, tournamentStartHandler);
        Listen(MessengerTerms.UPDATE_TOURNEY_UI, startSetup);
        // The umpire changes the target of the match already announced, so the present target is
        // shown again and no new one is drawn.
        Listen(MessengerTerms.HIRE_UMPIRE_USED, _ => NextMatch.Announce(currentTourney, OpponentTargetManager.OPPONENT_TARGET));
    }

    /// <summary>
    /// Brings back the team type the run was begun with. A new run does not need it, as the type
    /// has just been chosen.
    /// </summary>
    static void loadGame() => GameConstants.currentTeamType = currentTourney.teamType;

    void tournamentStartHandler(string status)
    {
        startSetup();
        if (status != Opening.New)
            loadGame();
    }

    void startSetup()
    {
        (txtTourneyName.Text, Trophy.Picture) = (currentTourney.name, currentTourney.TrophyPicture);
        // Three teams with a final make 3 + 1 = 4 fixtures and keep the trophy. Playing everyone
        // twice makes 6 + 1 = 7 and hides it.
        Trophy.SetActive(currentTourney.AllFixtures().Count() <= FewFixtures);
        fixturesTabContent.List(currentTourney);
        pointsTabContent.List(currentTourney);
        OnFixturesTabClicked();
        // No target is drawn after a knock-out, because the current fixture may be between two
        // other teams.
        if (!currentTourney.IsPlayerKnockedOut)
        {
            ShowNextMatch();
            return;
        }

        GAHelper.LogEvent(GameConstants.MatchCategory("Knock Out", currentTourney.teamType.Overs));
        Events.Broadcast(MessengerTerms.KNOCKED_OUT, currentTourney.name, currentTourney.stageNames[currentTourney.currentStage]);
    }

    void ShowNextMatch() => NextMatch.Announce(currentTourney, OpponentTargetManager.DrawTarget(currentTourney.CurrentFixture));

    void ShowTab(bool isFixtures)
    {
        (fixturesTab.IsSelected, pointsTab.IsSelected) = (isFixtures, !isFixtures);
        fixturesTabContent.SetActive(isFixtures);
        pointsTabContent.SetActive(!isFixtures);
    }
}
