/*
 * Builds the daily reward popup and the pages of day tiles inside it. AddTo creates the reward
 * cycle and the panel that shows it, and attaches both to the menu's daily reward node. The panel
 * later calls Page with the days to show, and Page makes one tile for each and passes the claim
 * action to its button. PictureOf also serves the developers' grid.
 */
namespace TarviCricket.Game.Economy;

static class DailyRewardsLayout
{
    /// <summary>
    /// Three pages are visible at once, 900 wide, so the current day has a neighbour or an onlooker
    /// on either side.
    /// </summary>
    const float ViewWidth = 3 * ScrollSnapRect3.PageWidth;
    const float TileWidth = 264, TileHeight = 372;
    const float PictureSize = 160;

    /// <summary>The picture for a reward of at least so many coins.</summary>
    static readonly IReadOnlyList<(int Coins, string Picture)> Heaps =
        [(300, "prizes/gift"), (100, "prizes/coins-large"), (50, "prizes/coins-medium"), (int.MinValue, "prizes/coins-small")];

    public static void AddTo(MenuFrame menu)
    {
        // The cycle gets the whole node as its Panel, so a check that finds nothing to claim hides
        // the popup along with it.
        var panel = new DailyRewardsCanvasEdited
        {
            dailyRewards = new DailyRewards { Panel = menu.DailyRewards },
            txtTimeDue = new Strong(),
            Shelf = new Widget(),
        };
        var popup = new Popup("Daily reward", width: 1100).Closable(menu.DailyRewards.Hide).Showing(
            panel.Shelf,
            new Paragraph("Come back every day for the next one."),
            panel.txtTimeDue);
        menu.DailyRewards.Holding(popup).With(panel.dailyRewards, panel);
        if (Build.IsDevelopment)
            menu.Main.Add(RewardToolsLayout.OpeningButtons(menu.Screens).At(Anchor.Right, Spacing.Edge));
    }

    /// <summary>Today's tile stands in the middle, so two children fill the places before the first and after the last.</summary>
    public static Pager Page(IEnumerable<DailyReward> days, Action claim)
    {
        // There must be at least one day, or the indexing below throws. With a single day both
        // onlookers join the same page, one on each side.
        var pages = days.Select(day => new Widget(Tile(day, claim))).ToList();
        pages[0].Add(Onlooker(Looks.Batters[1], PortraitMood.Waving, side: -1));
        pages[^1].Add(Onlooker(Looks.Batters[2], PortraitMood.Cheering, side: 1));
        return new Pager(ViewWidth, TileHeight + Spacing.Tight, ScrollSnapRect3.PageWidth, pages, hasMarks: false);
    }

    /// <summary>
    /// Takes the first match, so the heaps must stay in descending order: 120 coins fail 300 and
    /// match 100, giving the large coins. The int.MinValue entry catches every smaller reward.
    /// </summary>
    public static string PictureOf(DailyReward day) => Heaps.First(heap => day.reward >= heap.Coins).Picture;

    static Widget Tile(DailyReward day, Action claim)
    {
        // A claimed day has no button at all; a day still to come has one that cannot be pressed.
        var action = day.isClaimed
            ? new Row(new Image("icons/check", 36), new Strong("Claimed")) { Gap = Spacing.Tight, Height = 62 }
            : (Widget)new PrimaryButton("Claim") { Interactable = day.isAvailable, Width = 200 }.Calls(claim);

        // The heading comes last, so that it stands in front of the rays.
        return new Card(
            new Column(
                day.isAvailable ? new Showpiece(PictureOf(day), PictureSize) : new Image(PictureOf(day), PictureSize),
                new Title($"{day.reward}"),
                action)
            { Gap = Spacing.Tight, Anchor = Anchor.Bottom },
            new Heading($"Day {day.day}").At(Anchor.Top))
        {
            Width = TileWidth,
            Height = TileHeight,
            Fill = day.isAvailable ? Palette.Teal : day.isClaimed ? Palette.Well : Palette.Card,
            Border = Palette.Marigold,
            BorderWidth = day.isAvailable ? 5 : 0,
        };
    }

    /// <summary>
    /// Side is -1 for left and 1 for right. Left gives a shift of -300 and a turn of 15, so the
    /// figure stands one page out and mirrors the one on the right.
    /// </summary>
    static Portrait Onlooker(Look look, PortraitMood mood, int side) =>
        new(look, TileWidth, 340) { Mood = mood, Turn = -15 * side, Shift = new(side * ScrollSnapRect3.PageWidth, 0) };
}
