namespace TarviCricket.Game.Art;

/// <summary>
/// One picture of a prop, from <c>assets/art/props</c> (drawn there in centimetres), with what it does when the prop is
/// struck. Each step returns a piece whose motion is that much longer.
/// </summary>
public sealed class Piece
{
    const int StepsInAnArc = 8;

    readonly string art;
    readonly Track<Placing> motion;

    public Piece(string art, float x, float y, float turn = 0, float opacity = 1)
        : this($"props/{art}", [new(0, new Placing(x, y, turn, opacity))])
    {
    }

    Piece(string art, Key<Placing>[] keys) => (this.art, motion) = (art, new(Placing.Blend, keys));

    public Picture Picture => Picture.Named(art);

    public float Seconds => motion.Length;

    Placing Last => motion.Keys[^1].Value;

    /// <summary>A puff of dust that rises at a moment and thins out.</summary>
    public static Piece Dust(float at, float x, float y) =>
        new Piece("dust", x, y, opacity: 0).Waits(at).Fades(0.04f, 0.9f)
            .Then(0.4f, new(x, y + 14, Opacity: 0, Width: 1.5f), Ease.Out);

    /// <summary>The flash where the ball strikes.</summary>
    public static Piece Bang(float x, float y) =>
        new Piece("bang", x, y, opacity: 0).Fades(0.02f, 1).Moves(0.12f, x, y, 20).Fades(0.1f, 0);

    /// <summary>Something that is not there until it is thrown from one place to another, where it lies and fades.</summary>
    public static Piece Debris(string art, float at, Vector2 from, Vector2 to, float rise, float seconds = 0.5f) =>
        new Piece(art, from.X, from.Y, opacity: 0).Waits(at).Fades(0.02f, 1)
            .Flies(seconds, to.X, to.Y, Math.Sign(to.X - from.X) * 370, rise).Waits(0.8f).Fades(0.3f, 0);

    /// <summary>Stars that circle over someone dazed.</summary>
    public static Piece Stars(float at, float x, float y, float seconds) =>
        new Piece("stars", x, y, opacity: 0).Waits(at).Fades(0.05f, 1)
            .Moves(seconds, x, y, 300 * seconds, Ease.Linear).Fades(0.1f, 0);

    public Placing At(float seconds) => motion.At(seconds);

    public Piece Then(float seconds, Placing placing, Ease ease = Ease.InOut) =>
        new(art, [.. motion.Keys, new(Seconds + seconds, placing, ease)]);

    public Piece Waits(float seconds) => Then(seconds, Last);

    public Piece Fades(float seconds, float opacity) => Then(seconds, Last with { Opacity = opacity });

    public Piece Moves(float seconds, float x, float y, float turn = 0, Ease ease = Ease.InOut) =>
        Then(seconds, Last with { X = x, Y = y, Turn = turn }, ease);

    /// <summary>Vanishes, and after a while fades in where it began.</summary>
    public Piece ComesBack(float after) => Fades(0.02f, 0).Then(after, At(0) with { Opacity = 0 }).Fades(0.3f, 1);

    /// <summary>Switches on and off, so many times.</summary>
    public Piece Blinks(float seconds, int times) => Enumerable.Range(0, 2 * times).Aggregate(this, (piece, _) =>
        piece.Then(seconds / times / 2, piece.Last with { Opacity = 1 - piece.Last.Opacity }, Ease.Step));

    /// <summary>Thrown in an arc that bulges <paramref name="rise"/> centimetres above the straight way.</summary>
    public Piece Flies(float seconds, float x, float y, float turn, float rise)
    {
        var (piece, landing) = (this, Last with { X = x, Y = y, Turn = turn });
        for (var step = 1f; step <= StepsInAnArc; step++)
        {
            var along = step / StepsInAnArc;
            var straight = Placing.Blend(Last, landing, along);
            var bulge = 4 * rise * along * (1 - along);
            piece = piece.Then(seconds / StepsInAnArc, straight with { Y = straight.Y + bulge }, Ease.Linear);
        }

        return piece;
    }

    /// <summary>Swings to either side, less each time, and comes to rest where it was.</summary>
    public Piece Rocks(float seconds, float degrees, int swings, float hop = 0)
    {
        var piece = this;
        for (var swing = 0; swing <= swings; swing++)
        {
            var left = 1 - (float)swing / swings;
            var side = swing % 2 == 0 ? 1 : -1;
            var swung = Last with { Y = Last.Y + hop * left, Turn = Last.Turn + side * degrees * left };
            piece = piece.Then(seconds / (swings + 1), swung);
        }

        return piece;
    }
}
