/*
 * Renders a 16-bar loop in four-bar sections from the tables below. Record places each section by
 * its first bar: theme and rising theme in bars 0 to 7, the answer in 8 to 11, the rising theme
 * again in 12 to 15. Play sounds a table once, while Beat repeats its bars until the count is
 * filled, so melodic parts that recur are joined into longer lists. The upper parts go on the tape
 * before the room and the low ones after it.
 */
namespace TarviCricket.Game.Art;

/// <summary>The menu's tune: the harmonium states it, the shehnai answers, and both bring it home over a dhol.</summary>
static class LaneTune
{
    const int Bars = 16;
    const float Sa = 293.66f;

    static readonly Score score = new(StepSeconds: 0.14f, StepsPerBar: 16, Swing: 0.2f);

    /// <summary>
    /// The closing G m is a pickup that leads to the P opening the next section, or the loop's
    /// first bar.
    /// </summary>
    static readonly IReadOnlyList<string> theme =
    [
        "P  -  -  P  -  -  G  m  P  -  D  -  P  -  -  .",
        "n  -  -  n  -  -  D  P  m  -  D  -  P  -  -  .",
        "m  -  -  m  -  -  G  R  G  -  m  -  D  -  P  -",
        "G  -  R  G  -  R  S  -  S  -  -  -  .  .  G  m",
    ];

    static readonly IReadOnlyList<string> themeRising =
    [
        "P  -  -  P  -  -  G  m  P  -  D  -  P  -  -  .",
        "n  -  -  n  -  -  D  n  R' -  S' -  n  -  P  -",
        "D  -  -  D  -  -  P  m  S' -  D  -  m  -  R  -",
        "S  -  -  S  -  -  S  -  S  -  -  -  .  .  G  m",
    ];

    /// <summary>
    /// A dash lengthens the note before it. The opening S' spans six steps, so it lasts 6 × 0.14 s
    /// less the 0.015 s breath, or 0.825 s.
    /// </summary>
    static readonly IReadOnlyList<string> answer =
    [
        "S' -  -  -  -  -  n  S' G' -  R' -  S' -  -  .",
        "R' -  -  -  -  -  S' R' n  -  D  -  n  -  -  .",
        "S' -  -  -  -  -  D  n  S' -  D  -  P  -  m  -",
        "P  -  -  -  G  -  m  -  P  -  -  -  -  -  .  .",
    ];

    /// <summary>
    /// Played from Sa / 4, about 73.4 Hz. The comma takes an octave off, so n, is 10 - 12 = -2
    /// semitones from there, about 65.4 Hz.
    /// </summary>
    static readonly IReadOnlyList<string> bassLine =
    [
        "S  -  .  S  -  .  P  -  S  -  .  S  P, -  S  -",
        "n, -  .  n, -  .  m  -  n, -  .  n, R  -  n, -",
        "m  -  .  m  -  .  S  -  m  -  .  m  D, -  n, -",
        "S  -  .  S  -  .  P, -  S  -  -  .  P, -  n, -",
    ];

    static readonly IReadOnlyList<string> strumming =
    [
        ".  .  G  .  .  P  S' .  .  .  G  .  .  P  S' .",
        ".  .  R  .  .  m  n  .  .  .  R  .  .  m  n  .",
        ".  .  m  .  .  D  S' .  .  .  m  .  .  D  S' .",
        ".  .  G  .  .  P  S' .  .  .  G  .  S' P  G  .",
    ];

    public static float Seconds => score.SecondsOf(Bars);

    public static void Record(Wave tape)
    {
        score.Play(tape, Instruments.Harmonium, Sa, 0.36f, firstBar: 0, [.. theme, .. themeRising]);
        score.Play(tape, Instruments.Shehnai, Sa, 0.28f, firstBar: 8, answer);
        score.Play(tape, Instruments.Harmonium, Sa, 0.32f, firstBar: 12, themeRising);
        // Doubles the harmonium's last four bars an octave higher, quietly.
        score.Play(tape, Instruments.Shehnai, Sa * 2, 0.13f, firstBar: 12, themeRising);
        // Three rounds of four bars from bar 4 end exactly with bar 15; a fourth would run past
        // the end of the tune.
        score.Play(tape, Instruments.Pluck, Sa, 0.24f, firstBar: 4, [.. strumming, .. strumming, .. strumming]);

        const string groove = "X.xxX.xxX.xxX.xx", rest = "................", backbeat = "....X.......X...";
        score.Beat(tape, Drums.DholTreble(), 0.62f, Bars, groove, groove, groove, "X.xxX.xxXxXxXXXX");
        score.Beat(tape, Drums.Shaker(), 0.55f, Bars, "xxXxxxXxxxXxxxXx");
        // The eight silent bars must be written out, since Beat starts at bar 0 and would loop a
        // shorter list. The claps so enter at bar 8, with the shehnai's answer.
        score.Beat(tape, Drums.ManyClaps(), 0.36f, Bars, [.. Enumerable.Repeat(rest, 8), .. Enumerable.Repeat(backbeat, 8)]);

        // The low instruments come after the room, which would only muddy them.
        tape.InRoom(0.25f, 0.9f);
        score.Play(tape, Instruments.Bass, Sa / 4, 0.5f, firstBar: 0, [.. bassLine, .. bassLine, .. bassLine, .. bassLine]);
        score.Beat(tape, Drums.DholBass(), 0.58f, Bars, "X..xX...X..xX...", "X..xX...X..x..Xx");
    }
}
