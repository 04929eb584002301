namespace TarviCricket.Game.Cups;

/// <summary>The screen of a ladder cup: each team with a lock, a tick or a play button.</summary>
public sealed class LadderUIScript(LadderCup rules) : CupUIScript(rules)
{
    public required IReadOnlyList<LadderRow> Rows { get; init; }

    public required Label BeatenText { get; init; }

    protected override void ShowProgress() => unlockLockSprites();

    void unlockLockSprites()
    {
        var teams = rules.Teams;
        foreach (var (index, row) in Rows.Index())
            row.Show(teams.ElementAtOr(index, NotDrawn), rules.StatusOf(index));
        BeatenText.Text = $"{rules.Cup.MatchStatus.Count(status => status == LadderCup.Won)} of {Rows.Count}";
    }
}
