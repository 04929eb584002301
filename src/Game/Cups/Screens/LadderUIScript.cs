namespace TarviCricket.Game.Cups;

/// <summary>The screen of a ladder cup: each team with a lock, a tick or a play button.</summary>
public abstract class LadderUIScript(LadderCup rules, LadderView view) : CupUIScript(rules, view)
{
    protected override void ShowProgress() => unlockLockSprites();

    void unlockLockSprites()
    {
        var teams = rules.Teams;
        foreach (var (index, row) in view.Rows.Index())
            row.Show(teams.ElementAtOr(index, NotDrawn), rules.StatusOf(index));
        view.BeatenText.Text = $"{rules.Cup.MatchStatus.Count(status => status == LadderStatus.Won)} of {view.Rows.Count}";
    }
}

public sealed class Tournament2UIScript(Tournament2Script rules, LadderView view) : LadderUIScript(rules, view);

public sealed class Tournament5UIScript(Tournament5Script rules, LadderView view) : LadderUIScript(rules, view);
