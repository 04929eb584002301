namespace TarviCricket.Game.Modes;

/// <summary>Tells the player that the tourney or cup has gone on without their team.</summary>
public sealed class KnockoutScript : Component
{
    /// <summary>How analytics name the cups, in their order.</summary>
    static readonly IReadOnlyList<string> CupCodes = ["MKL", "BKA", "DKT", "Diwali", "Navratri", "Ganpati"];

    public required ResultPanel knockedOutParent { get; init; }

    public required Label ChampionText { get; init; }

    public static void homeButtonHandler()
    {
        // A cup's knock-out must not cost the player a tourney that is going well.
        if (GameConstants.CurrentTourney.IsPlayerKnockedOut)
            TourneyRun.End(TourneyStatus.Lost);
        TourneyRun.ReturnToList();
    }

    protected override void OnEnable() => Listen(MessengerTerms.KNOCKED_OUT, (_, _) => knockedOutHandler());

    static void gaKnockoutHandler()
    {
        if (Cup.Current is not { } cup)
            return;

        var code = $"{CupCodes[cup.Number - 1]}{GameConstants.currentTeamType.Overs}";
        GAHelper.LogEvent($"{code} - KnockOut ", $"{code} - MatchNumber", $"{cup.OpponentMatchNumber + 1}", 1);
    }

    void knockedOutHandler()
    {
        var tourney = GameConstants.CurrentTourney;
        var champion = tourney.CurrentFixture.winnerIndex;
        ChampionText.Text = tourney.IsPlayerKnockedOut && champion != Fixture.Undecided
            ? $"The {tourney.name} goes to {tourney.teams[champion].TeamName}."
            : "The cup goes to another lane.";
        knockedOutParent.Present();
        Events.Broadcast(MessengerTerms.HIDE_TOURNAMENT_SCREENS, "");
        Events.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, MenuRequests.HideAll);
        gaKnockoutHandler();
    }
}
