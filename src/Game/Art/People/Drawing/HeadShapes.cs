namespace TarviCricket.Game.Art;

/// <summary>
/// Outlines of a head of radius 1, y down, from any side. Hair and hats are shells on a ball, cut off at a line that
/// runs round it, so one description gives the front, the profile and the back. Views are built when first seen.
/// </summary>
[Cache]
static class HeadShapes
{
    /// <summary>Degrees between one view and the next.</summary>
    public const int ViewStep = 4;

    static readonly Dictionary<int, (SKPath Skull, SKPath Shade)> skulls = [];
    // Keyed by a plain number rather than a pair: the runtime's compiled tables know plain numbers, and a table keyed by
    // a pair of the game's own values would have to be compiled when a new kind of head is first drawn.
    static readonly Dictionary<int, SKPath> hair = [];
    static readonly Dictionary<int, SKPath> hats = [];

    public static (SKPath Skull, SKPath Shade) Skull(int view)
    {
        if (!skulls.TryGetValue(view, out var shapes))
            skulls[view] = shapes = BuildSkull(view);
        return shapes;
    }

    public static SKPath Hair(HairStyle style, int view)
    {
        var key = KeyOf((int)style, view);
        if (!hair.TryGetValue(key, out var shape))
            hair[key] = shape = BuildHair(style, view);
        return shape;
    }

    public static SKPath Hat(Headwear hat, int view)
    {
        var key = KeyOf((int)hat, view);
        if (!hats.TryGetValue(key, out var shape))
            hats[key] = shape = BuildHat(hat, view);
        return shape;
    }

    /// <summary>A style, of fewer than sixteen, and a view in degrees, as one number.</summary>
    static int KeyOf(int style, int view) => view * 16 + style;

    static (SKPath, SKPath) BuildSkull(int view)
    {
        var aside = float.SinPi(view / 180f);
        using var parts = new SKPathBuilder();
        parts.AddOval(new(-0.97f, -0.97f, 0.97f, 0.85f));
        parts.AddOval(SKRect.Create(aside * 0.2f - 0.9f + Math.Abs(aside) * 0.1f, -0.4f, 1.8f - Math.Abs(aside) * 0.2f, 1.38f));
        parts.AddOval(SKRect.Create(aside * 0.99f - 0.14f, 0.17f, 0.28f, 0.24f));
        using var overlapping = parts.Detach();
        var skull = overlapping.Simplify();

        using var sunlit = new SKPathBuilder();
        sunlit.AddOval(new(-1.5f, -1.2f, 0.84f + Math.Max(0, aside) * 0.2f, 0.95f));
        using var lit = sunlit.Detach();
        return (skull, skull.Op(lit, SKPathOp.Difference));
    }

    static SKPath BuildHair(HairStyle style, int view) => style switch
    {
        HairStyle.Spiky =>
            Shell(view, 1.04f, Hairline(turn => -0.42f - 0.16f * Zigzag(turn / 24)), over => 0.3f * Spikes(over, view)),
        HairStyle.Curly =>
            Shell(view, 1.14f, Hairline(turn => -0.52f + 0.12f * Curls(turn / 26)), over => 0.14f * Curls(over / 26)),
        HairStyle.Mop => Shell(view, 1.13f, Hairline(turn => -0.26f - 0.1f * Zigzag(turn / 30), nape: 0.66f)),
        HairStyle.SidePart => Shell(view, 1.07f, Hairline(turn => Parted(turn, at: -28)), over => 0.12f * Curls(over / 115)),
        HairStyle.Bunches => Shell(view, 1.07f, Hairline(turn => Parted(turn, at: 20))),
        HairStyle.Plaits or HairStyle.Bun => Shell(view, 1.06f, Hairline(turn => Parted(turn, at: 0))),
        HairStyle.Bald => Between(Shell(view, 1.02f, Hairline(_ => -0.5f, nape: 0.5f)), Shell(view, 1.2f, BaldPatch)),
        _ => Shell(view, 1.04f, Hairline(_ => -0.5f)),
    };

    static SKPath BuildHat(Headwear hat, int view) => hat switch
    {
        Headwear.Headband => Between(Shell(view, 1.16f, Tilted(-0.36f, -0.1f)), Shell(view, 1.4f, Tilted(-0.62f, -0.36f))),
        Headwear.Topi => Shell(view, 1.08f, Tilted(-0.56f, -0.42f), over => 0.14f * Curls(over / 90)),
        Headwear.Turban =>
            Shell(view, 1.2f, turn => Math.Min(-0.55f + Math.Abs(turn) / 150, 0.2f), over => 0.1f * Curls(over / 50)),
        Headwear.Topknot => Shell(view, 1.07f, turn => Math.Min(-0.62f + Math.Abs(turn) / 115, 0.6f)),
        Headwear.BackwardCap => Shell(view, 1.1f, Tilted(-0.55f, -0.05f)),
        _ => Shell(view, 1.1f, Tilted(-0.42f, -0.1f)),
    };

    /// <summary>A fringe, then down to a sideburn, up over the ear and down again to the nape.</summary>
    static Func<float, float> Hairline(Func<float, float> fringe, float nape = 0.62f) => turn => Math.Abs(turn) switch
    {
        < 56 => fringe(turn),
        < 74 and var side => float.Lerp(fringe(turn), 0.16f, (side - 56) / 18),
        < 104 => 0.16f,
        var back => float.Lerp(0.16f, nape, Ease.Out.Apply((back - 104) / 36)) + 0.07f * Zigzag(back / 24),
    };

    static float BaldPatch(float turn) => Math.Abs(turn) < 62 ? 0.2f : -0.42f + 0.3f * Ease.InOut.Apply((Math.Abs(turn) - 90) / 90);

    static Func<float, float> Tilted(float front, float back) => turn => float.Lerp(back, front, (1 + float.CosPi(turn / 180)) / 2);

    static float Parted(float turn, float at) => -0.68f + 0.42f * Ease.Out.Apply(Math.Abs(turn - at) / 70);

    static float Zigzag(float x) => 2 * Math.Abs(x - MathF.Round(x));

    static float Curls(float x) => Math.Abs(float.SinPi(x));

    static float Spikes(float over, int view) =>
        Zigzag(over / 32) * Math.Max(0, float.CosPi((over - 25 * float.SinPi(view / 180f)) / 210));

    static SKPath Between(SKPath lower, SKPath upper)
    {
        using (lower)
        using (upper)
            return lower.Op(upper, SKPathOp.Difference);
    }

    /// <param name="edge">The height of the lower edge, by degrees round from the nose.</param>
    /// <param name="tufts">What sticks out of the outline, by degrees clockwise from the top.</param>
    static SKPath Shell(int view, float radius, Func<float, float> edge, Func<float, float>? tufts = null)
    {
        const int Step = 4;
        float EdgeAt(float seen) => edge(float.Ieee754Remainder(seen - view, 360));
        float OutlineAngle(float y) => 90 + float.RadiansToDegrees(MathF.Asin(y / radius));

        var points = new List<SKPoint>();
        for (var seen = -88; seen <= 88; seen += Step)
            points.Add(new(float.SinPi(seen / 180f) * MathF.Sqrt(radius * radius - EdgeAt(seen) * EdgeAt(seen)), EdgeAt(seen)));

        var (right, left) = (OutlineAngle(EdgeAt(88)), -OutlineAngle(EdgeAt(-88)));
        var stride = tufts is null ? 3 * Step : Step;
        for (var over = MathF.Floor(right / stride) * stride; over > left; over -= stride)
        {
            var reach = radius + (tufts?.Invoke(over) ?? 0) * Math.Min(1, Math.Min(right - over, over - left) / 12);
            points.Add(new(float.SinPi(over / 180) * reach, -float.CosPi(over / 180) * reach));
        }

        using var path = new SKPathBuilder();
        path.AddPoly([.. points], close: true);
        return path.Detach();
    }
}
