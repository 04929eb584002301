/*
 * Paints the trunk by fitting ready-made flat shapes between the projected neck and hips. Draw
 * sets up a canvas whose axes follow the body's slope, width and slant, and paints in layers:
 * cloth, pattern, sari end, number, shade, outline, neckline. DrawNumber and DrawNeckline nest a
 * second transform inside that one, so each Enter needs its Restore before the next layer is
 * drawn.
 */
namespace TarviCricket.Game.Art;

/// <summary>Draws the trunk in its shirt. The neckline and the number slide round it as it turns.</summary>
static class TopPainter
{
    /// <summary>A chest is this much as deep as it is wide.</summary>
    const float SideOn = 0.84f;

    /// <summary>Centimetres that a kurta hangs below the hips.</summary>
    const float KurtaTail = 17;

    const float ShoulderSpan = 2 * Skeleton.ShoulderWidth;

    static readonly SKColor Shade = new(0x385A2860);

    public static void Draw(in BodyPen pen, Look look, in Skeleton body)
    {
        var tail = new Vector3(0, look.Top == TopStyle.Kurta ? KurtaTail : 0, 0);
        var (hem, neck) = (pen.At(body.Hips - tail), pen.At(body.Neck));
        // Here ahead is 1 when the chest faces the viewer, 0 side-on and -1 from behind; aside is
        // the matching sine, which slides the details round the trunk.
        var (aside, ahead) = float.SinCosPi(pen.ViewAngleOf(body.Chest) / 180);
        var down = Vector2.Normalize(hem - neck);
        // A trunk pointing towards the viewer would shrink to nothing, so it keeps at least 60% of
        // its full length. The neck stays put and the hem gives way.
        var length = Math.Max(Vector2.Distance(hem, neck), BodyShapes.TopLength * pen.Unit * 0.6f);
        var width = float.Lerp(SideOn, 1, ahead * ahead) * look.Girth * pen.Unit;

        // Seen from above, the far shoulder stands higher than the near one, and the shirt slants with them.
        var across = new Vector2(down.Y, -down.X);
        var shoulders = (pen.At(body.RightArm.Root) - pen.At(body.LeftArm.Root)) / (ShoulderSpan * pen.Unit);
        // Swapping left and right flips both factors, so the slant is the same from front and
        // back. It vanishes when the shoulders are level or seen end-on.
        var slant = Vector2.Dot(shoulders, down) * Vector2.Dot(shoulders, across);

        // The canvas is about to be scaled by the unit, so the line width is divided by it first.
        var (canvas, ink) = (pen.Canvas, pen.Ink / pen.Unit);
        pen.Enter(neck + down * length, (across + down * slant) * width, down * length / BodyShapes.TopLength);
        canvas.DrawPath(BodyShapes.Top, Paints.Fill(look.TopColour));
        canvas.DrawPath(BodyShapes.Pattern(look.Pattern), Paints.Fill(look.Trim));
        if (look.Top == TopStyle.Sari)
            canvas.DrawPath(BodyShapes.Pallu, Paints.Fill(look.BottomColour));
        // Both values are negated because the back now faces the viewer; that also keeps the
        // square root in DrawNumber above zero.
        if (ahead < -0.25f && look.Number is { } number)
            DrawNumber(pen, number, -aside, -ahead);
        canvas.DrawPath(BodyShapes.TopShade, Paints.Fill(Shade));
        canvas.DrawPath(BodyShapes.Top, Paints.Stroke(Palette.Ink, ink));
        if (ahead > 0.2f)
            DrawNeckline(pen, look, aside, ahead);
        canvas.Restore();

        // This bare neck takes over at just the angles where no neckline is drawn. It comes after
        // Restore because the pen's points are not in the shirt's axes.
        if (pen.IsDetailed && ahead <= 0.2f)
            pen.Draw(pen.Taper(body.Head, body.Neck, 5.5f, 5.5f, isHemmed: true), BodyPen.Shaded(look.Skin));
    }

    static void DrawNumber(in BodyPen pen, int number, float aside, float ahead)
    {
        pen.Enter(new(aside * 8, -19), new(MathF.Sqrt(ahead) * 1.1f, 0), Vector2.UnitY);
        pen.Canvas.DrawPath(BodyShapes.Digit(number), Paints.Stroke(Palette.White, 3.2f));
        pen.Canvas.Restore();
    }

    static void DrawNeckline(in BodyPen pen, Look look, float aside, float ahead)
    {
        // The root narrows the opening slowly as he turns: at an ahead of 0.25 it is still half as
        // wide as from the front.
        var (canvas, ink) = (pen.Canvas, pen.Ink / pen.Unit * 0.7f);
        pen.Enter(new(aside * 4, 0), new(MathF.Sqrt(ahead), 0), Vector2.UnitY);
        canvas.DrawPath(BodyShapes.Neckline, Paints.Fill(BodyPen.Shaded(look.Skin)));
        if (pen.IsDetailed)
            canvas.DrawPath(BodyShapes.Neckline, Paints.Stroke(Palette.Ink, ink));
        if (look.Top is TopStyle.Shirt or TopStyle.Kurta)
        {
            canvas.DrawPath(BodyShapes.Collar, Paints.Fill(look.Top == TopStyle.Shirt ? look.Trim : look.TopColour));
            canvas.DrawPath(BodyShapes.Collar, Paints.Stroke(Palette.Ink, ink));
        }

        canvas.Restore();
    }
}
