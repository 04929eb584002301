namespace TarviCricket.Game.Meta;

static class PromotionLayout
{
    const float TileWidth = 300;
    const float TilesHeight = 224;

    /// <summary>The three tiles of the more-games view, which fill themselves each time they are shown.</summary>
    public static Widget MoreGamesTiles()
    {
        var tiles = PromotionPictures.BuiltIn.Take(3).Select(game => new PromotionTile(game.Picture, TileWidth)).ToList();
        var (row, loading) = (new Row(tiles) { Gap = Spacing.Wide }, new Heading("Loading…"));
        var script = new DynamicAlsoPlay { tiles = tiles, alsoPlayObjects = row, lblLoading = loading };
        tiles[0].Calls(script.promoClick1);
        tiles[1].Calls(script.promoClick2);
        tiles[2].Calls(script.promoClick3);
        return new Widget(row, loading) { Height = TilesHeight }.With(script);
    }

    public static Widget EndScreenTile(float pictureWidth = 165)
    {
        var tile = new PromotionTile(PromotionPictures.BuiltIn[0].Picture, pictureWidth);
        var script = new MivoInteract { mivoImage = tile };
        return new Column(new Chip(new Caption("Also play")), tile.Calls(script.MivoTap)) { Gap = Spacing.Tight }.With(script);
    }
}
