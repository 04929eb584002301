/*
 * Assembles the more-games popup and the end screen's promotion tile, and wires their buttons to
 * the scripts that fill them. The popup's tiles go through DynamicAlsoPlay, while the buttons
 * beneath and the spare card call SelectModeUIHandler with fixed link numbers.
 */
namespace TarviCricket.Game.Meta;

static class PromotionLayout
{
    const float PictureWidth = 270;
    /// <summary>
    /// Tight is added on both sides because PromotionTile pads its picture by that much; the height
    /// follows suit, 270 * 2/3 = 180 plus both paddings.
    /// </summary>
    const float TileWidth = PictureWidth + 2 * Spacing.Tight;
    const float TilesHeight = PictureWidth * PromotionTile.Shape + 2 * Spacing.Tight;

    /// <summary>The menu's links to the games of the three tiles, and its link to a fourth that has no tile.</summary>
    static readonly IReadOnlyList<int> LinksOfTiles = [3, 4, 2];
    const int SpareLink = 1;

    public static Popup MoreGames()
    {
        // Buttons take the tiles' width and order, so each stands under its own tile: the first
        // opens link 3.
        var links = new Row(LinksOfTiles.Select(link =>
            new SecondaryButton("Open its page") { Width = TileWidth }.Calls(SelectModeUIHandler.alsoPlayLinks, link)));
        var teaser = new Column(new Image("icons/more-games", 120), new Strong("One more"), new Strong("to try")) { Gap = 2 };
        var spare = new CardButton(teaser) { Width = 190, Anchor = Anchor.FillHeight };
        return new Popup("More games", width: 1170).Closable().Showing(
            new Paragraph("When the stumps are packed away, the lane plays on."),
            new Row(new Column(Tiles(), links), spare.Calls(SelectModeUIHandler.alsoPlayLinks, SpareLink)));
    }

    public static Widget EndScreenTile(float pictureWidth)
    {
        var tile = new PromotionTile(PromotionPictures.BuiltIn[0].Picture, pictureWidth);
        var script = new MivoInteract { mivoImage = tile };
        return new Column(new Chip(new Caption("Also play")), tile.Calls(script.MivoTap)) { Gap = Spacing.Tight }.With(script);
    }

    /// <summary>They fill themselves each time they are shown.</summary>
    static Widget Tiles()
    {
        // Three of the four built-in games are taken, to match the three slots and click methods
        // of DynamicAlsoPlay.
        var tiles = PromotionPictures.BuiltIn.Take(3).Select(game => new PromotionTile(game.Picture, PictureWidth)).ToList();
        var (row, loading) = (new Row(tiles), new Heading("Loading…"));
        var script = new DynamicAlsoPlay { tiles = tiles, alsoPlayObjects = row, lblLoading = loading };
        tiles[0].Calls(script.promoClick1);
        tiles[1].Calls(script.promoClick2);
        tiles[2].Calls(script.promoClick3);
        // The script sits on the wrapper and not on the row, which it switches off itself while
        // loading. The fixed height keeps the popup's room meanwhile.
        return new Widget(row, loading) { Height = TilesHeight }.With(script);
    }
}
