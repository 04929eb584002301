/*
 * Renders two eight-bar loops, each timed by its own Score: a dance with a shehnai tune over its
 * drums, and a march of percussion alone. Both methods lay all their parts on the caller's tape,
 * then dull and echo the whole mix, low drums included, which sets the music at a distance.
 */
namespace TarviCricket.Game.Art;

/// <summary>Festivals as they are heard from the next street.</summary>
static class FestivalMusic
{
    const int Bars = 8;

    /// <summary>
    /// Twelve steps of 0.15 s make a bar of 1.8 s, so eight bars last 14.4 s. The march's 16 steps
    /// of 0.105 s come to 13.44 s.
    /// </summary>
    static readonly Score dance = new(StepSeconds: 0.15f, StepsPerBar: 12, Swing: 0);
    static readonly Score march = new(StepSeconds: 0.105f, StepsPerBar: 16, Swing: 0.1f);

    static readonly IReadOnlyList<string> danceTune =
    [
        "S  -  R  g  -  g  R  -  g  m  -  -", "g  -  R  S  -  n, S  -  -  -  -  .",
        "S  -  R  g  -  m  P  -  P  D  -  P", "m  -  g  m  -  P  R  -  -  -  -  .",
        "P  -  P  n  -  n  D  -  P  m  -  -", "m  -  P  D  -  P  m  -  g  R  -  .",
        "g  -  m  P  -  m  g  -  R  n, -  R", "S  -  -  -  -  -  .  .  .  .  .  .",
    ];

    public static float DanceNightSeconds => dance.SecondsOf(Bars);

    public static float ProcessionSeconds => march.SecondsOf(Bars);

    /// <summary>A circle dance in a lilting three, with sticks and claps.</summary>
    public static void DanceNight(Wave tape)
    {
        dance.Play(tape, Instruments.Shehnai, sa: 440, 0.14f, firstBar: 0, danceTune);
        // Beat goes back to its first bar when the list runs out, so these two alternate four
        // times over the eight bars.
        dance.Beat(tape, Drums.DholBass(), 0.5f, Bars, "X....xX..x..", "X....xX.xX.x");
        dance.Beat(tape, Drums.DholTreble(), 0.35f, Bars, "..xX.x..xX.x");
        dance.Beat(tape, Drums.Sticks(), 0.6f, Bars, "X..X..X..X.x", "X..X..X.xX..");
        dance.Beat(tape, Drums.ManyClaps(), 0.5f, Bars, "......X.....", "...X..X..X..");
        dance.Beat(tape, Drums.Shaker(), 0.3f, Bars, "XxxXxxXxxXxx");
        tape.LowPass(6000).InRoom(0.45f, 1.1f);
    }

    /// <summary>Massed drums, rolling kettledrums and hand cymbals.</summary>
    public static void Procession(Wave tape)
    {
        const string stride = "X..X..X.X...X...", roll = "XxxXxxXxXxxxXxXx";

        // One stroke stands for several drummers: a second bass hit comes 17 ms late at 0.6 gain
        // and a cane hit 6 ms late at 0.9.
        var drummers = Drums.DholBass().Add(Drums.DholBass(), 0.017f, 0.6f).Add(Drums.DholTreble(), 0.006f, 0.9f);
        // Four bars played twice, so the busier fill falls in the fourth and eighth bars.
        march.Beat(tape, drummers, 0.3f, Bars, stride, stride, stride, "X.X.X.X.XxXxX...");
        march.Beat(tape, Drums.Tasha(), 0.7f, Bars, roll, "X.XxX.XxX.XxXxxx", roll, "XXXXXXXXXxXxX...");
        march.Beat(tape, Drums.Cymbals(), 0.4f, Bars, "X.x.X.xxX.x.X.x.");
        tape.LowPass(6000).InRoom(0.45f, 1.1f);
    }
}
