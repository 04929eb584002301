/*
 * Runs the game against a local HTTP server and checks both sides of the exchange: the requests
 * that arrive, and what the game does with good, bad or missing replies. A test sets the server's
 * replies, builds a GameDriver on the server's options, and then waits for the state or screen
 * that the reply should bring about. Replies for the game's opening requests have to be in place
 * before the driver is built. The driver is disposed at the end of its test by its using
 * declaration, before the server that the class holds.
 */
using System.Text.Json.Nodes;
using Reply = TarviCricket.Tests.LoopbackServer.Reply;

namespace TarviCricket.Tests;

/// <summary>The exchanges with a real server.</summary>
public sealed class BackendTests : IDisposable
{
    const string Comment = "Sixes & fours = fun";

    readonly LoopbackServer server = new();

    /// <summary>
    /// Worked out anew on every use because it contains the current player id, so a test that
    /// changes the id has to do so before it registers a reply here.
    /// </summary>
    static string LeadersPath => Backend.LeadersPath + GameConstants.MyPlayerID;

    public void Dispose() => server.Dispose();

    [Fact]
    public void Every_exchange_has_its_path_and_its_fields_in_order()
    {
        server.Otherwise = new("OK");
        using var game = new GameDriver(server.Options());
        // The slash and the question mark would break the path if sent raw, so they must arrive as
        // %2F and %3F.
        GameConstants.MyPlayerID = "a/b?c";
        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, "Wadi XI");
        game.ReachMainMenu();

        game.Run(Contest.PostScore(Contest.WinPoints));
        game.Run(SendEmailData.SendMyData());
        game.Run(SendEmailData.SendMyDataForNewRegId());
        FillInFeedback(game);
        game.Tap("feedback");
        game.WaitForScene(SceneNames.Menu);

        const string Registration =
            "game_id=tarvi_cricket_android&googleId=a%2Fb%3Fc&googleName=Local+Player"
            + "&registration_id=&emailAddress=&osv=android&v=1.3";
        // Distinct allows the same address to be asked more than once. The order of first requests
        // still counts.
        Assert.Equal(
            ["/games/init?game_id=tarvi_cricket_2.0", "/contesting/current_leaders/tarvi_cricket/a%2Fb%3Fc"],
            server.Requests.Where(request => request.Method == "GET").Select(request => request.PathAndQuery).Distinct());
        // The posts must arrive in the order of the calls above. The contest score goes out under
        // the team name, the two registrations under the account name. The feedback is compared by
        // its start, which leaves the device text open.
        Assert.Collection(
            server.Requests.Where(request => request.Method == "POST").Select(request => $"{request.PathAndQuery} {request.Body}"),
            post => Assert.Equal(
                "/submit contestMode=submit&game_id=tarvi_cricket&googleId=a%2Fb%3Fc&googleName=Wadi+XI&score=2&osv=android", post),
            post => Assert.Equal($"/submit contestMode=register&{Registration}", post),
            post => Assert.Equal($"/submit contestMode=update_pns&{Registration}", post),
            post => Assert.StartsWith(
                "/feedback/submit game_id=tarvi_cricket_android&feedback=Sixes+%26+fours+%3D+fun"
                + "&age_group=13-16&gender=F&v=+2.0&device=", post));
        Assert.True(GameConstants.EmailDataSent);
    }

    [Theory]
    [InlineData("error")]
    [InlineData("garbage")]
    [InlineData("silence")]
    public void Every_caller_survives_a_server_that_lets_it_down(string way)
    {
        server.Otherwise = Reply.Failing(way);
        // Silence ends only with the timeout, so a short one keeps that case quick.
        using var game = new GameDriver(server.Options(timeoutSeconds: way == "silence" ? 0.2 : 10));
        game.ReachMainMenu();
        game.Run(Contest.PostScore(0));
        game.Run(SendEmailData.SendMyData());
        Assert.Equal((55, false), (GameConstants.interstitialTimer, Mivocaching.mivoLoaded));
        // A senseless answer still marks the data as sent, whereas an error or no answer at all
        // leaves it unsent.
        Assert.Equal(way == "garbage", GameConstants.EmailDataSent);

        game.Tap("MoreGamesGA");
        game.WaitUntil(() => game.CanTap("promoClick3"));
        game.Tap("close", "showProfileScreen", "ShowLeaderboard");
        Assert.True(game.Sees("No results to show yet"));
    }

    [Theory]
    [InlineData("error")]
    [InlineData("silence")]
    public void Feedback_that_fails_stays_in_the_form_and_goes_once_when_sent_again(string way)
    {
        using var game = new GameDriver(server.Options(timeoutSeconds: 1));
        bool IsLogged() => game.Analytics.Exists(hit => hit.Category == "Feedback - Submit");
        game.ReachMainMenu();
        server.Replies[Backend.FeedbackPath] = Reply.Failing(way);
        FillInFeedback(game);

        game.Tap("feedback");
        // The button is off while the request is under way, so an impatient second tap cannot send
        // the comment twice.
        Assert.False(game.CanTap("feedback"));
        game.WaitUntil(() => game.Sees("Your feedback could not be sent. Please try again."));
        Assert.True(game.Sees(Comment) && game.Sees("Girl") && game.Sees("13 - 16"));
        Assert.False(IsLogged());

        server.Replies[Backend.FeedbackPath] = new("thanks");
        game.Step();
        game.Tap("feedback");
        game.WaitForScene(SceneNames.Menu);
        Assert.True(IsLogged());
        // One post for the failure and one for the second try; a repeat sent by the game itself
        // would make three.
        Assert.Equal(2, server.Requests.Count(request => request.Method == "POST"));
    }

    [Theory]
    [InlineData("\" 30 \"", 30)]
    [InlineData("\"abc\"", 55)]
    public void The_server_sets_the_time_between_interstitials(string value, int seconds)
    {
        server.Replies[Backend.GameInitPath] = new($$"""{ "result": { "interstitial_freq": 7, "interstitial_timer": {{value}} } }""");
        using var game = new GameDriver(server.Options());

        // The frequency comes in the same reply, so 7 proves that the reply has been read. Without
        // this wait the 55 of the second case could simply be the value from before it.
        game.WaitUntil(() => GameConstants.intersFrequency == 7);

        Assert.Equal(seconds, GameConstants.interstitialTimer);
    }

    [Theory]
    [InlineData("me", "Mine (You)")]
    [InlineData("", "Mine")]
    public void The_contest_table_is_ordered_skips_bad_rows_and_marks_only_a_known_player(string id, string myRow)
    {
        using var game = new GameDriver(server.Options());
        GameConstants.MyPlayerID = id;
        // Rows may be arrays or objects, and a rank may be text or a number. Places 1, 2 and 3
        // survive in that order, while a row with five fields, a rank of x, a null name, a null
        // and a bare 7 are dropped.
        server.Replies[LeadersPath] = new($$"""
            [ ["3", "c", "Third", "4", "1", "2"], { "r": 1, "i": "a", "t": "First", "p": 9, "w": 8, "s": 16 },
              [2, "{{id}}", "Mine", 5, 3, 6],
              [4, "d", "Short", 1, 1], ["x", "e", "Unranked", 1, 1, 2], [5, "f", null, 1, 1, 2], null, 7 ]
            """);

        OpenContestTable(game);

        // The first row is the heading.
        var rows = WidgetTree.Seen().OfType<TableRow>().Skip(1);
        Assert.Equal(["First", myRow, "Third"], rows.Select(row => ((Label)row.Cells[1]).Text));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(37)]
    public void The_contest_table_opens_with_the_players_row_in_view(int rank)
    {
        using var game = new GameDriver(server.Options());
        var rows = Enumerable.Range(1, 40)
            .Select(place => new JsonArray(place, place == rank ? GameConstants.MyPlayerID : "other", "XI", 1, 1, 2));
        server.Replies[LeadersPath] = new(new JsonArray([.. rows]).ToJsonString());

        OpenContestTable(game);

        var mine = Assert.Single(game.Look().Texts, text => text.Text == "XI (You)");
        // The bounds seen must match the label's full text bounds, so a row cut by the edge of the
        // view fails as well as one out of sight.
        Assert.Equal(mine.Label.TextBounds, mine.Bounds);
        game.StepBack();
        Assert.Equal(ScreensEnum.CareerScreen, BackBtnHandler.currentScreen);
    }

    static void OpenContestTable(GameDriver game)
    {
        game.ReachMainMenu();
        game.WaitUntil(() => LeaderboardHandler.leaderBoard is not null);
        game.Tap("showProfileScreen", "ShowLeaderboard");
    }

    static void FillInFeedback(GameDriver game)
    {
        Feedback.Open();
        game.Step();
        game.Tap("feedbackText");
        game.Type(Comment);
        game.Tap("gender", "gender(1)", "age", "age(2)");
    }
}
