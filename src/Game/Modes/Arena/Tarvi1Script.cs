namespace TarviCricket.Game.Modes;

/// <summary>Starts a new series in the first arena on the first row of its targets and stakes.</summary>
public sealed class Tarvi1Script : Component
{
    static Arena First => Arena.Numbered(1);

    protected override void OnEnable() => Listen(MessengerTerms.SELECTED_TARVI_STATUS(First), tournamentStartHandler);

    static void tournamentStartHandler(string status)
    {
        if (status == Opening.New)
            First.OpponentMatchNumber = 0;
    }
}
