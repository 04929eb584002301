/*
 * Draws a ring and ten rays that grow and fade for 0.26 seconds of game time after a hit. Burst
 * only records place, size and moment, and Draw works out the rest from the age, so a second Burst
 * simply restarts the flash.
 */
namespace TarviCricket.Game.Art;

/// <summary>The burst where bat meets ball. The bigger the hit, the bigger the burst.</summary>
public sealed class ContactFlash : Actor
{
    const float Seconds = 0.26f, Metres = 0.5f;
    const int Rays = 10;

    /// <summary>
    /// Makes the age infinite until the first Burst, so nothing is drawn before it.
    /// </summary>
    double struckAt = double.NegativeInfinity;
    float size;

    /// <summary>Behind the batter, so that the bat is seen on the ball.</summary>
    public override float Depth => StreetPlan.Striker.Z + 0.5f;

    public void Burst(Vector3 place, float strength) => (Position, size, struckAt) = (place, strength * Metres, Time.Now);

    public override void Draw(SKCanvas canvas, in Camera camera)
    {
        var age = (float)(Time.Now - struckAt) / Seconds;
        if (age >= 1)
            return;

        var (centre, reach) = (camera.Project(Position), size * camera.ScaleAt(Position.Z));
        var (spread, left) = (0.65f + 0.35f * Ease.Out.Apply(age), 1 - age);
        canvas.DrawCircle(centre.X, centre.Y, reach * spread * 0.72f, Paints.Stroke(Palette.White.Faded(left), 5 * left));
        for (var ray = 0; ray < Rays; ray++)
        {
            var isLong = ray % 2 == 0;
            var (sin, cos) = MathF.SinCos((ray + 0.3f) * MathF.Tau / Rays);
            var tip = new Vector2(cos, sin) * reach * spread * (isLong ? 1.35f : 1);
            // The inner end runs outward faster than the tip, from 0.6 of the ray at age 0 through
            // 0.8 at half time to the tip itself, so the ray shrinks away.
            var (from, to) = (centre + tip * (0.6f + 0.4f * age), centre + tip);
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, Paints.Stroke(Palette.Ink.Faded(0.6f * left), 9 * left));
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, Paints.Stroke(isLong ? Palette.Marigold : Palette.White, 6 * left));
        }
    }
}
