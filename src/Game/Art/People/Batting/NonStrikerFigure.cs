namespace TarviCricket.Game.Art;

/// <summary>The batter at the far end, who leans on the bat and watches.</summary>
public sealed class NonStrikerFigure : Person
{
    /// <summary>Resting on the bat, one hand on a hip and the legs crossed.</summary>
    static readonly Pose Leaning = Pose.Standing
        .Trunk(hips: new(3, 66, 0), lean: new(-7, 0))
        .Feet(left: new(-13, 0, 6, Turn: -35, Heel: 25), right: new(9, 0, 0, Turn: 20))
        .Wielding(hand: new(-33, 72, 8), bat: new(-1.5f, -9, 0.5f))
        .Hands(right: new(19, 73, 4))
        .Elbows(right: new(2, 0, 0));

    public static readonly IReadOnlyDictionary<int, Clip<Pose>> Clips = new Dictionary<int, Clip<Pose>>
    {
        [0] = PoseClip.Loop(
            new(0, Leaning),
            new(1.4f, Leaning with { Hips = new(1, 64.5f, 0), HeadTurn = -10 }),
            new(2, Leaning with { HeadTurn = -50 }),
            new(2.8f, Leaning with { Hips = new(2, 65, 0), HeadTurn = -45 }),
            new(3.4f, Leaning with { Hips = new(4, 65, 0) }),
            new(4.8f, Leaning)),
    };

    public NonStrikerFigure(Look look) : base(look, Clips) => (Position, Bat) = (StreetPlan.NonStriker, BatVariations.WoodenPlank);

    protected override bool RestsQuietly => true;
}
