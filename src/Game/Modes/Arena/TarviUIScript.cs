namespace TarviCricket.Game.Modes;

/// <summary>The ladder screen of one arena: its fifteen opponents, how far the player has come, and the next match.</summary>
public abstract class TarviUIScript(Arena arena) : Component
{
    public IReadOnlyList<LadderRung> Rungs { get; } =
        [.. Enumerable.Range(0, arena.Matches).Select(match => new LadderRung(match, arena.Checkpoints.Contains(match)))];

    public required NextMatchPanel NextMatch { get; init; }

    protected override void OnEnable()
    {
        Listen(MessengerTerms.SELECTED_TARVI_STATUS(arena), tournamentStartHandler);
        Listen(MessengerTerms.UPDATE_TARVI_STATUS(arena), _ => unlockLockSprites());
        Listen(MessengerTerms.HIRE_UMPIRE_USED, _ => ShowTerms(OpponentTargetManager.OPPONENT_TARGET));
    }

    void tournamentStartHandler(string status)
    {
        if (status == Opening.New)
            newGameClicked();
        else
            loadGame();
        unlockLockSprites();
    }

    void newGameClicked()
    {
        startSetup();
        setupTeams();
    }

    void startSetup() => arena.MatchStatus = LadderStatus.StandingAt(0, Arena.LadderLength);

    /// <summary>Each arena has its own part of the pool, so no team is met on two ladders.</summary>
    void setupTeams() =>
        arena.Opponents = NameConfiguration.TeamsFromPool(arena.Number % Arena.All.Count * Arena.LadderLength, Arena.LadderLength);

    void loadGame() => arena.TakeUpTeamType();

    void unlockLockSprites()
    {
        var (opponents, statuses, next) = (arena.Opponents, arena.MatchStatus, arena.MatchNumber);
        MatchConstants.currentOpponentTeam = opponents.ElementAtOr(next, "");
        var captain = Looks.Opponents[next % Looks.Opponents.Count];
        NextMatch.Announce($"Match {next + 1} of {Arena.LadderLength}", Side.TeamName, MatchConstants.currentOpponentTeam, captain);
        ShowTerms(OpponentTargetManager.getOpponentScore());
        foreach (var (match, rung) in Rungs.Index())
            rung.Show(opponents.ElementAtOr(match, ""), statuses.ElementAtOr(match, ""));
    }

    /// <summary>A hire shows the target that the umpire has just cut, rather than drawing another.</summary>
    void ShowTerms(int target) => NextMatch.SetTerms(target, GameConstants.currentTeamType, prizeText: "twice your stake");
}

public sealed class Tarvi1UIScript() : TarviUIScript(Arena.Numbered(1));

public sealed class Tarvi2UIScript() : TarviUIScript(Arena.Numbered(2));

public sealed class Tarvi3UIScript() : TarviUIScript(Arena.Numbered(3));
