/*
 * Follows an innings from its first ball to the end screen: batting order, overs, extras, winning
 * hits, the run-up and the choice of deliveries. The driver either plays whole innings with a bot
 * of a given skill or forces the flight of the next ball, so that runs and wickets are known
 * beforehand. Leave shortens an innings to the balls and wickets a test needs. Score and over
 * counts are static, and the tests read and write them directly while the match runs.
 */
using static TarviCricket.Game.Match.BallHitShots;

namespace TarviCricket.Tests;

public sealed class InningsTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_arcade_innings_runs_from_the_menu_to_its_result()
    {
        game.StartArcadeFromMenu();
        game.Step();
        Assert.True(game.Sees("Balls Remaining: 30         Wickets Remaining: 5"));

        game.BatOut(Skill.Sharp);

        Assert.Equal(SceneNames.End, game.Scene);
        // Either the balls or the wickets may run out first, and the product is zero in both
        // cases.
        Assert.Equal(0, MatchManagerScript.totalBallsAvailable * MatchManagerScript.totalWicketsAvailable);
        Assert.InRange(MatchConstants.arcadeModeRuns, 30, 190);
        Assert.Equal(MatchPlay.runs, MatchConstants.arcadeModeRuns);
    }

    [Theory]
    [InlineData(TeamTypeEnum.Type1)]
    [InlineData(TeamTypeEnum.Type2)]
    public void The_side_bats_in_order_and_the_last_one_alone(TeamTypeEnum side)
    {
        game.SetNetwork(false);
        var match = game.StartChase(target: 50, Arena.All[0], side);
        // Positions count from 0, and player 1 stays in while the others come and go. A side of 5
        // wickets goes through this loop three times, bringing in 2, 3 and 4; the fourth dismissal
        // leaves player 1 alone and the fifth ends the innings.
        for (var next = 2; next < side.Wickets; next++)
        {
            game.HitNextBall(Hook_Pos02_SideCatch);
            game.WaitUntil(() => !match.IsDismissing);
            Assert.Equal((next, 1, 0), (match.StrikerPosition, match.NonStrikerPosition, TournamentMatchUIScript.playerRuns[next]));
        }

        game.HitNextBall(Hook_Pos02_SideCatch);
        game.WaitUntil(() => !match.IsDismissing);
        Assert.Equal((1, false), (match.StrikerPosition, match.nonStrikerBatsman.IsActive));

        game.HitNextBall(Hook_Pos02_SideCatch);
        game.WaitForScene(SceneNames.End, atMostSeconds: 2);
        Assert.Equal("Out of Wickets", LoseScript.lostDueTo);
    }

    [Fact]
    public void After_six_balls_a_tourney_shows_the_scoreboard_and_goes_on_with_new_bowler_and_ends()
    {
        var match = game.StartChase(target: 40);
        var firstBowler = match.oppTeam.currentBowler;
        Assert.True(game.Sees("8.00"));
        // The flights bring 19 runs: three fours, a six and a single between the other two. Of the
        // target of 40 that leaves 21, and the dot ball after the first four does not stop the
        // award for three fours.
        BallHitShots[] over = [StraightDrive_4, Defense, StraightDrive_4_2, StraightDrive_4_3, StraightDrive_6, Sweep_ground];
        foreach (var flight in over)
            game.HitNextBall(flight);
        game.Bat(Skill.Idle);

        Assert.True(game.Sees("Need 21 runs to win with 5 wickets in hand"));
        Assert.Equal((19, 3, 1), (TournamentMatchUIScript.playerRuns[0], CareerStatsScript.FoursHit, CareerStatsScript.SixesHit));
        Assert.True(AchievementsScript.isHit3FoursinRowAchieved.IsRaised);

        game.Tap("ScoreBoardContinueOption(true)");
        game.WaitUntil(match.IsBallJustBowled, atMostSeconds: 2);
        // The required rate was 40 runs in 5 overs, 8.00; now it is 21 in 4 overs, 5.25.
        Assert.True(game.Sees("19/0") && game.Sees("1.0") && game.Sees("5.25"));
        Assert.Equal((1, 0), (match.StrikerPosition, match.NonStrikerPosition));
        Assert.NotSame(firstBowler, match.oppTeam.currentBowler);

        // Scores per player are static, so a new match has to clear them or the old 19 would show
        // up again.
        game.StartArcade();
        Assert.Equal(0, TournamentMatchUIScript.playerRuns.Max());
    }

    [Fact]
    public void The_bowler_runs_in_for_about_a_second_before_every_ball_and_at_no_other_time()
    {
        var match = game.StartArcade();
        var (balls, framesRunning) = (0, 0);
        while (balls < 8)
        {
            // Taken before the step, because in the frame that releases the ball the animator may
            // already have left the run-up clip.
            var secondsIn = match.oppTeam.currentBowler.figure.Animator.Elapsed;
            game.Step();
            var isRunning = match.oppTeam.currentBowler.figure.Animator.Playing == BowlerClips.RunUp;
            if (match.IsBallJustBowled())
            {
                Assert.InRange(framesRunning, 60, 70);
                Assert.Equal(BowlerClips.RunUpSeconds, secondsIn, tolerance: 0.1f);
                (balls, framesRunning) = (balls + 1, 0);
                match.oppTeam.currentBowler.ballSprite.Hide();
            }

            // Once the run-up has begun, a frame without it is allowed only when the ball has just
            // been bowled and the count reset. A pause or a false start in between fails here.
            Assert.True(isRunning || framesRunning == 0);
            framesRunning += isRunning ? 1 : 0;
        }
    }

    [Fact]
    public void An_extra_adds_a_run_and_is_bowled_again_even_after_a_pause()
    {
        game.StartChase(target: 50);
        MatchPlay.overs = 2;
        // Extras come by chance, so balls are bowled until one turns up. Each round puts the
        // counters back to 15 balls left and 3 in the over, so the fair balls before it neither
        // end the innings nor change the expected figures.
        do
        {
            game.Leave(balls: 15, wickets: 5);
            MatchPlay.ballsInOver = 3;
            game.WaitForBall();
            game.Match().oppTeam.currentBowler.ballSprite.Hide();
        }
        while (!MatchPlay.isWide && !MatchPlay.isNo);

        game.Tap("PauseGame", "PauseGame");
        game.WaitUntil(() => !GameConstants.isPaused);
        Assert.Equal((1, 1), (MatchPlay.runs, TournamentMatchUIScript.extraRuns));
        // A fair ball would have moved both counters. Their old values show that the extra is to
        // be bowled again, while its run has been added once.
        Assert.Equal((3, 15), (MatchPlay.ballsInOver, MatchManagerScript.totalBallsAvailable));
    }

    [Theory]
    [InlineData(StraightDrive_4, 4)]
    [InlineData(StraightDrive_Scooter, 6)]
    public void A_boundary_off_the_last_ball_wins_the_match_once(BallHitShots flight, int target)
    {
        var match = game.StartChase(target);
        game.Leave(balls: 1, wickets: 5);
        game.HitNextBall(flight);
        game.WaitUntil(() => MatchPlay.runs == target);
        // Asks for another ball after the target is reached. The match must stay decided, and the
        // win is counted once.
        match.matchManager.playBall();
        Assert.True(game.Sees("0.00"));

        game.WaitForScene(SceneNames.End);
        Assert.True(MatchConstants.isCurrentMatchWin);
        Assert.Equal(1, CareerStatsScript.matchesWon);
    }

    [Fact]
    public void The_runs_of_a_last_ball_that_breaks_the_window_are_in_the_result()
    {
        game.StartArcade();
        game.Leave(balls: 1, wickets: 5);
        game.HitNextBall(Hook_Window);
        game.WaitUntil(() => MatchPlay.runs == 2);
        Assert.True(game.Sees("Innings End"));

        game.WaitForScene(SceneNames.End);
        Assert.Equal(2, MatchConstants.arcadeModeRuns);
        Assert.Single(game.Analytics, hit => hit.Category == "End Screen - AM");
    }

    [Fact]
    public void The_one_wicket_mode_outlasts_thirty_balls_and_raises_the_best_at_once()
    {
        game.SetNetwork(false);
        game.StartArcade(mode: 2);
        // The over count moves on with the first ball of the next over, so it reaches 6 on ball
        // 37, not 36. At six runs a ball that makes at least 222.
        while (MatchPlay.overs < 6)
            game.HitNextBall(StraightDrive_6);
        game.Wait(1.5);
        Assert.True(MatchPlay.runs >= 37 * 6);
        Assert.True(game.Sees($"Score : {MatchPlay.runs}") && game.Sees($"Your best - {MatchPlay.runs}  World's best - 0"));

        game.Bat(Skill.Idle);
        Assert.Equal(SceneNames.End, game.Scene);
    }

    /// <summary>
    /// Overs and balls give the point in the innings, and the array lists all the ids that may be
    /// bowled there. Keep the ids ascending: they are compared in order with a sorted set.
    /// </summary>
    [Theory]
    [InlineData(1, 4, BowlerDifficultyLevel.Hard, new[] { 7, 10, 11 })]
    [InlineData(1, 5, BowlerDifficultyLevel.Hard, new[] { 1, 2 })]
    [InlineData(2, 1, BowlerDifficultyLevel.Easy, new[] { 1, 2, 7, 10, 11, 32, 36, 37 })]
    [InlineData(2, 2, BowlerDifficultyLevel.Easy, new[] { 1, 2, 7, 10, 11, 15, 16, 32, 36, 37 })]
    [InlineData(2, 2, BowlerDifficultyLevel.Hard, new[] { 1, 2, 6, 7, 9, 10, 11, 12, 32, 34, 36, 37 })]
    public void The_bowler_starts_gently_and_slips_only_in_mid_over(int overs, int balls, BowlerDifficultyLevel level, int[] bowled)
    {
        var bowler = game.StartArcade().oppTeam.currentBowler;
        game.Step();
        (MatchPlay.overs, MatchPlay.ballsInOver) = (overs, balls);
        InGameBowlingDifficulty.SetBowlerDifficulty(level);

        SortedSet<int> seen = [];
        // The choice is random, so 400 draws are made to bring up even the rarer deliveries. A
        // missing id and an unexpected one both fail the comparison.
        for (var ball = 0; ball < 400; ball++)
        {
            bowler.Bowl();
            seen.Add(OpponentTeamManager.ballID);
        }

        Assert.Equal(bowled, seen);
    }

    /// <summary>
    /// The first three rows go from 0.6 to 1.3 times the required rate, and the level climbs with
    /// them. A required rate of 0 with nothing scored gives Hard, and a negative one gives Easy in
    /// spite of fast scoring.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 1, BowlerDifficultyLevel.Easy)]
    [InlineData(0.9f, 1, BowlerDifficultyLevel.MidEasy)]
    [InlineData(1.3f, 1, BowlerDifficultyLevel.Medium)]
    [InlineData(0, 0, BowlerDifficultyLevel.Hard)]
    [InlineData(2, -1, BowlerDifficultyLevel.Easy)]
    public void The_bowling_hardens_with_the_run_rate(float current, float required, BowlerDifficultyLevel level)
    {
        InGameBowlingDifficulty.CalculateBowlerDifficulty(current, required);
        Assert.Equal(level, InGameBowlingDifficulty.GetBowlerDifficulty());
    }
}
