namespace TarviCricket.Game.Cups;

/// <summary>Ten teams to be beaten one after the other.</summary>
public abstract class LadderCup(Cup cup) : CupScript(cup)
{
    public const string Locked = "locked", Unlocked = "unlocked", Won = "won";

    const int FirstInPool = 20;

    public string[] Teams => Prefs.GetStringArray(TeamsKey);

    public override string NextOpponent => Teams.ElementAtOr(Cup.MatchNumber, "");

    string TeamsKey => Cup.Key("Teams");

    /// <summary>Before the first new game every row is locked.</summary>
    public string StatusOf(int row) => Cup.MatchStatus.ElementAtOr(row, Locked);

    protected override void newGameClicked()
    {
        base.newGameClicked();
        startSetup();
        setupTeams();
    }

    void startSetup() => Cup.MatchStatus = [Unlocked, .. Enumerable.Repeat(Locked, Cup.Matches - 1)];

    void setupTeams() => Prefs.SetStringArray(TeamsKey, NameConfiguration.TeamsFromPool(FirstInPool, Cup.Matches));
}

public sealed class Tournament2Script() : LadderCup(Cup.Numbered(2));

public sealed class Tournament5Script() : LadderCup(Cup.Numbered(5));
