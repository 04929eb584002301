/*
 * Draws ninety falling scraps without storing any of them. Each one's speed, start, flutter and
 * colour follow from its index and the seconds since the layer was shown, so showing it again
 * replays the same fall.
 */
namespace TarviCricket.Game.Art;

/// <summary>Paper that flutters down over the whole window, in real time.</summary>
public sealed class Confetti : Layer
{
    const int Pieces = 90;
    const float SlowestFall = 110, FastestFall = 260;
    const float Sway = 26;
    const float PieceWidth = 15, PieceHeight = 9;

    static readonly IReadOnlyList<SKColor> Colours = [Palette.Marigold, Palette.Red, Palette.Blue, Palette.Teal, Palette.White];

    double shownAt;

    protected override void OnShown() => shownAt = Time.RealNow;

    protected override void Draw(SKCanvas canvas)
    {
        var seconds = (float)(Time.RealNow - shownAt);
        for (var piece = 0; piece < Pieces; piece++)
        {
            var speed = float.Lerp(SlowestFall, FastestFall, Spread(piece, 0.754f));
            // Holds a piece back by up to half the window's height, so they do not all enter in
            // one row; below zero it has yet to start.
            var fallen = seconds * speed - Spread(piece, 0.569f) * Bounds.Height / 2;
            if (fallen < 0)
                continue;

            var flutter = seconds * (2 + 3 * Spread(piece, 0.414f)) + piece;
            var height = PieceHeight * MathF.Abs(MathF.Cos(1.7f * flutter)) + 1;
            var x = Spread(piece, 0.618f) * Bounds.Width + Sway * MathF.Sin(flutter);
            canvas.Save();
            // Wraps the fall, with a margin of one piece width at both edges: in a height of 1080,
            // y runs from -15 to 1095 and starts over out of sight.
            canvas.Translate(x, fallen % (Bounds.Height + 2 * PieceWidth) - PieceWidth);
            canvas.RotateRadians(flutter / 2);
            canvas.DrawRect(-PieceWidth / 2, -height / 2, PieceWidth, height, Paints.Fill(Colours[piece % Colours.Count]));
            canvas.Restore();
        }
    }

    /// <summary>Scatters the pieces evenly from 0 to 1 without drawing on the game's chance.</summary>
    static float Spread(int piece, float step) => piece * step % 1;
}
