namespace TarviCricket.Game.Art;

/// <summary>The things in the lane that a ball can knock about. Each puts itself right before the next ball.</summary>
public static class StreetProps
{
    /// <summary>Centimetres from the window's middle down to the footpath.</summary>
    const float WindowDrop = -365;

    /// <summary>The pane bursts, and the man who lives there comes to shake his fist.</summary>
    public static Prop Window() => new(
    [
        new("window/frame", 0, 0),
        new Piece("window/broken-pane", 0, 0, opacity: 0).Fades(0.02f, 1).Waits(4.2f).Fades(0.1f, 0),
        new Piece("window/resident", 0, -24, opacity: 0).Waits(1).Then(0.3f, new(3, -20), Ease.Overshoot)
            .Waits(0.6f).Rocks(1.7f, 7, 8).Fades(0.25f, 0),
        new Piece("window/fist", 24, -44, 40, opacity: 0).Waits(1.3f).Then(0.3f, new(28, -38, 28)).Rocks(2, 26, 13).Fades(0.25f, 0),
        new("window/sill", 0, -75),
        new Piece("window/pane", 0, 0).ComesBack(after: 3.9f),
        Piece.Debris("window/shard", 0, new(-10, 20), new(50, WindowDrop), rise: 130, seconds: 0.8f),
        Piece.Debris("window/shard", 0, new(10, -20), new(110, WindowDrop), rise: 110, seconds: 0.75f),
        Piece.Debris("window/shard", 0.1f, new(0, 40), new(-20, WindowDrop), rise: 110, seconds: 0.85f),
        Piece.Debris("window/splinter", 0, new(16, 10), new(150, WindowDrop), rise: 170, seconds: 0.9f),
        Piece.Debris("window/splinter", 0, new(-16, -30), new(20, WindowDrop), rise: 80, seconds: 0.7f),
        Piece.Bang(0, 0),
    ], tidiesItself: true)
    { Position = StreetPlan.Window };

    /// <summary>It rocks on its stand with its alarm going, and the helmet jumps off the seat.</summary>
    public static Prop Scooter() => new(
    [
        new Piece("scooter/alarm", 0, 125, opacity: 0).Blinks(1.8f, 6),
        new Piece("scooter/body", 0, 70).Rocks(1.8f, 15, 9, hop: 14),
        new Piece("scooter/helmet", 48, 100).Flies(0.9f, 48, 106, 720, 150).Flies(0.3f, 48, 100, 720, 20),
        Piece.Bang(10, 95),
    ], tidiesItself: true)
    { Position = StreetPlan.Scooter, ShadowWidth = 2 };

    /// <summary>The two on top come down and smash, and the potter has more.</summary>
    public static Prop Pots() => new(
    [
        new("pots/straw", 0, 2),
        new Piece("pots/dark", -23, 23).Rocks(0.9f, -14, 5),
        new Piece("pots/large", 23, 22).Rocks(1.1f, 16, 6),
        new Piece("pots/painted", 0, 56).Flies(0.35f, 62, 8, 140, 30).ComesBack(after: 1.7f),
        new Piece("pots/small", 0, 86).Flies(0.6f, -34, -8, -300, 70).ComesBack(after: 1.6f),
        Piece.Debris("pots/shard", 0.35f, new(62, 8), new(98, -8), rise: 34),
        Piece.Debris("pots/shard", 0.35f, new(62, 8), new(40, -18), rise: 26),
        Piece.Debris("pots/chip", 0.35f, new(62, 8), new(76, -22), rise: 50),
        Piece.Debris("pots/shard", 0.6f, new(-34, -8), new(-58, -18), rise: 24),
        Piece.Debris("pots/chip", 0.6f, new(-34, -8), new(-6, -24), rise: 30),
        Piece.Dust(0.35f, 62, 6),
        Piece.Dust(0.6f, -34, -6),
        Piece.Bang(0, 60),
    ], tidiesItself: true)
    { Position = StreetPlan.Pots, ShadowWidth = 1.25f };
}
