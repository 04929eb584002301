namespace TarviCricket.Game.Cups;

/// <summary>Cups 2 and 5: ten teams to be beaten one after the other.</summary>
public sealed class LadderCup(Cup cup) : CupRules(cup)
{
    public const string Locked = "locked", Unlocked = "unlocked", Won = "won";

    const int FirstInPool = 20;

    public string[] Teams
    {
        get => Prefs.GetStringArray(Cup.Key("Teams"));
        set => Prefs.SetStringArray(Cup.Key("Teams"), value);
    }

    public override string NextOpponent => Teams.ElementAtOr(Cup.MatchNumber, "");

    /// <summary>Before the first new game every row is locked.</summary>
    public string StatusOf(int row) => Cup.MatchStatus.ElementAtOr(row, Locked);

    public override void newGameClicked()
    {
        base.newGameClicked();
        Cup.MatchStatus = [Unlocked, .. Enumerable.Repeat(Locked, Cup.Matches - 1)];
        Teams = NameConfiguration.TeamsFromPool(FirstInPool, Cup.Matches);
    }
}
