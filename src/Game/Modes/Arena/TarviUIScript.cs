namespace TarviCricket.Game.Modes;

/// <summary>The ladder screen of one arena: its fifteen opponents, how far the player has come, and the next match.</summary>
public sealed class TarviUIScript(Arena arena) : Component
{
    public required IReadOnlyList<LadderRung> Rungs { get; init; }

    public required NextMatchCard NextMatch { get; init; }

    protected override void OnEnable()
    {
        Listen(MessengerTerms.SELECTED_TARVI_STATUS(arena), tournamentStartHandler);
        Listen(MessengerTerms.UPDATE_TARVI_STATUS(arena), _ => unlockLockSprites());
        Listen(MessengerTerms.HIRE_UMPIRE_USED, _ => unlockLockSprites());
    }

    void tournamentStartHandler(string status)
    {
        if (status == TarviKaRajaUIHandler.New)
            newGameClicked();
        unlockLockSprites();
    }

    void newGameClicked()
    {
        arena.MatchStatus = ["unlocked", .. Enumerable.Repeat("locked", Arena.LadderLength - 1)];

        // Each arena has its own part of the pool, so no team is met on two ladders.
        arena.Opponents = NameConfiguration.TeamsFromPool(arena.Number % Arena.All.Count * Arena.LadderLength, Arena.LadderLength);
        (arena.MatchNumber, arena.OpponentMatchNumber) = (0, 0);
    }

    void unlockLockSprites()
    {
        var (opponents, statuses) = (arena.Opponents, arena.MatchStatus);
        MatchConstants.currentOpponentTeam = opponents.ElementAtOr(arena.MatchNumber, "");
        NextMatch.Show(arena.MatchNumber, MatchConstants.currentOpponentTeam, OpponentTargetManager.getOpponentScore());
        foreach (var (match, rung) in Rungs.Index())
            rung.Show(opponents.ElementAtOr(match, ""), statuses.ElementAtOr(match, ""));
    }
}
