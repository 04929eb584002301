/*
 * Renders an eight-bar loop onto a tape that the caller supplies. One Score turns the note tables
 * and drum strings into timed sound, and Seconds takes its length from the same Score and bar
 * count: 8 bars of 8 steps at 0.31 s make 19.84 s. Record adds the upper parts first, then the
 * room, then the low parts.
 */
namespace TarviCricket.Game.Art;

/// <summary>A quieter tune on five notes, for flute and plucked strings.</summary>
static class EveningTune
{
    const int Bars = 8;
    const float Sa = 261.63f;

    static readonly Score score = new(StepSeconds: 0.31f, StepsPerBar: 8, Swing: 0.12f);

    /// <summary>
    /// A bar without exactly eight words makes Play throw a FormatException. Play doesn't repeat a
    /// short table either, so the row count has to match Bars.
    /// </summary>
    static readonly IReadOnlyList<string> melody =
    [
        "G  -  -  P  G  R  S  R", "G  -  D, -  S  -  -  .", "R  -  -  G  D  P  G  S", "R  -  -  -  -  .  S  R",
        "G  -  P  D  S' -  D  P", "D  -  -  P  G  -  -  .", "R  G  P  G  R  -  D, R", "S  -  -  -  -  -  .  .",
    ];

    static readonly IReadOnlyList<string> strings =
    [
        "S  P  S' P  G  P  S' P", "D, G  D  G  S  G  D  G", "R  D  R' D  S  D  R' D", "P, R  P  R  D  R  P  R",
        "S  P  S' P  G  P  S' P", "D, G  D  G  S  G  D  G", "P, R  P  R  D  R  P  R", "S  P  S' P  G  P  R  P",
    ];

    static readonly IReadOnlyList<string> bassLine =
    [
        "S  -  -  S  -  -  P, -", "D, -  -  D, -  -  S  -", "R  -  -  R  -  -  D, -", "P, -  -  P, -  -  D, -",
        "S  -  -  S  -  -  P, -", "D, -  -  D, -  -  S  -", "P, -  -  P, -  -  R  -", "S  -  -  S  -  -  P, -",
    ];

    public static float Seconds => score.SecondsOf(Bars);

    public static void Record(Wave tape)
    {
        score.Play(tape, Instruments.Flute, Sa * 2, 0.4f, firstBar: 0, melody);
        score.Play(tape, Instruments.Pluck, Sa, 0.28f, firstBar: 0, strings);
        score.Beat(tape, Drums.DholTreble(), 0.22f, Bars, ".xX..xXx");
        score.Beat(tape, Drums.Shaker(), 0.22f, Bars, "xXxXxXxX");
        // Only what is on the tape by now gets the echo; the bass and dhol added below stay dry.
        tape.InRoom(0.35f, 1.2f);
        score.Play(tape, Instruments.Bass, Sa / 2, 0.34f, firstBar: 0, bassLine);
        score.Beat(tape, Drums.DholBass(), 0.32f, Bars, "X..xX...");
    }
}
