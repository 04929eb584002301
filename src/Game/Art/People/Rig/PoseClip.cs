namespace TarviCricket.Game.Art;

/// <summary>Makes clips of poses.</summary>
public static class PoseClip
{
    const float SnapFade = 0.04f, ActionFade = 0.1f, RestFade = 0.25f;

    /// <summary>Plays through once, starting from whatever was showing.</summary>
    public static Clip<Pose> Once(params Key<Pose>[] keys) => new(new(Pose.Blend, keys)) { FadeIn = ActionFade };

    /// <summary>Plays through once, leaving whatever was showing within a frame or two.</summary>
    public static Clip<Pose> Snap(params Key<Pose>[] keys) => Once(keys) with { FadeIn = SnapFade };

    /// <summary>Plays through once, straight from its first pose.</summary>
    public static Clip<Pose> Cut(params Key<Pose>[] keys) => new(new(Pose.Blend, keys));

    public static Clip<Pose> Loop(params Key<Pose>[] keys) => new(new(Pose.Blend, keys), ClipEnd.Loop) { FadeIn = RestFade };

    /// <summary>A loop between two poses, a beat apart.</summary>
    public static Clip<Pose> Swaying(float beat, Pose one, Pose other) => Loop([.. Rocking(0, beat, 2, one, other)]);

    /// <summary>Goes from one pose to another and back, for that many beats.</summary>
    public static IEnumerable<Key<Pose>> Rocking(float start, float beat, int beats, Pose first, Pose second) =>
        Enumerable.Range(0, beats + 1).Select(i => new Key<Pose>(start + i * beat, i % 2 == 0 ? first : second));
}
