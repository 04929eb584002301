namespace TarviCricket.Game.Modes;

/// <summary>Sets up a new run of the current tourney. It must listen ahead of the screen that shows the run.</summary>
public sealed class TourneyScript : Component
{
    protected override void OnEnable() => Listen(MessengerTerms.SELECTED_TOURNEY_STATUS, tournamentStartHandler);

    static void tournamentStartHandler(string status)
    {
        if (status != Opening.New)
            return;

        GameConstants.matchesPlayed = 0;
        TourneyRun.Begin();
    }
}
