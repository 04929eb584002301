namespace TarviCricket.Game.Match;

/// <summary>Every ball that can be bowled, by its number.</summary>
public static class Deliveries
{
    public const int Wide = 15, NoBall = 16;

    /// <summary>The depth at which a well-timed bat meets the ball.</summary>
    public const float BatZ = 7;

    /// <summary>Leeways. The balls of the first two overs have the most, so that a beginner can get started.</summary>
    const float Gentle = 0.045f, Kind = 0.028f, Fair = 0.02f, Tight = 0.012f;

    public static readonly IReadOnlyDictionary<int, Delivery> All = new Dictionary<int, Delivery>
    {
        // Easy: an even pace and little movement. Number 2 is the one that the tutorial holds in front of the bat. The full
        // toss never bounces, so it has the gentlest leeway, to be met by eye alone.
        [1] = new(Seconds: 0.81f, Line: -0.1f, Height: 0.5f, Length: 3, Swing: 0, Turn: 0, Gentle),
        [2] = new(Seconds: 0.765f, Line: 0.08f, Height: 0.5f, Length: 3.2f, Swing: 0, Turn: 0, Gentle),
        [7] = new(Seconds: 0.81f, Line: 0.2f, Height: 0.4f, Length: 2.6f, Swing: 0, Turn: 0, Gentle),
        [10] = new(Seconds: 0.81f, Line: 0.3f, Height: 0.8f, Length: 4, Swing: 0, Turn: 0.05f, Gentle),
        [11] = new(Seconds: 0.855f, Line: 0.15f, Height: 0.35f, Length: 2, Swing: 0.12f, Turn: 0, Gentle),
        [32] = new(Seconds: 0.9f, Line: -0.04f, Height: 1.15f, Length: 5.2f, Swing: -0.15f, Turn: -0.1f, Kind),
        [36] = new(Seconds: 0.84f, Line: 0.56f, Height: 0.55f, Length: 3, Swing: 0.1f, Turn: 0.08f, Kind),
        [37] = new(Seconds: 0.78f, Line: 0.2f, Height: 0.7f, Length: 0, Swing: 0, Turn: 0, Gentle),

        // Medium: quicker or slower, and wider of the stumps or moving.
        [3] = new(Seconds: 0.728f, Line: -0.05f, Height: 1.2f, Length: 5, Swing: 0, Turn: -0.05f, Fair),
        [4] = new(Seconds: 0.742f, Line: 0.62f, Height: 0.5f, Length: 2.8f, Swing: 0.3f, Turn: 0.1f, Fair),
        [5] = new(Seconds: 0.758f, Line: 0.9f, Height: 0.9f, Length: 4.5f, Swing: 0, Turn: 0.15f, Fair),
        [8] = new(Seconds: 0.698f, Line: 0.18f, Height: 0.45f, Length: 3, Swing: -0.15f, Turn: 0, Fair),
        [13] = new(Seconds: 0.968f, Line: 0.22f, Height: 0.5f, Length: 2.6f, Swing: 0.2f, Turn: -0.35f, Fair),
        [14] = new(Seconds: 0.728f, Line: 0.3f, Height: 0.85f, Length: 4.2f, Swing: 0.2f, Turn: 0.08f, Fair),
        [31] = new(Seconds: 0.998f, Line: 0.55f, Height: 0.55f, Length: 2.8f, Swing: -0.25f, Turn: 0.45f, Fair),
        [33] = new(Seconds: 0.742f, Line: -0.22f, Height: 0.4f, Length: 2.6f, Swing: 0.1f, Turn: -0.08f, Fair),
        [35] = new(Seconds: 1.058f, Line: 0.12f, Height: 0.4f, Length: 1.8f, Swing: 0, Turn: 0.15f, Fair),
        [39] = new(Seconds: 0.712f, Line: 0.32f, Height: 0.3f, Length: 1.8f, Swing: -0.3f, Turn: -0.05f, Fair),

        // Hard: an off-cutter, a yorker, a skidder and a leg break, all at the stumps. The yorker meets the bat so near the
        // stumps that a quick one would bowl anyone a little late, so it comes at a medium pace, with a gentle leeway.
        [6] = new(Seconds: 0.645f, Line: 0.5f, Height: 0.45f, Length: 2.6f, Swing: 0.25f, Turn: -0.35f, Tight),
        [9] = new(Seconds: 0.72f, Line: 0.16f, Height: 0.15f, Length: 0.7f, Swing: -0.35f, Turn: 0, Gentle),
        [12] = new(Seconds: 0.615f, Line: 0.24f, Height: 0.45f, Length: 3.6f, Swing: 0.15f, Turn: -0.12f, Tight),
        [34] = new(Seconds: 1.02f, Line: 0.04f, Height: 0.4f, Length: 2.2f, Swing: -0.4f, Turn: 0.5f, Tight),

        // Out of reach: outside the marker, and over the batsman's head.
        [Wide] = new(Seconds: 0.84f, Line: 1.85f, Height: 0.6f, Length: 3.4f, Swing: 0.2f, Turn: 0.2f, Kind),
        [NoBall] = new(Seconds: 0.84f, Line: 0.4f, Height: 2.15f, Length: 0, Swing: 0, Turn: 0, Kind),
    };

    public static readonly IReadOnlyDictionary<int, Clip<Vector3>> Clips = All
        .Select(delivery => KeyValuePair.Create(delivery.Key, delivery.Value.ToClip()))
        .Append(new(0, BallPath.AtRest))
        .ToDictionary();
}
