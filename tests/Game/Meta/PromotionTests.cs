/*
 * Serves promotions from a local server and checks the tiles and links that the game makes of
 * them. ServePromotions writes the configuration and a picture for every entry; Start then builds
 * the game, which fetches both, so the serving has to come first. A test that wants a bad picture
 * replaces its reply between those two calls. Opened links are compared by path, where /ours
 * stands for the built-in link that Start puts into the settings.
 */
using System.Text.Json.Nodes;
using Reply = TarviCricket.Tests.LoopbackServer.Reply;

namespace TarviCricket.Tests;

public sealed class PromotionTests : IDisposable
{
    const string OwnLink = "https://example.org/ours";

    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("error")]
    [InlineData("garbage")]
    [InlineData("huge")]
    [InlineData("too wide")]
    [InlineData("cut off")]
    public void A_picture_that_cannot_be_used_leaves_its_tile_with_the_built_in_picture_and_link(string way)
    {
        ServePromotions("more_games", "one", "two", "three");
        // Replaces the good picture that ServePromotions has just registered. One variant is a
        // valid file 5000 pixels wide, another the first 60 bytes of a valid one.
        server.Replies["/two"] = way switch
        {
            "too wide" => new("") { File = Png(width: 5000) },
            "cut off" => new("") { File = Png(width: 300)[..60] },
            _ => Reply.Failing(way),
        };
        using var game = Start();

        game.Tap("MoreGamesGA");
        game.WaitUntil(() => game.CanTap("promoClick1"));
        // The bad picture costs the middle tile alone its download, and its neighbours keep
        // theirs.
        Assert.Equal([true, false, true], WidgetTree.Seen().OfType<PromotionTile>().Select(tile => tile.Downloaded is not null));

        game.Tap("promoClick1", "promoClick2", "promoClick3");
        Assert.Equal(["/one", "/ours", "/three"], game.OpenedLinks.Select(link => link.AbsolutePath));
        Assert.Contains(new("Cross Promotion-3", "Campaign Name", "three", 1), game.Analytics);
    }

    [Fact]
    public void A_tile_whose_link_is_not_a_web_page_opens_nothing()
    {
        // All three pictures load, so it is the link that decides: other schemes, such as whatsapp
        // and file, must open nothing.
        ServePromotions("more_games", new Dictionary<string, string>
        {
            ["one"] = "whatsapp://send?text=hello",
            ["two"] = "https://example.org/two",
            ["three"] = "file:///etc/passwd",
        });
        using var game = Start();

        game.Tap("MoreGamesGA");
        game.WaitUntil(() => game.CanTap("promoClick1"));
        game.Tap("promoClick1");
        Assert.True(game.Sees("This link cannot be opened"));
        game.Tap("promoClick2", "promoClick3");

        Assert.Equal(["/two"], game.OpenedLinks.Select(link => link.AbsolutePath));
    }

    [Fact]
    public void Each_of_the_four_links_has_a_button_which_stands_under_its_own_games_tile()
    {
        ServePromotions("more_games", "one", "two", "three", "four");
        using var game = Start();
        // The fourth link is waited for because the buttons should be judged with the whole set
        // stored.
        game.WaitUntil(() => Prefs.HasKey("link4"));
        game.Tap("MoreGamesGA");

        var buttons = game.Look().Controls.Where(control => control.Name.StartsWith("alsoPlayLinks"));
        // Tapping from left to right makes the order of opened links depend on where the buttons
        // stand, not on their names.
        game.Tap([.. buttons.OrderBy(button => button.TapPoint.X).Select(button => button.Name)]);

        Assert.Equal(["/one", "/two", "/three", "/four"], game.OpenedLinks.Select(link => link.AbsolutePath));
    }

    [Fact]
    public void The_end_screens_tile_goes_round_the_set_and_falls_back_where_a_picture_is_missing()
    {
        ServePromotions("ingame_multi_promo", "1", "2", "3");
        server.Replies["/2"] = Reply.Failing("error");
        using var game = Start();
        game.WaitUntil(() => Prefs.HasKey("mivo_click_url2"));

        for (var visit = 0; visit < 4; visit++)
        {
            game.StartArcade();
            // Picture 3 is requested once more with every match, so the counts waited for are 2,
            // 3, 4 and 5.
            game.WaitUntil(() => DownloadsOf("/3") == visit + 2);
            game.LoseMatch();
            game.ClearResult();
            game.Tap("MivoTap");
        }

        // The second entry's own link was served too, but without its picture the tile uses the
        // built-in link. The fourth visit begins the round again.
        Assert.Equal(["/1", "/ours", "/3", "/1"], game.OpenedLinks.Select(link => link.AbsolutePath));
        Device.Files.Flush();
        // File numbers start at 0, so this is picture 3; counted from 1 it would be the one that
        // failed. Flush comes first so that pending writes are on disk.
        Assert.Equal(Png(width: 30), File.ReadAllBytes(Path.Combine(game.DataFolder, "mivoImg_2.mivo")));
    }

    /// <summary>
    /// A plain picture of a given width encodes to the same bytes each time, which lets a stored
    /// file be compared with a fresh one.
    /// </summary>
    static byte[] Png(int width)
    {
        using var bitmap = new SKBitmap(width, 20);
        bitmap.Erase(SKColors.Teal);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    int DownloadsOf(string path) => server.Requests.Count(request => request.PathAndQuery == path);

    GameDriver Start()
    {
        var options = server.Options();
        var settings = options.Settings with { MoreGamesLink = OwnLink, PromotionLink = OwnLink };
        var game = new GameDriver(options with { Settings = settings });
        game.ReachMainMenu();
        return game;
    }

    void ServePromotions(string section, params string[] names) =>
        ServePromotions(section, names.ToDictionary(name => name, name => $"https://example.org/{name}"));

    void ServePromotions(string section, IReadOnlyDictionary<string, string> links)
    {
        // The name serves as the entry's key, the picture's path and the campaign, so a link or an
        // analytics hit can be traced to its entry.
        var entries = new JsonObject();
        foreach (var (name, link) in links)
        {
            entries[name] = new JsonObject
            {
                ["image_url"] = $"{server.Address}/{name}",
                ["click_url"] = link,
                ["campaign"] = name,
            };
            server.Replies[$"/{name}"] = new("") { File = Png(width: 30) };
        }

        var result = new JsonObject { ["extras"] = new JsonObject(), [section] = entries };
        server.Replies[Backend.GameInitPath] = new(new JsonObject { ["result"] = result }.ToJsonString());
    }
}
