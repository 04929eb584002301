/*
 * Checks what the game keeps about a player from one start to the next, and how the profile and
 * promotion buttons behave when signed out or offline. Most tests change some state, call Restart,
 * and compare what the new start reads back. Achievements and scores are set directly rather than
 * played for, so the milestones are exact.
 */
namespace TarviCricket.Tests;

public sealed class CareerTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_team_can_be_renamed_and_an_empty_name_keeps_the_one_in_force()
    {
        game.ReachMainMenu();
        game.Tap("showProfileScreen", "editButtonHandler");
        game.Type("Wadi Warriors");
        game.Tap("doneButtonHandler", "editButtonHandler");
        // One Backspace has to clear the whole field: had it taken a single letter, the name would
        // now be Wadi Warrior.
        game.Press(EditKey.Backspace);
        game.Tap("doneButtonHandler");
        game.Restart();

        Assert.Equal("Wadi Warriors", Side.TeamName);
    }

    [Fact]
    public void A_jump_past_a_milestone_earns_it_too_and_each_unlock_is_announced_only_once()
    {
        game.ReachMainMenu();
        // 520 passes the marks of 200 and 500 in one go. Both are announced, one after the other,
        // and they are the 2 of 26 counted after the restart.
        CareerStatsScript.totalRunsScored = 520;
        AchievementsScript.isPurhcaseMadeAchieved.Raise();
        Events.Broadcast(MessengerTerms.SHOW_ACHIEVEMENTS, "show");
        Assert.True(game.Sees("Double Century: Score 200 runs in all"));
        game.WaitUntil(() => game.Sees("Run Machine: Score 500 runs in all"));

        game.Restart();
        game.ReachMainMenu();
        Events.Broadcast(MessengerTerms.SHOW_ACHIEVEMENTS, "show");
        Assert.False(game.Sees("Achievement unlocked"));
        game.Tap("signIn");
        Assert.True(game.Sees("2 of 26 earned"));
    }

    [Fact]
    public void The_player_and_their_best_innings_are_known_again_at_the_next_start()
    {
        var id = GameConstants.MyPlayerID;
        Device.GameServices.SubmitScore(ArcadeBoards.BestInnings, 57);
        // The lower score must not replace 57. With one player on the board, the world's best is
        // that same 57.
        Device.GameServices.SubmitScore(ArcadeBoards.BestInnings, 12);
        game.Restart();

        Assert.NotEqual("", id);
        Assert.Equal((id, 57, 57), (GameConstants.MyPlayerID, ArcadeMatchUIScript.myBest, ArcadeMatchUIScript.worldsBest));
    }

    [Fact]
    public void Signed_out_a_game_services_button_first_signs_the_player_in()
    {
        game.ReachMainMenu();
        GooglePlayScript.SignOutHandler();

        // The first tap is spent on signing in, and it takes a second one to open the boards.
        game.Tap("showProfileScreen", "showLeaderBoard");
        Assert.False(game.Sees("Leaderboards"));
        game.Tap("showLeaderBoard");
        Assert.True(game.Sees("Leaderboards"));
    }

    /// <summary>
    /// Two names here differ only in case: showLeaderBoard opens the game services' boards,
    /// ShowLeaderboard the contest table.
    /// </summary>
    [Theory]
    [InlineData("showProfileScreen", "showAchievements", "Not Connected")]
    [InlineData("showProfileScreen", "showLeaderBoard", "Not Connected")]
    [InlineData("showProfileScreen", "OnPP", "Not Connected")]
    [InlineData("showProfileScreen", "ShowLeaderboard", "NO INTERNET CONNECTION!")]
    [InlineData("MoreGamesGA", "promoClick2", "No Internet Connection")]
    [InlineData("MoreGamesGA", "alsoPlayLinks(1)", "Not Connected")]
    public void Offline_an_online_button_says_so(string screen, string button, string message)
    {
        game.SetNetwork(false);
        game.ReachMainMenu();

        game.Tap(screen, button);

        Assert.True(game.Sees(message));
    }
}
