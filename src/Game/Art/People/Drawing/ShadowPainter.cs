/*
 * Casts a person's shadow on the ground from the pose of the skeleton. Draw carries feet and neck
 * into the street, drops a point between them to the ground and stretches one shared gradient
 * circle there. DrawUnderFoot then lays a patch for each foot over that pool, flattened by the
 * same roundness.
 */
namespace TarviCricket.Game.Art;

/// <summary>Draws a person's shadow: a soft pool under the body, and a darker patch where each foot meets the ground.</summary>
[Cache]
static class ShadowPainter
{
    // In metres.
    const float PoolRadius = 0.46f, SunOffset = 0.07f, FootRadius = 0.15f, FootFadesBy = 0.2f;

    /// <summary>Far shadows are drawn at least this round, or they would thin to a line.</summary>
    const float LeastRoundness = 0.24f;

    static readonly SKPaint pool = new()
    {
        Shader = SKShader.CreateRadialGradient(
            default, 1, [Palette.Shadow, Palette.Shadow.Faded(0.85f), Palette.Shadow.Faded(0)], [0, 0.65f, 1], default),
    };

    public static void Draw(SKCanvas canvas, in Camera camera, in Matrix4x4 toStreet, in Skeleton body)
    {
        var left = Vector3.Transform((body.LeftLeg.End + body.LeftToe) / 2, toStreet);
        var right = Vector3.Transform((body.RightLeg.End + body.RightToe) / 2, toStreet);
        var (feet, neck) = ((left + right) / 2, Vector3.Transform(body.Neck, toStreet));
        var middle = Vector3.Lerp(feet, neck, 0.4f);
        var centre = camera.Project(new(middle.X + SunOffset, 0, middle.Z));
        // Feet off the ground shrink the pool: at 0.5 m up, the scale is divided by 1.3.
        var scale = camera.ScaleAt(middle.Z) / (1 + feet.Y * 0.6f);
        // A middle five times as far off as the eye is high gives 0.2, which is raised to 0.24.
        var roundness = Math.Max(camera.EyeHeight / middle.Z, LeastRoundness);

        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        // A lean or a dive widens the pool: a neck 0.6 m to the side of the feet adds 0.3 m to its
        // half-width.
        canvas.Scale((PoolRadius + Math.Abs(feet.X - neck.X) / 2) * scale, PoolRadius * roundness * scale);
        canvas.DrawCircle(0, 0, 1, pool);
        canvas.Restore();
        DrawUnderFoot(canvas, camera, left, roundness);
        DrawUnderFoot(canvas, camera, right, roundness);
    }

    static void DrawUnderFoot(SKCanvas canvas, in Camera camera, Vector3 foot, float roundness)
    {
        var (centre, radius) = (camera.Project(foot with { Y = 0 }), FootRadius * camera.ScaleAt(foot.Z));
        // The factor is 1.4 on the ground, 1 at 0.08 m and 0 at 0.28 m, so a lifted foot loses its
        // patch.
        var shade = Palette.Shadow.Faded(1.4f - foot.Y / FootFadesBy);
        canvas.DrawOval(centre.X, centre.Y, radius, radius * roundness, Paints.Fill(shade));
    }
}
