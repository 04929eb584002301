/*
 * Shows the batting card as a popup. Bind connects the buttons to the pause screen and has to run
 * before they are of use. List copies the current tallies into the sums and rebuilds the rows, and
 * Open chooses between the two modes and shows the panel. Open does not refresh any figures, so
 * List should come before it.
 */
namespace TarviCricket.Game.Teams;

/// <summary>The batting card. Between overs it asks whether to play on; opened from the pause it only closes again.</summary>
public sealed class ScoreboardPanel : Popup
{
    const float FaceSize = 40;

    static readonly SKColor OutColour = Palette.Red.Mix(Palette.White, 0.35f);

    /// <summary>
    /// RowOf has to supply its cells in this order: face, name, status, runs.
    /// </summary>
    static readonly IReadOnlyList<TableColumn> Columns =
        [new("", FaceSize), new("Batsman", Align: Align.Start), new("Status", 130), new("Runs", 70, Align.End)];

    readonly Column table = new() { Gap = 5, Anchor = Anchor.FillWidth };
    readonly Row choices = new();
    readonly Label scoreboardExtraRuns = new Strong(), scoreboardTotalRuns = new Strong(), scoreboardTargetText = new Strong();

    public ScoreboardPanel() : base("Scoreboard", width: 720)
    {
        Cross = AddCloseButton();
        Body.Gap = Spacing.Normal;
        var totals = new Row(
            Sum("Extras", scoreboardExtraRuns), Sum("Total", scoreboardTotalRuns), Sum("Target", scoreboardTargetText));
        this.Showing(table, totals, scoreboardRunsWicketsText, choices);
    }

    public Label scoreboardRunsWicketsText { get; } = new Strong { Colour = Palette.Marigold };
    public Button Cross { get; }

    public void Bind(PauseScreenScript pause)
    {
        Cross.Calls(pause.CloseScoreboard);
        choices.Holding(
            new SecondaryButton("Quit to menu", "icons/home").Calls(pause.ScoreBoardContinueOption, false),
            new PrimaryButton("Next over", "icons/play").Calls(pause.ScoreBoardContinueOption, true));
    }

    public void Open(bool isBetweenOvers)
    {
        choices.SetActive(isBetweenOvers);
        Cross.SetActive(!isBetweenOvers);
        // Between overs there is no back action, so the player has to pick one of the two choices.
        // From the pause, going back does the same as the close button.
        BackAction = isBetweenOvers ? null : Cross.Click;
        Show();
    }

    /// <summary>Fills in the batsmen, and under them the sums of the innings.</summary>
    public void List(IEnumerable<BattingLine> lines)
    {
        // The sums come from the match's static counters and are not added up from the lines
        // passed in.
        scoreboardExtraRuns.Text = $"{TournamentMatchUIScript.extraRuns}";
        scoreboardTotalRuns.Text = $"{MatchPlay.runs}";
        scoreboardTargetText.Text = $"{TournamentSettings.opponentTarget}";
        table.DestroyChildren();
        table.Holding([TableRow.Header(Columns), .. lines.Select(RowOf)]);
    }

    static Chip Sum(string name, Label figure) => new(new Caption(name), figure);

    /// <summary>
    /// The status text doubles as a key: Out picks the colour and Batting marks the row. A line
    /// with any other text, such as the empty status of a batsman yet to come in, gets neither.
    /// </summary>
    static TableRow RowOf(BattingLine line)
    {
        var face = new Portrait(line.Look, FaceSize) { Framing = PortraitFraming.HeadAndShoulders };
        var status = new Strong(line.Status) { Colour = line.Status == BattingLine.Out ? OutColour : Palette.White };
        var runs = new Strong($"{line.Runs}");
        return new(Columns, face, new NameLabel(line.Name), status, runs) { IsMarked = line.Status == BattingLine.Batting };
    }
}

public sealed record BattingLine(Look Look, string Name, string Status, int Runs)
{
    public const string Batting = "Batting", Out = "OUT";
}
