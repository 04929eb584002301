namespace TarviCricket.Game.Match;

/// <summary>Lays out the way of a ball leg by leg and makes a clip of it. Times are seconds from its start.</summary>
public sealed class BallPath(Vector3 start)
{
    const string BounceEvent = "Bounce";

    public const float Gravity = 9.8f;

    const float SampleSeconds = 1 / 40f;

    readonly List<Key<Vector3>> keys = [new(0, start)];
    readonly List<ClipEvent> events = [];

    /// <summary>The clip of a ball that is out of play.</summary>
    public static Clip<Vector3> AtRest => new BallPath(default).ToClip() with { End = ClipEnd.Loop };

    Key<Vector3> Last => keys[^1];

    /// <summary>Flies freely to a point, and bounces if that is on the ground.</summary>
    /// <param name="swerve">Metres by which it strays to the right half way.</param>
    public BallPath To(float time, Vector3 point, float swerve = 0)
    {
        var seconds = time - Last.Time;
        Leg(time, point, new(swerve, Gravity * seconds * seconds / 8, 0), Ease.Linear);
        return point.Y == 0 ? Raising(time, BounceEvent) : this;
    }

    /// <summary>Is lofted to a point, that many metres above the straight line half way.</summary>
    public BallPath Lobs(float time, Vector3 point, float lift) => Leg(time, point, new(0, lift, 0), Ease.Linear);

    /// <summary>Skips along the ground in even hops.</summary>
    public BallPath Skips(float time, Vector3 point, int hops)
    {
        var from = Last;
        for (var hop = 1f; hop <= hops; hop++)
            To(float.Lerp(from.Time, time, hop / hops), Vector3.Lerp(from.Value, point, hop / hops) with { Y = 0 });
        return this;
    }

    /// <summary>Rolls to a stop.</summary>
    public BallPath Rolls(float time, Vector3 point) => Leg(time, point, default, Ease.Out);

    public BallPath Rests(float seconds) => Rolls(Last.Time + seconds, Last.Value);

    public BallPath Raising(float time, string name, int value = 0)
    {
        events.Add(new(time, name, value));
        return this;
    }

    public Clip<Vector3> ToClip() => new(new(Vector3.Lerp, [.. keys])) { Events = [.. events.OrderBy(moment => moment.Time)] };

    BallPath Leg(float time, Vector3 point, Vector3 bulge, Ease ease)
    {
        var from = Last;
        var samples = MathF.Ceiling((time - from.Time) / SampleSeconds);
        for (var sample = 1; sample <= samples; sample++)
        {
            var along = sample / samples;
            var place = Vector3.Lerp(from.Value, point, ease.Apply(along)) + bulge * 4 * along * (1 - along);
            keys.Add(new(float.Lerp(from.Time, time, along), place, Ease.Linear));
        }

        return this;
    }
}
