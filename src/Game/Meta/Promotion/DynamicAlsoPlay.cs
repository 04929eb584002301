/*
 * Fills three promotion tiles each time the view is enabled and opens a tile's link when it is
 * tapped. Every showing starts from the built-in offers; when online, Fetch then replaces those
 * whose picture arrives and decodes. The offers array runs parallel to the tiles, so picture, link
 * and logged campaign stay matched by index.
 */
using System.Text.Json.Nodes;

namespace TarviCricket.Game.Meta;

/// <summary>The more-games view: three tiles from the game-init document. One that cannot be had is the built-in tile.</summary>
public sealed class DynamicAlsoPlay : Component
{
    static readonly IReadOnlyList<string> Entries = ["one", "two", "three"];

    readonly Offer[] offers = new Offer[Entries.Count];

    public required IReadOnlyList<PromotionTile> tiles { get; init; }

    public required Node lblLoading { get; init; }

    public required Node alsoPlayObjects { get; init; }

    public void promoClick1() => Follow(1);

    public void promoClick2() => Follow(2);

    public void promoClick3() => Follow(3);

    protected override void OnEnable()
    {
        // Resetting also releases the pictures of the last showing, through the tile's setter.
        // There may be no more tiles than Entries, since offers has just that many slots.
        foreach (var (index, tile) in tiles.Index())
        {
            offers[index] = new(PromotionPictures.BuiltIn[index].Campaign, GameConstants.More_Games_Link);
            tile.Downloaded = null;
        }

        // Offline, the built-in tiles appear at once; online, the loading label stands in until
        // Fetch has gone through every download.
        ShowTiles(!Device.IsOnline);
        if (Device.IsOnline)
            Run(Fetch());
    }

    IEnumerator<Wait> Fetch()
    {
        var request = Device.Web.Get(Backend.GameInitAddress);
        yield return Wait.For(request);
        if (request.Error is not null)
            Log.Write("Error! Error!");

        // All three are asked for at once, so that a silent server costs one time-out and not three.
        var section = Backend.GameInitResultOf(request).Member("more_games");
        // ToList is what starts the requests together: without it the lazy query would send each
        // one only when the loop below reached it.
        var downloads = Entries
            .Select(name => Offer.From(section.Member(name)))
            .Select(offer => (offer, Device.Web.Get(offer.ImageAddress!)))
            .ToList();
        foreach (var (index, (offer, download)) in downloads.Index())
        {
            yield return Wait.For(download);
            // Offer and picture change together or not at all, so a failed download never leaves a
            // built-in picture with a server's link.
            if (download.Error is null && PromotionPictures.Decode(download.Bytes) is { } picture)
                (offers[index], tiles[index].Downloaded) = (offer, picture);
        }

        ShowTiles(true);
    }

    void ShowTiles(bool areReady)
    {
        alsoPlayObjects.SetActive(areReady);
        lblLoading.SetActive(!areReady);
    }

    void Follow(int number)
    {
        if (!Device.IsOnline)
        {
            GameConstants.ToastNoConnection();
            return;
        }

        // Numbers count from 1 and slots from 0: tile 2 reads offers[1] and logs as "Cross
        // Promotion-2".
        var (offer, category) = (offers[number - 1], $"Cross Promotion-{number}");
        GAHelper.LogEvent(category, "Campaign Name", offer.Campaign, 1);
        GAHelper.LogEvent(category, "Session", $"{GameConstants.sessionCount}", 1);
        // Built-in offers carry no image address, so this event marks downloaded ones only.
        if (offer.ImageAddress is not null)
            GAHelper.LogEvent(category, "Image URL", offer.ImageAddress, 1);
        Device.Links.Open(offer.Link);
    }

    sealed record Offer(string Campaign, string Link, string? ImageAddress = null)
    {
        public static Offer From(JsonNode? entry) =>
            new(entry.Member("campaign").Text(), entry.Member("click_url").Text(), entry.Member("image_url").Text());
    }
}
