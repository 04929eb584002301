/*
 * Builds the store tab for one range of gear, whether bats, balls or stumps. Tab puts the offer
 * popup in the shared layer, wires its buttons and makes one visibility script per item; ItemCard
 * then arranges that script's parts in a card and attaches it there. The price button opens the
 * offer and the equip button equips directly, both through the tab script.
 */
namespace TarviCricket.Game.Economy;

static class GearLayout
{
    const float HaloSize = 172;
    const float PictureSize = 150, LargePictureSize = 200;
    const float AboutHeight = 44;
    const float ButtonHeight = 52;

    public static Widget Tab(GearScreenUIScript tab, Layer popupParent)
    {
        var (range, popup) = (tab.Offer.Range, popupParent.Add(tab.Offer.Popup.With(tab.Offer)));
        popup.buyBtn.Calls(tab.Offer.buyButtonHandler);
        popup.AddCloseButton().Calls(tab.hideAllPopups);

        // Rows is filled before the cards are zipped with it, so each card shows the very parts
        // that the tab script later refreshes. Separate rows for the cards would leave those
        // refreshes without visible effect.
        tab.Rows.AddRange(range.Gear.Items.Select(item => Row(range, item)));
        var cards = range.Gear.Items.Zip(tab.Rows, (item, row) => ItemCard(range, item, row, tab));
        return StoreLayout.Counter(range.Advice, cards).With(tab);
    }

    /// <summary>
    /// Only makes the parts whose visibility the script switches; ItemCard gives them their places.
    /// </summary>
    static StoreScreenVisibilityScript Row(GearRange range, int item) => new(range, item)
    {
        getButton = StoreLayout.PriceButton(),
        equipButton = new TextButton("Use", null, Palette.Teal, TextStyles.Strong, ButtonHeight) { Anchor = Anchor.FillWidth },
        checkMark = new Row(new Image("icons/check", 28), new Strong("In use") { Colour = Palette.Marigold })
        {
            Gap = Spacing.Tight,
        },
        Spotlight = new Box(new Image("effects/halo", HaloSize))
        {
            Fill = Palette.Teal,
            Border = Palette.Marigold,
            BorderWidth = 3,
            Radius = 16,
            Anchor = Anchor.Fill,
        },
    };

    static Widget ItemCard(GearRange range, int item, StoreScreenVisibilityScript row, GearScreenUIScript tab)
    {
        // A range without a quality has no rating row, so its picture grows from 150 to 200.
        var picture = new Image(range.PictureOf(item), range.Quality is null ? LargePictureSize : PictureSize);
        var stage = new Card(row.Spotlight, picture) { Fill = Palette.Raised, Padding = 0 }.Growing();
        if (range[item].Opens is { } arena)
            stage.Add(ArenaTag(arena).At(Anchor.Bottom, 0, 4));

        // The three share one slot because Refresh leaves just one of them active: price, equip
        // button or check mark.
        var buttons = new Widget(
            row.getButton.Calls(tab.getItemHandler, item),
            row.equipButton.Calls(tab.equipHandler, item),
            row.checkMark)
        { Height = ButtonHeight, Anchor = Anchor.FillWidth, Margin = new Insets(0, 4) };

        var about = new Label(range[item].About, TextStyles.Body with { Size = 16 }) { Wraps = true, Height = AboutHeight };
        var content = new Column(stage, new Strong(range[item].Name)) { Gap = Spacing.Tight, Anchor = Anchor.Fill };
        if (range.Quality is { } quality)
            content.Add(Rating(quality, item, range.Gear.Count));
        return new Card(content.Holding(about, buttons)) { Padding = 10 }.With(row);
    }

    static Widget ArenaTag(Arena arena) => new Box(new Caption($"Opens {arena.Name}") { Colour = Palette.White })
    {
        Fill = Palette.Blue,
        Border = Palette.Ink,
        BorderWidth = 2,
        Radius = 12,
        Padding = new Insets(5, 3),
    };

    /// <summary>
    /// Draws one pip per item in the range and fills those up to this item's number: level 3 of 6
    /// gives three marigold pips and three dull ones.
    /// </summary>
    static Widget Rating(string quality, int level, int best) => new Row(
        new Caption(quality),
        new Row(Enumerable.Range(1, best).Select(pip =>
            new Box { Fill = pip <= level ? Palette.Marigold : Palette.Well, Radius = 4 }.Sized(15, 12)))
        { Gap = 3 })
    { Gap = Spacing.Tight };
}
