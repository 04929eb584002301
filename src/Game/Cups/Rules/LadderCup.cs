/*
 * Keeps a ladder cup as two stored lists, the drawn teams and a status for each row, with the
 * cup's match number as the index of the next opponent.
 */
namespace TarviCricket.Game.Cups;

/// <summary>Ten teams to be beaten one after the other.</summary>
public abstract class LadderCup(Cup cup) : CupScript(cup)
{
    const int FirstInPool = 20;

    public string[] Teams => Prefs.GetStringArray(TeamsKey);

    public override string NextOpponent => Teams.ElementAtOr(Cup.MatchNumber, "");

    string TeamsKey => Cup.Key("Teams");

    /// <summary>Before the first new game every row is locked.</summary>
    public string StatusOf(int row) => Cup.MatchStatus.ElementAtOr(row, LadderStatus.Locked);

    protected override void newGameClicked()
    {
        // The base call sets the match number to 0, which has to agree with the standing at 0 that
        // startSetup stores.
        base.newGameClicked();
        startSetup();
        setupTeams();
    }

    void startSetup() => Cup.MatchStatus = LadderStatus.StandingAt(0, Cup.Matches);

    void setupTeams() => Prefs.SetStringArray(TeamsKey, NameConfiguration.TeamsFromPool(FirstInPool, Cup.Matches));
}

public sealed class Tournament2Script() : LadderCup(Cup.Numbered(2));

public sealed class Tournament5Script() : LadderCup(Cup.Numbered(5));
