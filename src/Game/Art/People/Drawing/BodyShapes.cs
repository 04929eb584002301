namespace TarviCricket.Game.Art;

/// <summary>The fixed outlines of hands and tops.</summary>
[Cache]
static class BodyShapes
{
    /// <summary>A top is drawn in centimetres, from its hem at 0 this far up to its neck.</summary>
    public const float TopLength = 44;

    public static readonly SKPath Top =
        Parse("M-16.5 0Q0 4 16.5 0C16.5-10 15-18 16-31Q16-41 6-44H-6Q-16-41-16-31C-15-18-16.5-10-16.5 0Z");
    public static readonly SKPath TopShade = OnTop("M7-46C12-34 11-16 6-7Q-4-3-17-5V6H20V-46Z");
    public static readonly SKPath Pallu = OnTop("M3-46H18V-33Q8-12-8 5H-18V-11Q-4-24 3-46Z");
    public static readonly SKPath Neckline = Parse("M-6.5-44Q-6-36.5 0-36.5Q6-36.5 6.5-44Z");
    public static readonly SKPath Collar = Parse("M0-37L-5-33L-9-41L-6-45ZM0-37L5-33L9-41L6-45ZM0-37V-14");

    /// <summary>In the order of <see cref="TopPattern"/>.</summary>
    static readonly SKPath[] patterns =
    [
        new(),
        OnTop("M-18-27Q0-23 18-27V-18Q0-14-18-18Z"),
        OnTop("M-18-34Q0-30 18-34v4Q0-26-18-30ZM-18-23Q0-19 18-23v4Q0-15-18-19ZM-18-12Q0-8 18-12v4Q0-4-18-8Z"),
        OnTop("M-18-42L-12-46L18-10V1Z"),
        OnTop("M-18-46H18V-35Q0-31-18-35Z"),
        OnTop("M-18-46H-6L0-30L6-46H18V-12L3-9L0-13L-3-9L-18-12Z"),
    ];

    /// <summary>In the order of <see cref="Fingers"/>. The wrist is left open at -x and the thumb is at +y.</summary>
    static readonly SKPath[] hands =
    [
        Parse("M-.8-.8Q-.2-1.2 .5-1Q1.2-.8 1.15 0Q1.15 .6 .6 .7Q.5 1.25-.1 1.15Q-.5 1.1-.8 .8"),
        Parse("M-.8-.8Q0-1.2 1-1Q1.9-.8 1.9-.1Q1.8 .6 .7 .65Q1.1 1.5 .5 1.6Q-.1 1.4-.8 .8"),
        Parse("M-.8-.8Q-.4-1.4 .5-1.35Q1-1.2 .85-.75Q1.25-.6 1.05-.2Q1.3 .1 1.1 .4L2.3 .55Q2.8 1 2.2 1.3L0 1.15Q-.5 1.1-.8 .8"),
    ];

    /// <summary>Shirt numbers, in a box 10 wide and 16 high about the origin, to be stroked.</summary>
    static readonly SKPath[] digits =
    [
        Parse("M0-7C-6-7-6 7 0 7S6-7 0-7Z"),
        Parse("M-3-4L1-7V7"),
        Parse("M-4-4C-3-9 6-8 3-2L-4 7H4"),
        Parse("M-4-7H4L-1-1C6-2 6 10-4 6"),
        Parse("M2 7V-7L-5 3H5"),
        Parse("M4-7H-3L-4-1C6-4 7 10-4 6"),
        Parse("M2-7C-6-2-6 7 0 7C6 7 6-4-3 0"),
        Parse("M-4-7H4L-1 7"),
        Parse("M0-1C-5-2-4-7 0-7S5-2 0-1C-6 0-5 7 0 7S6 0 0-1Z"),
        Parse("M-2 7C6 2 6-7 0-7C-6-7-6 4 3 0"),
    ];

    public static SKPath Pattern(TopPattern pattern) => patterns[(int)pattern];

    public static SKPath Hand(Fingers fingers) => hands[(int)fingers];

    public static SKPath Digit(int digit) => digits[digit];

    static SKPath Parse(string outline) => SKPath.ParseSvgPathData(outline);

    static SKPath OnTop(string outline) => Parse(outline).Op(Top, SKPathOp.Intersect);
}
