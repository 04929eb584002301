/*
 * Builds two developer popups for the reward cycle: a grid of all days and a plain overlay with
 * clock controls. Each opening button creates a new popup with a new DailyRewards and adds it to
 * the given layer. The clocks are separate, but claims are stored in Prefs, so a claim or reset
 * made here also counts for the players' panel at its next check, and a claim pays real coins.
 */
namespace TarviCricket.Game.Economy;

/// <summary>The two developers' views of the daily rewards. Each is built afresh, with its own clock, when it is opened.</summary>
static class RewardToolsLayout
{
    const float PlainButtonHeight = 50;

    public static Widget OpeningButtons(Node layer) => new Column(
        new SmallButton("Rewards").Calls("rewardGrid", () => layer.Add(RewardGrid())),
        new SmallButton("Overlay").Calls("rewardOverlay", () => layer.Add(Overlay())))
    { Gap = Spacing.Tight };

    /// <summary>
    /// Also makes the overlay's day cells, which DailyRewardsGUI rebuilds on each repaint.
    /// </summary>
    public static Button PlainButton(string text) =>
        new TextButton(text, null, Palette.Raised, new(16, Palette.White), PlainButtonHeight) { Anchor = Anchor.FillWidth };

    static Popup RewardGrid()
    {
        // The cycle gets no Panel here, so a check with nothing to claim leaves the window open.
        var view = new DailyRewardsCanvas
        {
            dailyRewards = new DailyRewards(),
            txtTimeDue = new Strong(),
            btnClaim = new PrimaryButton("Claim"),
            dailyRewardsGroup = new Grid(10) { Gap = Spacing.Tight, Anchor = Anchor.FillWidth },
            dailyRewardPrefab = SmallTile,
        };
        var buttons = new Row(
            new SmallButton("Reset").Calls(view.OnResetClick),
            new SmallButton("Advance 1 Day").Calls(view.OnAdvanceDayClick),
            new SmallButton("Advance 1 Hour").Calls(view.OnAdvanceHourClick),
            new Spacer(),
            view.txtTimeDue,
            view.btnClaim.Calls(view.OnClaimClick))
        { Anchor = Anchor.FillWidth, Height = 62 };
        // The cycle is attached as well as the view, because its own OnUpdate moves the reward
        // clock on.
        return Window("Daily rewards: every day", view.dailyRewardsGroup, buttons).With(view.dailyRewards, view);
    }

    /// <summary>
    /// A claimed day swaps its reward picture for a check mark, while the coins stay readable
    /// below.
    /// </summary>
    static Widget SmallTile(DailyReward day) => new Card(
        new Column(
            new Caption($"Day {day.day}"),
            new Image(day.isClaimed ? "icons/check" : DailyRewardsLayout.PictureOf(day), 56),
            new Strong($"{day.reward}"))
        { Gap = 2 })
    { Fill = day.isAvailable ? Palette.Teal : Palette.Card, Padding = Spacing.Tight, Anchor = Anchor.Fill };

    static Popup Overlay()
    {
        // Block and cells are made ahead of the view because they serve twice, as properties the
        // view works on and as parts of the layout.
        var block = new Column { Gap = 14, Anchor = Anchor.FillWidth };
        var cells = new Grid(3) { Gap = 12, Anchor = Anchor.FillWidth, Padding = 6 };
        var view = new DailyRewardsGUI
        {
            dailyRewards = new DailyRewards(),
            DebugBlock = block,
            Now = new Caption(),
            LastClaim = new Caption(),
            Days = new Slider("days", DailyRewardsGUI.FewestDays, DailyRewardsGUI.MostDays),
            Cells = cells,
        };
        // Filled only now, as the buttons need the view's methods.
        block.Holding(
            view.Now,
            view.LastClaim,
            PlainButton("Reset").Calls(view.Reset),
            PlainButton("Advance 1 Day").Calls(view.AdvanceDay),
            PlainButton("Advance 1 Hour").Calls(view.AdvanceHour),
            new Row(new Caption("Rewards #"), view.Days.Growing()) { Anchor = Anchor.FillWidth });

        // The Debug button stays outside the block it toggles; inside, it would vanish with the
        // block and could not bring it back.
        var controls = new Column(PlainButton("Debug").Calls(view.ToggleDebug), block) { Width = 260, Anchor = Anchor.Top };
        var body = new Row(controls, new Well(new ScrollList(cells)).Growing()) { Height = 480, Anchor = Anchor.FillWidth };
        return Window("Daily rewards: overlay", body).With(view.dailyRewards, view);
    }

    static Popup Window(string title, params IEnumerable<Node> body)
    {
        // The popup needs a name before its own Destroy can be passed as the closing action.
        // Destroying it, not hiding it, keeps closed windows from piling up in the layer.
        var popup = new Popup(title, width: 1160).Showing(body);
        return popup.Closable(popup.Destroy);
    }
}
