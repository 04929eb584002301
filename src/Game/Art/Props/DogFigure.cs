/*
 * Draws the dog asleep, and on a hit plays one run in which he hops, barks, flees and comes home.
 * The animator's value is an offset in the street that Paws adds to his bed, while the clip number
 * and elapsed time choose the picture. Both clips rest at a zero offset, so waking and falling
 * asleep cause no jump.
 */
namespace TarviCricket.Game.Art;

/// <summary>The lane's dog. "Hit" wakes him: he barks, bolts out of sight and is back asleep before the next ball.</summary>
public sealed class DogFigure : Actor
{
    public const string Barks = "PlayDogEntry", Yelps = "PlayDogRun", FallsSilent = "StopDogSound";

    /// <summary>
    /// Seconds into the waking clip, which must keep rising: he flees for 0.95, stays away for 0.5
    /// and takes 1.3 to come home.
    /// </summary>
    const float BoltsAt = 0.75f, GoneAt = 1.7f, ReturnsAt = 2.2f, HomeAt = 3.5f;
    const float PictureMiddle = 46, ShadowWidth = 1;
    const float BoundsPerSecond = 5, BreathSeconds = 2.6f, BreathSwell = 0.05f;

    /// <summary>From his bed, behind the pots, to a place that the widest window does not show.</summary>
    static readonly Vector3 Refuge = new Vector3(-7.7f, 0, 7.5f) - StreetPlan.Dog;

    /// <summary>
    /// Uses Refuge, so it must stay below it. Clip 0 is sleep and clip 1 the run; Draw takes any
    /// clip but 0 as awake.
    /// </summary>
    static readonly IReadOnlyDictionary<int, Clip<Vector3>> Clips = new Dictionary<int, Clip<Vector3>>
    {
        [0] = new(new(Vector3.Lerp, new Key<Vector3>(0, default)), ClipEnd.Loop),
        [1] = new(new(Vector3.Lerp,
            new(0, default), new(0.16f, new(0, 0.55f, 0), Ease.Out), new(0.34f, default, Ease.In),
            new(0.46f, new(0, 0.12f, 0), Ease.Out), new(0.58f, default, Ease.In), new(BoltsAt, default),
            new(GoneAt, Refuge, Ease.Linear), new(ReturnsAt, Refuge), new(HomeAt, default, Ease.Linear)))
        {
            Events = [new(0.05f, Barks), new(BoltsAt, Yelps), new(ReturnsAt, FallsSilent)],
        },
    };

    readonly Picture asleep = Picture.Named("props/dog/asleep"), barking = Picture.Named("props/dog/barking");
    readonly Picture leaping = Picture.Named("props/dog/leaping"), landing = Picture.Named("props/dog/landing");
    readonly Piece snore = new Piece("dog/snore", 34, 38, opacity: 0)
        .Then(BreathSeconds / 2, new(42, 56, 10), Ease.Linear).Then(BreathSeconds / 2, new(46, 76, -10, Opacity: 0), Ease.Linear);

    readonly Animator<Vector3> run;

    public DogFigure() => (Position, run) = (StreetPlan.Dog, Attach(new Animator<Vector3>(Clips) { Parameter = "Hit" }));

    public Animator Animator => run;

    public override float Depth => Paws.Z;

    Vector3 Paws => Position + run.Value;

    public override void DrawGround(SKCanvas canvas, in Camera camera) => canvas.DrawShadow(camera, Paws, ShadowWidth);

    public override void Draw(SKCanvas canvas, in Camera camera)
    {
        var (seconds, isAwake) = (run.Elapsed, run.Playing != 0);
        // Mirrored on the way out and not on the way back; he turns round at ReturnsAt, while
        // still at the refuge.
        canvas.StandAt(camera, Paws, isMirrored: isAwake && seconds is > BoltsAt and < ReturnsAt);
        var zoom = canvas.SteppedZoom(camera, Paws.Z);
        if (isAwake)
            DrawAwake(canvas, seconds, zoom);
        else
            DrawAsleep(canvas, seconds, zoom);
        canvas.Restore();
    }

    void DrawAwake(SKCanvas canvas, float seconds, float zoom)
    {
        // Each bound lasts 0.2 seconds, half leaping and half landing: at 1.02 seconds the
        // remainder is 0.1, a leap, and at 1.12 it is 0.6, a landing.
        var isInTheAir = seconds * BoundsPerSecond % 1 < 0.5f;
        canvas.Place(seconds < BoltsAt ? barking : isInTheAir ? leaping : landing, new(0, PictureMiddle), zoom);
    }

    void DrawAsleep(SKCanvas canvas, float seconds, float zoom)
    {
        // Drawn before the scaling so that breathing does not stretch it. The snore is transparent
        // at both ends of its path, which hides the restart every 2.6 seconds.
        canvas.Place(snore.Picture, snore.At(seconds % BreathSeconds), zoom);
        canvas.Scale(1, 1 + BreathSwell * float.SinPi(2 * seconds / BreathSeconds));
        canvas.Place(asleep, new(0, PictureMiddle), zoom);
    }
}
