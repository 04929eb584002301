/*
 * Defines the three vehicles as data: a size, the distance per wheel turn, and pieces for driving
 * and for the crash. Wheel, Pedalling and Smoke build the motions that vehicles repeat. Driving
 * motions fill one second and end as they began, so that turns join without a jump. Crash pieces
 * mostly start where their driving counterparts stand, so a piece moved in one list needs moving
 * in the other.
 */
namespace TarviCricket.Game.Art;

/// <summary>A kind of vehicle, drawn going to the right.</summary>
/// <param name="Size">In metres.</param>
/// <param name="Driving">Pieces whose motions last one turn of the wheels, counted as one second.</param>
/// <param name="Crash">Pieces that play the four seconds after it is struck.</param>
public sealed record Vehicle(
    string Name, Vector3 Size, float MetresPerTurn, IReadOnlyList<Piece> Driving, IReadOnlyList<Piece> Crash)
{
    /// <summary>
    /// The two legs swing between the same angles half a turn apart. In the crash, the milk stays
    /// invisible for 0.5 seconds, until the first can has landed, and then fades in.
    /// </summary>
    public static readonly Vehicle Milkman = new("Milkman", new(1.9f, 2, 0.8f), MetresPerTurn: 2.2f,
        Driving:
        [
            Pedalling(from: 22, to: -16),
            Wheel("spoked", -56, 36),
            Wheel("spoked", 56, 36),
            new("vehicles/bicycle", -8, 72),
            new Piece("vehicles/milk-can", -66, 62).Rocks(1, 6, 2),
            new Piece("vehicles/milk-can", -62, 106).Rocks(1, -4, 2),
            Pedalling(from: -16, to: 22),
            new Piece("vehicles/milkman", -14, 152).Rocks(1, 2, 2),
        ],
        Crash:
        [
            new Piece("vehicles/milk", -105, 0, opacity: 0).Waits(0.5f).Fades(0.4f, 1),
            new Piece("vehicles/wheel-spoked", -56, 36).Flies(0.4f, -30, 92, 0, 30).Moves(3, -30, 92, 1400, Ease.Out),
            new Piece("vehicles/wheel-spoked", 56, 36).Flies(0.4f, 82, 92, 0, 40).Moves(3, 82, 92, -900, Ease.Out),
            new Piece("vehicles/bicycle", -8, 72).Flies(0.4f, 34, 52, 180, 40),
            new Piece("vehicles/milk-can", -66, 62).Flies(0.5f, -150, 16, -450, 90),
            new Piece("vehicles/milk-can", -62, 106).Flies(0.8f, 140, 16, 630, 170),
            new Piece("vehicles/milkman-dazed", -14, 150).Flies(0.5f, -76, 60, 0, 70).Rocks(3, 7, 8),
            Piece.Stars(0.5f, -90, 150, seconds: 3.2f),
            Piece.Bang(0, 80),
        ]);

    /// <summary>
    /// MetresPerTurn agrees with the wheels: their centres stand 25 units up, and 2π × 0.25 m is
    /// about 1.6 m at 100 units to the metre. Change both together, or the wheels will seem to
    /// slide. After the crash the front wheel makes two hops, 0.5 and then 0.4 seconds long.
    /// </summary>
    public static readonly Vehicle Rickshaw = new("Rickshaw", new(2.6f, 1.85f, 1.2f), MetresPerTurn: 1.6f,
        Driving:
        [
            Wheel("small", 102, 25),
            new Piece("vehicles/rickshaw", 0, 106).Rocks(1, 1, 2, hop: 2),
            Wheel("small", -82, 25),
        ],
        Crash:
        [
            new Piece("vehicles/wheel-small", 102, 25).Flies(0.5f, 170, 25, 300, 70).Flies(0.4f, 205, 25, 480, 20),
            new Piece("vehicles/rickshaw-crashed", 0, 106).Flies(0.4f, 4, 94, 9, 40).Rocks(1.2f, 4, 5),
            new Piece("vehicles/wheel-small", -82, 25).Flies(0.4f, -88, 25, 0, 36),
            Smoke(0.3f, -135, 70),
            Smoke(1.4f, -135, 70),
            Piece.Stars(0.4f, 40, 205, seconds: 3.3f),
            Piece.Bang(0, 80),
        ]);

    /// <summary>
    /// The blue beacon shares the red one's place and starts invisible, so a turn begins on red.
    /// The smoke puffs overlap, each starting before the last has gone.
    /// </summary>
    public static readonly Vehicle PoliceVan = new("PoliceVan", new(4, 2.1f, 1.6f), MetresPerTurn: 2.4f,
        Driving:
        [
            new("vehicles/beacon-red", 70, 214),
            new Piece("vehicles/beacon-blue", 70, 214, opacity: 0).Blinks(1, 1),
            new Piece("vehicles/police-van", 0, 121).Rocks(1, 0.5f, 2, hop: 2),
            Wheel("large", -116, 38),
            Wheel("large", 122, 38),
        ],
        Crash:
        [
            new Piece("vehicles/police-van-crashed", 0, 121).Flies(0.35f, 0, 110, 6, 26).Rocks(1.2f, 3, 5),
            new("vehicles/wheel-large", -116, 38),
            new Piece("vehicles/wheel-large", 122, 38).Flies(0.6f, 240, 38, 320, 60).Moves(0.8f, 275, 38, 400, Ease.Out),
            new Piece("vehicles/beacon-red", 70, 214).Flies(0.9f, -230, 12, -450, 190),
            Smoke(0.2f, 180, 140),
            Smoke(1.1f, 175, 140),
            Smoke(2, 185, 140),
            Piece.Stars(0.4f, 90, 230, seconds: 3.3f),
            Piece.Bang(0, 80),
        ]);

    /// <summary>
    /// The place stays the same and only the angle changes, at an even pace, so one full turn ends
    /// looking as it began.
    /// </summary>
    static Piece Wheel(string kind, float x, float y) => new Piece($"vehicles/wheel-{kind}", x, y).Moves(1, x, y, 360, Ease.Linear);

    /// <summary>
    /// Two half-second swings, there and back, fill the one second of a turn.
    /// </summary>
    static Piece Pedalling(float from, float to) =>
        new Piece("vehicles/milkman-leg", -28, 102, from).Moves(0.5f, -28, 102, to).Moves(0.5f, -28, 102, from);

    /// <summary>
    /// Hidden until its time, then it rises and fades out, gone 1.7 seconds after it starts. A
    /// start at 2 ends at 3.7, inside the four seconds of a crash; one after 2.3 would be cut
    /// short.
    /// </summary>
    static Piece Smoke(float at, float x, float y) =>
        new Piece("smoke", x, y, opacity: 0).Waits(at).Fades(0.1f, 1).Moves(1, x, y + 70, 30, Ease.Linear)
            .Then(0.6f, new(x, y + 110, 50, Opacity: 0), Ease.Linear);
}
