/*
 * Pins down the order in which the engine creates, enables, starts, disables and destroys
 * components, and how routines, animators and triggers behave from frame to frame. Tests build
 * nodes, put them on an EmptyStage and step the game. Witness components write each lifecycle call
 * into the shared story list, whose order is then compared. Frame counts in the expectations rest
 * on 60 frames a second.
 */
namespace TarviCricket.Tests;

public class LifecycleTests
{
    static readonly Signal Ping = new("ping");

    readonly List<string> story = [];

    [Fact]
    public void The_whole_scene_is_enabled_before_anything_starts_and_hidden_objects_wait_until_shown()
    {
        // The hidden node stands between the other two, yet its component is not even created
        // until it is shown.
        var hidden = new Node().With(new Witness("c", story)).Hidden();
        using var game = EmptyStage.With(new Node().With(new Witness("a", story)), hidden, new Node().With(new Witness("b", story)));
        // Creating and enabling go together, component by component in scene order; starting waits
        // until that is done for the whole scene.
        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a started", "b started"], story);

        story.Clear();
        hidden.Show();
        game.Step();
        hidden.Destroy();
        Assert.Equal(["c created", "c enabled", "c started", "c disabled", "c destroyed"], story);
    }

    [Fact]
    public void Hiding_an_object_ends_its_routines_and_its_listening()
    {
        var witness = new Witness("a", story);
        var parent = new Node(new Node().With(witness));
        using var game = EmptyStage.With(parent);
        witness.After(1, () => story.Add("late"));

        // The parent is hidden, not the node that holds the witness, so hiding has to reach down
        // to children. The routine due after one second is cut off here and must not resume when
        // the parent is shown.
        parent.Hide();
        Events.Broadcast(Ping);
        parent.Show();
        game.Wait(2);
        Events.Broadcast(Ping);

        Assert.DoesNotContain("late", story);
        // Of the two broadcasts the first falls while hidden. Exactly one entry also shows that
        // enabling a second time did not leave two listeners.
        Assert.Single(story, "a pinged");
    }

    [Fact]
    public void Scaled_waits_follow_the_time_scale_and_real_waits_do_not()
    {
        var witness = new Witness("a", []);
        using var game = EmptyStage.With(new Node().With(witness));
        var start = Time.Frame;
        var ticks = new List<long>();
        IEnumerator<Wait> RealSecond()
        {
            yield return Wait.RealSeconds(1);
            ticks.Add(Time.Frame - start);
        }

        Time.Scale = 0.5f;
        witness.Every(0.1f, 1, () => ticks.Add(Time.Frame - start));
        witness.Run(RealSecond());
        game.Wait(4.5);

        // At half speed 0.1 s takes 12 frames and each further second 120, giving 12, 132 and 252.
        // The real second takes 60 whatever the scale. The next tick, at 372, lies beyond the 270
        // frames waited.
        Assert.Equal([12, 60, 132, 252], ticks);
    }

    [Fact]
    public void An_exception_in_a_component_fails_the_frame_for_a_test_but_the_game_goes_on()
    {
        var witness = new Witness("a", story);
        using var game = EmptyStage.With(new Node().With(witness));
        witness.After(0, () => throw new InvalidOperationException("dropped catch"));
        witness.After(0, () => story.Add("next"));

        // Both routines are due in this one step. The driver turns the first one's exception into
        // a PlaytestException, but only after the second has run.
        Assert.Contains("dropped catch", Assert.Throws<PlaytestException>(game.Step).Message);
        Assert.Contains("next", story);
    }

    [Fact]
    public void A_parameter_held_for_one_frame_plays_its_clip_to_the_end()
    {
        var animator = new Animator<float>(new Dictionary<int, Clip<float>>
        {
            [0] = new(new Track<float>(float.Lerp, new Key<float>(0, 0)), ClipEnd.Loop),
            [3] = new(new Track<float>(float.Lerp, new(0, 0), new(1, 10, Ease.Linear))) { Events = [new(0.75f, "late")] },
        })
        { Fired = moment => story.Add(moment.Name) };
        using var game = EmptyStage.With(new Node().With(animator));

        // The parameter is set for a single frame and then put back, which must not cut clip 3
        // short.
        animator.SetInteger("Action", 3);
        game.Step();
        animator.SetInteger("Action", 0);
        // With the step above this makes 30 frames, half of the one-second clip, so the linear
        // track from 0 to 10 stands at 5.
        game.Wait(29 / 60.0);
        Assert.Equal(5, animator.Value, 0.01f);

        game.Wait(1);
        Assert.Equal(0, animator.Playing);
        Assert.Equal(["late"], story);
    }

    [Fact]
    public void A_projectile_that_crosses_thin_triggers_within_one_frame_meets_each_once_and_in_order()
    {
        Actor Gate(string name, float x, float z) =>
            new Actor { Position = new(x, 0, z) }.With(new Trigger { Size = new(1, 1, 0.01f), Entered = _ => story.Add(name) });
        var ball = new Actor { Position = new(0, 0, 20) }.With(new Projectile { Radius = 0.04f });
        // The stumps are listed before the bat, so the expected order can only come from the
        // ball's path. The wide gate reaches from x 1.5 to 2.5, which the ball at x 0 misses.
        using var game = EmptyStage.With(Gate("stumps", 0, 5), Gate("wide", 2, 6), Gate("bat", 0, 7), ball);

        // One frame at z 20 gives the projectile a starting point for its sweep.
        game.Step();
        // One jump from 20 to 5 crosses the bat at 7 and ends in the stumps. Resting there for the
        // frames that follow must not count as entering again.
        ball.Position = new(0, 0, 5);
        game.Wait(0.1);

        Assert.Equal(["bat", "stumps"], story);
    }

    [Fact]
    public void A_node_that_has_gone_with_its_scene_can_still_be_emptied_and_nothing_is_destroyed_twice()
    {
        var shelf = new Node(new Node().With(new Witness("tile", story)));
        using var game = EmptyStage.With(shelf);
        Stage.Load(SceneNames.Intro);
        game.Step();

        // The new scene has already destroyed the tile, so this call must neither throw nor
        // destroy it a second time.
        shelf.DestroyChildren();

        Assert.Single(story, line => line == "tile destroyed");
    }

    sealed class Witness(string name, List<string> story) : Component
    {
        protected override void OnCreate() => story.Add($"{name} created");

        protected override void OnEnable()
        {
            story.Add($"{name} enabled");
            // Nothing in OnDisable takes this back; ending it is left to the component base, which
            // the hiding test relies on.
            Listen(Ping, () => story.Add($"{name} pinged"));
        }

        protected override void OnStart() => story.Add($"{name} started");

        protected override void OnDisable() => story.Add($"{name} disabled");

        protected override void OnDestroy() => story.Add($"{name} destroyed");
    }
}
