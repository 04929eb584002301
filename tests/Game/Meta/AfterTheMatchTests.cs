/*
 * Plays matches to their end and checks what remains of them: the contest table, achievements,
 * leaderboard, feedback file and the limit on offline starts. Results are read from the screens,
 * and from the data folder where something has to outlive the game. Restart and Quit mark the
 * points after which only stored state can satisfy a check. The network switch is thrown before
 * the taps it is meant to affect.
 */
using TarviCricket.Platform.Web;

namespace TarviCricket.Tests;

/// <summary>What the built-in services make of a match, with no account and no server.</summary>
public sealed class AfterTheMatchTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_won_match_stands_in_the_contest_table_also_after_a_restart()
    {
        game.ReachTourney();
        game.StartTourneyMatch();
        game.BatOut(Skill.Sharp);
        Assert.True(MatchConstants.isCurrentMatchWin);

        game.Restart();
        game.ReachMainMenu();
        game.Tap("showProfileScreen", "ShowLeaderboard");

        var row = WidgetTree.Seen().OfType<TableRow>().Last();
        Assert.Equal(["1", $"{Side.TeamName} (You)", "1", "1", "2"], row.Cells.Cast<Label>().Select(cell => cell.Text));
    }

    [Fact]
    public void An_innings_earns_an_achievement_and_a_place_on_the_leaderboard()
    {
        // One short of the 25 that the achievement asks for, so the first four of the innings
        // earns it.
        CareerStatsScript.FoursHit = 24;
        game.StartArcadeFromMenu();
        game.BatOut(Skill.Sharp);
        Assert.True(game.Sees("Gap Finder: Hit 25 fours"));

        game.ClearResult();
        game.Tap("showAchievements");
        Assert.Contains(game.Look().Texts, text => text.Text.EndsWith(" of 26 earned") && !text.Text.StartsWith('0'));
        game.Back();
        game.Tap("showLeaderboard");
        Assert.Contains(
            game.Look().Texts, text => text.Text == $"{MatchPlay.runs}" && text.Label.Enclosing<ProfileScreens>() is not null);
    }

    [Fact]
    public void Feedback_needs_a_word_and_a_network_and_is_then_kept_in_a_file()
    {
        game.StartArcadeFromMenu();
        game.LoseMatch();
        game.Tap("Feedback", "feedbackText");
        // Blanks alone leave the send button off. The words typed next are added to them, which is
        // why the file holds both leading blanks.
        game.Type("  ");
        Assert.False(game.CanTap("feedback") || game.CanTap("banner"));

        game.Type("More sixes");
        game.SetNetwork(false);
        game.Tap("feedback");
        Assert.True(game.Sees("No Internet Connection"));

        game.SetNetwork(true);
        game.Tap("feedback");
        game.WaitForScene(SceneNames.End);
        Assert.True(game.CanTap("banner") && !Feedback.isFeedbackOpen);
        game.Quit();

        // A single entry shows that the refused offline attempt was not stored. X and NONE are
        // what is written when gender and age are left unchosen.
        var kept = Assert.Single(Json.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "feedback.json"))).Items());
        Assert.Equal(
            ["  More sixes", "X", "NONE"], new[] { "feedback", "gender", "age_group" }.Select(field => kept.Member(field).Text()));
    }

    [Fact]
    public void Offline_the_online_buttons_say_so_and_the_fourth_start_is_refused()
    {
        game.SetNetwork(false);
        // Three offline matches are let through, and the start after the loop is the fourth, which
        // has to stay on the menu.
        for (var start = 0; start < 3; start++)
        {
            game.StartArcadeFromMenu();
            game.LoseMatch();
            foreach (var button in new[] { "MivoTap", "showAchievements", "showLeaderboard", "shareWhatsapp", "rateUs" })
            {
                game.Tap(button);
                Assert.True(game.Sees("Not Connected"), button);
                game.Tap("ok");
            }

            game.Tap("homeButtonHandler");
        }

        game.ReachMainMenu();
        game.Tap("loadMode1", "LoadArcadeMode1", "selectVenue(1)", "startMatch");
        game.Wait(2);

        Assert.Equal((SceneNames.Menu, true), (game.Scene, game.Sees("No Internet!")));
    }
}
