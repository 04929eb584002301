using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace TarviCricket.Game.Meta;

/// <summary>The built-in backend's promotions: the game's own tiles, served as a server would serve them.</summary>
static class BuiltInPromotions
{
    static readonly SKSizeI PictureSize = new(600, 400);
    static readonly IReadOnlyList<string> MoreGamesEntries = ["one", "two", "three", "four"];

    [Cache]
    static readonly ConcurrentDictionary<string, Task<byte[]>> rendered = [];

    public static JsonObject MoreGames => Section(index => MoreGamesEntries[index]);

    public static JsonObject EndScreenSet => Section(index => $"{index + 1}");

    /// <summary>The PNG file at a path; null if there is none.</summary>
    public static Task<byte[]>? PictureAt(string path) =>
        PromotionPictures.BuiltIn.Select(game => game.Picture).FirstOrDefault(picture => PathOf(picture) == path) is { } found
            ? rendered.GetOrAdd(found, StartRendering)
            : null;

    static string PathOf(string picture) => $"/pictures/{picture}.png";

    static JsonObject Section(Func<int, string> keyOf) => new(PromotionPictures.BuiltIn.Select((game, index) =>
        KeyValuePair.Create<string, JsonNode?>(keyOf(index), new JsonObject
        {
            ["image_url"] = Backend.BuiltInHost + PathOf(game.Picture),
            ["click_url"] = GameConstants.More_Games_Link,
            ["campaign"] = game.Campaign,
        })));

    /// <summary>Slower than a frame. With no window none is missed, and the answer must come on a fixed one.</summary>
    static Task<byte[]> StartRendering(string picture) =>
        Picture.WorksAhead ? Task.Run(() => Render(picture)) : Task.FromResult(Render(picture));

    static byte[] Render(string picture)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PictureSize.Width, PictureSize.Height));
        Picture.Named(picture).DrawShapes(surface.Canvas, SKRect.Create(PictureSize));
        using var image = surface.Snapshot();
        return PromotionPictures.Encode(image);
    }
}
