/*
 * Builds the result blocks and the rating popup around one WinUIScript, which later writes into
 * their labels. The component is made first with empty texts, and the same label objects are then
 * laid out in the blocks, so nothing has to be looked up afterwards. The caller gets both blocks
 * and the component, and supplies the scoreboard button that sits beside the score and target.
 */
namespace TarviCricket.Game.Economy;

/// <summary>The figures that <see cref="WinUIScript"/> fills in: one block for an arcade innings and one for a chase.</summary>
static class ResultSummaries
{
    public static WinUIScript Build(out Widget innings, out Widget chase, Button scoreboard)
    {
        // Popup and component need each other: the component takes the hidden popup node, and the
        // popup's buttons call the component. So the popup starts empty and gets its contents once
        // the component exists.
        var rateUs = new Popup("Enjoying the game?", width: 680);
        var payment = new WinUIScript
        {
            arcadeRunsText = new Label("", TextStyles.Outlined(96, Palette.White)),
            rewardText = new CoinTally($"{WinUIScript.CoinsPerArcadeRun} coins a run"),
            tournamentMatchWonText = Verdict(Palette.Green),
            tournamentMatchLoseText = Verdict(Palette.Red),
            scoreText = new Figure(),
            targetText = new Figure(),
            tournamentModeRewardsText = new CoinTally("Coins won"),
            rateUsPopup = rateUs.Hidden(),
        };

        innings = Block(new Column(payment.arcadeRunsText, new Caption("RUNS SCORED")) { Gap = 0 }, payment.rewardText);
        var figures = new Row(Stat("SCORE", payment.scoreText), Stat("TARGET", payment.targetText), scoreboard);
        // The two verdict labels share one place. Settling a chase fills only one of them and the
        // other keeps its empty text, so they do not overlap.
        chase = Block(
            new Widget(payment.tournamentMatchWonText, payment.tournamentMatchLoseText),
            new Card(figures.At(Anchor.FillWidth)) { Anchor = Anchor.FillWidth, Padding = new(Spacing.Normal, Spacing.Tight) },
            payment.tournamentModeRewardsText);

        rateUs.AddCloseButton().Calls(payment.OnRatusLater);
        rateUs.Showing(
            new Row(Enumerable.Range(0, 5).Select(star =>
                new Image("icons/star", 72).With(new Bob(height: 4, seconds: 1.2f + 0.1f * star)))),
            new Paragraph("Well batted! A rating helps more players find the lane."),
            new Row(
                new SecondaryButton("Send feedback", "icons/feedback").Calls(payment.OnRatusDislike),
                new PrimaryButton("Rate now", "icons/star").Calls(payment.OnRatusNow)));
        return payment;
    }

    static Column Block(params IEnumerable<Node> lines) =>
        new(lines) { Gap = 12, Anchor = Anchor.FillWidth, Margin = new(0, 0, 0, Spacing.Tight) };

    static Label Verdict(SKColor colour) => new("", new(26, colour.Mix(Palette.White, 0.45f)));

    static Column Stat(string name, Label figure) => new Column(new Caption(name), figure) { Gap = 0 }.Growing();
}
