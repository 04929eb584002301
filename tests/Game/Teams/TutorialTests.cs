/*
 * Plays the tutorial as a player would, through taps, strokes and the back key, and checks what it
 * leaves behind in the menu, the match and the coins. Most tests enter through OpenFromMenu, which
 * needs the main menu that the constructor has reached. GameDriver then moves from phase to phase,
 * waiting for a held ball wherever a gesture is due. The last test needs no scene and calls
 * Classify directly.
 */
using static TarviCricket.Game.Teams.Tutorial_SwipeControl;

namespace TarviCricket.Tests;

public sealed class TutorialTests : IDisposable
{
    readonly GameDriver game = new();

    public TutorialTests() => game.ReachMainMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_plays_it_through_unpaid_into_the_chosen_match_even_after_abandoning_it_once()
    {
        // Opened and dropped by a restart, which must not count as having played it: starting a
        // match below still leads into the tutorial.
        OpenFromMenu();
        game.Restart();
        game.ReachMainMenu();
        // Read after the restart and before the tutorial, so that equality at the end means it
        // paid nothing.
        var coins = StoreConstants.coinBalance;

        game.Tap("loadMode1", "LoadArcadeMode2", "selectVenue(3)", "startMatch");
        game.PlayTutorial();

        Assert.Equal([SceneNames.Match], Stage.SceneNames);
        Assert.Equal(GameModes.ArcadeMode, GameConstants.currentParentMode);
        Assert.Equal(BackgroundsEnum.Background03, MatchPlay.currentBackground);
        Assert.Equal((coins, 0), (StoreConstants.coinBalance, CareerStatsScript.ObjectsHit));
        Assert.False(GameConstants.isTutorialAtFirstGameplay);
        Assert.Contains(game.Analytics, hit => hit.Category == "Tutorial 1 - Finish");
    }

    [Fact]
    public void Over_the_menu_it_hides_the_menu_and_gives_it_back_with_its_music_also_after_a_match()
    {
        (Time.Scale, BatCollider.isHit) = (MatchPlay.PlaySpeed, true);
        // The tutorial opens with the play speed and the hit flag still set, as a match can leave
        // them.
        OpenFromMenu();
        game.Step();
        Assert.Equal(["SkipPhase01"], game.Look().Controls.Select(control => control.Name));
        Assert.False(SoundManager.Source.IsPlaying);

        game.PlayTutorial();

        Assert.Equal([SceneNames.Menu], Stage.SceneNames);
        Assert.True(game.CanTap("loadMode1") && SoundManager.Source.IsPlaying);
        Assert.NotEqual(GameModes.Tutorial, GameConstants.currentParentMode);
    }

    [Fact]
    public void The_back_key_steps_through_it_and_never_reaches_the_menu()
    {
        OpenFromMenu();
        // Each press moves on one phase, but 5 is followed by 7. The sixth press, below, closes
        // the tutorial.
        foreach (var phase in new[] { 2, 3, 4, 5, 7 })
        {
            game.StepBack();
            Assert.Equal(phase, game.Tutorial.Phase);
        }

        game.StepBack();
        Assert.Equal([SceneNames.Menu], Stage.SceneNames);
    }

    [Fact]
    public void The_ball_waits_for_the_right_gesture_and_a_shaky_click_is_a_tap()
    {
        OpenFromMenu();
        game.Tap("SkipPhase01", "SkipPhase02");
        // A tap before the ball is held must not be taken as the answer to it.
        game.Stroke(default);
        game.WaitForHeldBall(phase: 3);
        // Phase 3 wants a tap, so a swipe up and one to the left leave the ball waiting and the
        // prompt in place.
        game.Stroke(new(0, -120));
        game.Stroke(new(-120, 0));
        game.Wait(10);
        Assert.True(game.Sees("Click or tap"));

        // A movement of 3 across and 2 up is too short for a swipe and counts as the tap.
        game.Stroke(new(3, -2));
        game.Wait(4);
        Assert.Equal(4, game.Tutorial.Phase);
    }

    /// <summary>
    /// The skip falls at once, half a second or two seconds after the swipe, to catch the ball at
    /// different points of its course.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(2)]
    public void A_skip_after_the_swipe_leaves_nothing_behind_and_the_next_ball_can_be_hit(double secondsAfter)
    {
        OpenFromMenu();
        game.Tap("SkipPhase01", "SkipPhase02", "SkipPhase03");
        game.PlayHeldBall(phase: 4);
        game.Wait(secondsAfter);
        game.Tap("SkipPhase04");
        Assert.False(game.Sees("Out!"));

        // Long enough for anything left over from the skipped phase to disturb the next ball.
        game.Wait(8);
        game.PlayHeldBall(phase: 5);
        game.WaitUntil(() => game.Sees("+5\nCoins"), atMostSeconds: 2);
    }

    /// <summary>
    /// Down is positive. A stroke of (20, -98) is nearly upright and gives Up, while (70, -70) lies
    /// at 45 degrees and gives RightUp. Below the horizontal there are no diagonals: (70, 70) is
    /// plain Right, and the steep (20, 98) is only a Tap.
    /// </summary>
    [Theory]
    [InlineData(0, 0, SwipeDirection.Tap)]
    [InlineData(20, 98, SwipeDirection.Tap)]
    [InlineData(20, -98, SwipeDirection.Up)]
    [InlineData(70, -70, SwipeDirection.RightUp)]
    [InlineData(-70, -70, SwipeDirection.LeftUp)]
    [InlineData(70, 70, SwipeDirection.Right)]
    [InlineData(-70, 70, SwipeDirection.Left)]
    public void A_stroke_has_one_of_six_directions(float right, float down, SwipeDirection direction) =>
        Assert.Equal(direction, Classify(new(right, down)));

    void OpenFromMenu()
    {
        game.Tap("showTutorial");
        game.WaitForScene(SceneNames.Tutorial);
    }
}
