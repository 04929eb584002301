namespace TarviCricket.Game.Art;

/// <summary>Whatever serves as the wicket. It falls while "Action" is 1, and is low enough to leave bat and ball in view.</summary>
public sealed class StumpsFigure : Prop
{
    public StumpsFigure(StumpVariations kind) : base(PiecesOf(kind), "Action")
    {
        Position = StreetPlan.Stumps;
        ShadowWidth = 0.7f;
    }

    static Piece[] PiecesOf(StumpVariations kind) => kind switch
    {
        StumpVariations.Tyre => Tyre(),
        StumpVariations.Bricks => Bricks(),
        StumpVariations.Basket => Basket(),
        _ => Sticks(),
    };

    /// <summary>The middle stick cartwheels out of the mud, the others splay and the twig goes flying.</summary>
    static Piece[] Sticks() =>
    [
        new("stumps/mud", 0, 1),
        new Piece("stumps/stick-left", -16, 30).Moves(0.3f, -38, 20, -52, Ease.Overshoot),
        new Piece("stumps/stick-right", 16, 30).Moves(0.4f, 30, 26, 30, Ease.Overshoot),
        new Piece("stumps/stick-middle", 0, 32).Flies(0.5f, 62, -4, 440, 58).Flies(0.2f, 74, -6, 452, 7),
        new Piece("stumps/twig", 0, 63).Flies(0.65f, -78, -6, -540, 75).Flies(0.15f, -86, -7, -545, 5),
        Piece.Dust(0, 0, 8),
        Piece.Dust(0.5f, 62, 0),
    ];

    /// <summary>It jumps its chocks, rolls off and wobbles to a stop.</summary>
    static Piece[] Tyre() =>
    [
        new Piece("stumps/tyre", 0, 33).Flies(0.3f, 48, 30, 90, 24).Flies(0.2f, 78, 30, 150, 8)
            .Then(0.25f, new(104, 30, 190, Width: 0.8f), Ease.Out).Then(0.25f, new(112, 6, 270, Width: 0.4f), Ease.In),
        new Piece("stumps/brick-half", -25, 4, -8).Flies(0.35f, -52, 0, -180, 18),
        new Piece("stumps/brick-half", 25, 4, 6).Flies(0.3f, 34, -8, 90, 10),
        Piece.Dust(0, 0, 8),
        Piece.Dust(0.28f, 48, 2),
    ];

    /// <summary>The stack bursts from the top down.</summary>
    static Piece[] Bricks() =>
    [
        new Piece("stumps/brick", -13.5f, 6).Moves(0.15f, -17, 6),
        new Piece("stumps/brick-pale", 13.5f, 6).Moves(0.15f, 18, 6),
        new Piece("stumps/brick-half", -19, 19).Flies(0.3f, -46, 4, -90, 8),
        new Piece("stumps/brick", 0, 19).Moves(0.2f, 2, 18, 9, Ease.Overshoot),
        new Piece("stumps/brick-half", 19, 19).Flies(0.3f, 44, 2, 90, 10),
        new Piece("stumps/brick-pale", -13, 32, -1).Flies(0.4f, -68, 0, -172, 24),
        new Piece("stumps/brick", 13.5f, 32, 1).Flies(0.42f, 70, 2, 185, 28),
        new Piece("stumps/brick", -1, 45, -2).Flies(0.5f, -32, -9, -200, 40).Flies(0.15f, -37, -10, -184, 4),
        new Piece("stumps/brick-pale", 2, 58, 4).Flies(0.6f, 40, -11, 340, 55).Flies(0.15f, 48, -12, 364, 5),
        Piece.Dust(0.3f, -48, 2),
        Piece.Dust(0.4f, 62, 2),
    ];

    /// <summary>It is light, so it somersaults and lands the right way up.</summary>
    static Piece[] Basket() =>
    [
        new Piece("stumps/basket", 0, 29).Flies(0.55f, 72, 22, 170, 62).Flies(0.2f, 86, 22, 184, 9).Rocks(0.35f, 9, 3),
        Piece.Dust(0, 0, 8),
        Piece.Dust(0.53f, 72, 0),
    ];
}
