/*
 * Checks how a swipe becomes a stroke, when a stroke meets the ball, and what the contact leads
 * to. The test runner builds a new instance for each test case, so each has its own driver, but
 * loops inside a test reuse it and start a new arcade match per round. Meets is the shared path:
 * it bowls a chosen delivery, swipes at a set error from the best moment and reports whether bat
 * and ball met. Grading and outcome tables are also checked directly, without playing a ball.
 */
using static TarviCricket.Game.Match.BatsmanShots;

namespace TarviCricket.Tests;

public sealed class BattingTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Offsets are pixels from the middle of the screen, with down positive, so (20, -98) is an
    /// upward swipe. The short (12, 12) movement is a defensive stroke, while a long pull straight
    /// down is Stance.
    /// </summary>
    [Theory]
    [InlineData(20, -98, StraightDrive)]
    [InlineData(50, -87, CoverDrive)]
    [InlineData(96, -28, SquareCut)]
    [InlineData(50, 87, ReverseSweep)]
    [InlineData(-70, 70, Sweep)]
    [InlineData(-99, 10, Hook)]
    [InlineData(-60, -80, OnDrive)]
    [InlineData(12, 12, Defense)]
    [InlineData(20, 98, Stance)]
    public void A_swipe_moves_the_bat_in_the_same_frame_and_only_once_a_ball(float right, float down, BatsmanShots stroke)
    {
        var batter = game.StartArcade().playingBatsman.figure;
        game.WaitForBall();

        game.Drag(new(640, 360), new(640 + right, 360 + down), seconds: 0.05);
        Assert.Equal((int)stroke, batter.Animator.Playing);

        // A second swipe is ignored once a stroke has been played. Stance does not use up the
        // ball's one stroke, so there the Hook still goes through.
        game.Swipe(Hook);
        Assert.Equal((int)(stroke == Stance ? Hook : stroke), batter.Animator.Playing);
    }

    [Fact]
    public void Letting_go_as_the_ball_is_seen_to_reach_the_bat_meets_every_fair_ball_at_full_speed()
    {
        foreach (var (id, ball) in Deliveries.All.Where(delivery => delivery.Key is not (Deliveries.Wide or Deliveries.NoBall)))
        {
            foreach (var late in new[] { -0.05f, 0, 0.05f })
            {
                var match = game.StartArcade();
                var delivery = match.oppTeam.currentBowler.bowlerAnimator;
                game.Bowl(id);
                game.SwipeAsTheBallReachesTheBat(match, Bot.StrokeFor(ball), late);

                // The release reaches the game in the frame after the one in which it was judged.
                Assert.InRange(delivery.Elapsed - (ball.Seconds + late), 0, 1.5f * Time.Delta);
                // The early and late releases only check that the swipe lands in the right frame;
                // the perfectly timed one is followed on to the contact.
                if (late != 0)
                    continue;

                // The bowler's animation returning to 0 ends the wait when the ball is missed, so
                // that a miss fails the assertion below instead of running into the wait's limit.
                game.WaitUntil(() => BatCollider.isHit || delivery.Playing == 0);
                Assert.True(BatCollider.isHit && FetchShotTiming.GetBatTiming() == 1, $"Delivery {id}");
            }
        }
    }

    [Fact]
    public void Every_fair_ball_can_be_met_from_a_tenth_of_a_second_early_to_a_twentieth_late_and_is_then_on_the_bat()
    {
        foreach (var (id, ball) in Deliveries.All)
        {
            foreach (var error in new[] { -0.2f, -0.1f, 0, 0.05f, 0.2f })
            {
                // Errors are in seconds, negative for early. So -0.1, 0 and 0.05 must meet a fair
                // ball and 0.2 either way must miss; a wide or no-ball must be missed at any of
                // the five timings.
                var isInReach = Math.Abs(error) <= 0.1f && id is not (Deliveries.Wide or Deliveries.NoBall);
                Assert.True(Meets(id, Bot.StrokeFor(ball), error) == isInReach, $"Delivery {id}, {error} s late");
                if (!isInReach)
                    continue;

                // Meets returns in the frame of the contact, so these positions have to be read
                // before the game steps on. The ball must sit on the sweet spot, and the bat near
                // the line of that delivery.
                var (sweetSpot, hitBall) = (game.Match().playingBatsman.figure.SweetSpot, game.Match().shotBall01.ballSprite);
                Assert.InRange(Vector3.Distance(sweetSpot, hitBall.Position), 0, 0.01f);
                Assert.InRange(sweetSpot.X, ball.Line - 0.15f, ball.Line + 0.15f);
            }
        }
    }

    [Fact]
    public void The_straight_drive_meets_every_ball_of_the_first_two_overs()
    {
        // The same ids that the innings tests expect from the bowler at over 1: 7, 10 and 11 at
        // ball 4, then 1 and 2 at ball 5.
        foreach (var delivery in new[] { 7, 11, 10, 2, 1 })
            Assert.True(Meets(delivery, StraightDrive, error: 0.05f), $"Delivery {delivery}");
    }

    /// <summary>
    /// Timing is perfect in these cases, so only the direction of the stroke can cause the miss.
    /// </summary>
    [Theory]
    [InlineData(5, StraightDrive)]
    [InlineData(32, StraightDrive)]
    [InlineData(36, OnDrive)]
    [InlineData(1, CoverDrive)]
    [InlineData(3, Sweep)]
    public void A_stroke_across_the_wrong_line_misses(int delivery, BatsmanShots stroke) =>
        Assert.False(Meets(delivery, stroke, error: 0));

    [Fact]
    public void A_dearer_ball_never_grades_a_contact_lower()
    {
        // All 12 pairs of ball and bat grades are compared with the next cheaper ball. No pair may
        // drop and at least one must rise; subtracting 1 relies on the ball kinds having
        // consecutive values.
        var contacts = Enumerable.Range(0, 4).SelectMany(ball => Enumerable.Range(0, 3).Select(bat => (ball, bat))).ToList();
        foreach (var dearer in Enum.GetValues<BallVariations>().Skip(1))
        {
            var gains = contacts.Select(at => Grading.Of(dearer, at.ball, at.bat) - Grading.Of(dearer - 1, at.ball, at.bat)).ToList();
            Assert.True(gains.Min() >= 0 && gains.Max() > 0, $"{dearer}");
        }
    }

    [Fact]
    public void Every_catch_flies_into_the_catchers_hands_and_is_out()
    {
        foreach (var flight in Enum.GetValues<BallHitShots>().Where(flight => flight.IsCatch))
        {
            var match = game.StartArcade();
            // The hit reports the spot its catch is aimed at. Exactly one active fielder must
            // stand there, or Single throws.
            var spot = game.Hit(flight).Spot;
            var (catcher, ball) = (match.oppTeam.fielders.Single(one => one.Node.IsActive && one.Spot == spot), match.shotBall01);
            var caught = Flights.All[(int)flight].Events.Single(moment => moment.Name == Flights.CaughtEvent);

            // Distance is measured once the flight reaches its caught event, because before that
            // the ball is still on its way to the hands.
            game.WaitUntil(() => ball.shotBallAnimator.Elapsed >= caught.Time);
            Assert.True(Vector3.Distance(ball.shotBallAnimator.Value, catcher.Hands) < 0.15f, $"{flight}");
            game.WaitUntil(() => MatchPlay.wickets == 1);
            Assert.Equal(0, MatchPlay.runs);
        }
    }

    /// <summary>
    /// The first row that fits decides, so the order of the table matters. An edged cover drive
    /// goes to position 4: with fielders at 3, 4, 7 and 8 it is caught, but with 1, 2, 5 and 6
    /// nobody is there and it runs along the ground.
    /// </summary>
    [Theory]
    [InlineData(Hook, Luck.Edge, new[] { 1, 2, 5, 6 }, BallHitShots.Hook_Pos02_SideCatch)]
    [InlineData(Hook, Luck.Any, new[] { 1, 2, 5, 6 }, BallHitShots.Hook_Ground)]
    [InlineData(CoverDrive, Luck.Edge, new[] { 1, 2, 5, 6 }, BallHitShots.CoverDrive_Ground)]
    [InlineData(CoverDrive, Luck.Edge, new[] { 3, 4, 7, 8 }, BallHitShots.CoverDrive_Pos04_SideCatch)]
    [InlineData(StraightDrive, Luck.Heads, new[] { 1, 2, 5, 6 }, BallHitShots.StraightDrive_Ground02)]
    [InlineData(StraightDrive, Luck.Tails, new[] { 3, 4, 7, 8 }, BallHitShots.StraightDrive_Pos08_JumpUpCatch)]
    public void A_bad_stroke_is_caught_only_where_a_fielder_stands(
        BatsmanShots stroke, Luck luck, int[] field, BallHitShots flight) =>
        Assert.Equal([flight], Outcomes.Bad.First(row => row.Fits(stroke, luck, field)).Balls);

    /// <summary>
    /// Bowls the delivery in a new match and swipes error seconds after the best moment, or before
    /// it when negative. It stops at the contact or when the bowler's animation is over, leaving
    /// the match in that frame for the caller to inspect.
    /// </summary>
    bool Meets(int delivery, BatsmanShots stroke, float error)
    {
        var match = game.StartArcade();
        var ball = game.Bowl(delivery);
        game.SwipeAt(match, ball.BestMoment() + error, stroke);
        game.WaitUntil(() => BatCollider.isHit || match.oppTeam.currentBowler.bowlerAnimator.Playing == 0);
        return BatCollider.isHit;
    }
}
