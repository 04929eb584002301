/*
 * Plays the prize wheel through a simulated player and checks what a spin pays, when the screen
 * can be left, and how new spins are earned. The tests create their own GameDriver, press controls
 * by name, and read or set the static balances and spin count directly between taps. OpenWheel
 * takes a fresh driver through the main menu to the wheel, so it has to run before the wheel's
 * state can be inspected.
 */
namespace TarviCricket.Tests;

public class SpinWheelTests
{
    /// <summary>What each segment shows, and the coins, rematches and spins that this means.</summary>
    static readonly IReadOnlyList<(string Text, (int, int, int) Gain)> Segments =
    [
        ("1 REMATCH", (0, 1, 0)), ("1 SPIN + 50 COINS", (50, 0, 1)), ("50 COINS", (50, 0, 0)), ("250 COINS", (250, 0, 0)),
        ("2 REMATCHES", (0, 2, 0)), ("2 SPINS", (0, 0, 2)), ("250 COINS", (250, 0, 0)), ("50 COINS", (50, 0, 0)),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(0.9f)]
    public void For_each_of_the_eight_prizes_the_wheel_rests_well_inside_the_segment_paid_before_the_result_shows(float timeScale)
    {
        using var game = new GameDriver();
        var wheel = OpenWheel(game);
        Time.Scale = timeScale;

        // Where the wheel stops is not chosen here, so it is spun until all eight segments have
        // been seen. The limit of 80 keeps a segment that never comes up from looping forever; the
        // count after the loop then fails.
        var landedOn = new HashSet<int>();
        for (var spins = 0; spins < 80 && landedOn.Count < Segments.Count; spins++)
        {
            (StoreConstants.coinBalance, StoreConstants.rematchesBalance, GameConstants.SpinCount) = (0, 0, 1);
            game.Tap("spinWheelSkip", "spinWheel", "SpinTheWheel");
            // Read while the result popup is still hidden, so it proves that payment comes first.
            // Balances began at zero with one spin, which the turn uses up: "2 SPINS" must
            // therefore leave 2, and "50 COINS" leaves no spin.
            var paid = (StoreConstants.coinBalance, StoreConstants.rematchesBalance, GameConstants.SpinCount);
            game.WaitUntil(() => wheel.Wheel.Speed == 0);
            Assert.False(wheel.resultPopup.IsActive);

            game.WaitForSpinResult();
            var segment = wheel.Wheel.SegmentAtPointer;
            Assert.Equal(Segments[segment - 1], (wheel.resultText.Text, paid));
            // The remainder is the signed distance to the nearest multiple of the segment angle,
            // so a stop on either side counts. With segments of 45 degrees, a wheel at 350 gives
            // -10 and passes, while 340 gives -20 and fails.
            Assert.InRange(Math.IEEERemainder(wheel.Wheel.Angle, Flywheel.SegmentAngle), -15, 15);
            landedOn.Add(segment);
            game.Tap("ClosePopup");
        }

        Assert.Equal(Segments.Count, landedOn.Count);
    }

    [Fact]
    public void A_spin_cannot_be_left_or_doubled_and_the_back_key_leads_out_after_it()
    {
        using var game = new GameDriver();
        MatchConstants.newBatPopupSeen = true;
        OpenWheel(game);
        game.Tap("SpinTheWheel");
        game.StepBack();
        Assert.DoesNotContain(game.Look().Controls, control => control.Name != "banner");

        game.WaitForSpinResult();
        game.StepBack();
        Assert.True(game.CanTap("SpinTheWheel") && game.CanTap("spinWheelSkip"));
        game.StepBack();
        Assert.True(game.CanTap("loadMode1") && game.CanTap("loadCoinScreenInShop"));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_gives_a_spin_and_it_gives_one()
    {
        using var game = new GameDriver();
        game.ReachMainMenu();
        GameConstants.SpinCount = 0;
        game.Tap("spinWheel");

        game.SetNetwork(false);
        game.Tap("WatchVideoToSpin");
        Assert.True(game.Sees("Not Connected"));
        game.SetNetwork(true);
        game.Tap("ok", "WatchVideoToSpin");
        // Closing the video after two seconds must earn nothing, even when six more seconds go by.
        game.Wait(2);
        game.Tap("close");
        game.Wait(6);
        Assert.Equal((0, 0), (GameConstants.SpinCount, GameConstants.SpinVideosWatched));

        game.Tap("WatchVideoToSpin");
        // The wheel is not tapped here: the finished video starts the spin itself.
        game.WaitForSpinResult();
        Assert.Equal(1, GameConstants.SpinVideosWatched);
        Assert.Single(game.Analytics, hit => hit is { Category: "Spin", Action: "Prize" });
    }

    [Fact]
    public void The_free_spin_comes_once_on_each_new_day_and_not_when_the_clock_is_set_back()
    {
        using var game = new GameDriver();
        game.ReachMainMenu();
        Assert.Equal(2, GameConstants.SpinCount);

        // The hours add up from one step to the next: 13, 15, 16, -32, 16, 7216. Midnight falls
        // between the first two, giving the third spin. Going back 48 hours and forward again
        // reaches a day already paid, and 300 days away still bring just one spin.
        foreach (var (hoursLater, spins) in new[] { (13, 2), (2, 3), (1, 3), (-48, 3), (48, 3), (24 * 300, 4) })
        {
            game.MoveClock(hoursLater);
            game.Restart();
            game.Tap("playBtnFunction");
            Assert.Equal(spins, GameConstants.SpinCount);
        }
    }

    static SpinWheel OpenWheel(GameDriver game)
    {
        game.ReachMainMenu();
        game.Tap("spinWheel");
        return Stage.Find<SpinWheel>()!;
    }
}
