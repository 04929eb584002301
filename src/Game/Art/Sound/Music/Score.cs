namespace TarviCricket.Game.Art;

/// <summary>
/// Plays bars written as text onto a tape. Notes are in sargam, one word to a step: <c>S r R g G m M P d D n N</c> are the
/// twelve semitones, <c>'</c> and <c>,</c> move an octave up and down, <c>-</c> holds and <c>.</c> rests.
/// Drums take one letter to a step: <c>X</c> is a hard stroke, <c>x</c> a soft one.
/// </summary>
/// <param name="Swing">How late every second step comes, as a fraction of a step.</param>
sealed record Score(float StepSeconds, int StepsPerBar, float Swing)
{
    const string Semitones = "SrRgGmMPdDnN";
    const float BreathSeconds = 0.015f;
    const float SoftStroke = 0.45f;

    public float SecondsOf(int bars) => bars * StepsPerBar * StepSeconds;

    /// <param name="instrument">Makes a note from its pitch and its length.</param>
    /// <param name="sa">The pitch of <c>S</c> in hertz.</param>
    public void Play(Wave tape, Func<float, float, Wave> instrument, float sa, float gain, int firstBar, IEnumerable<string> bars)
    {
        var words = bars.SelectMany(bar => Checked(bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))).ToArray();
        var made = new Dictionary<(string Note, int Steps, int OffBeat), Wave>();
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;

            var step = firstBar * StepsPerBar + i;
            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            var key = (words[i], steps, step % 2);
            if (!made.TryGetValue(key, out var note))
                made[key] = note = instrument(sa * IntervalOf(words[i]), TimeOf(step + steps) - TimeOf(step) - BreathSeconds);
            tape.Add(note, TimeOf(step), gain);
        }
    }

    /// <summary>Repeats a drum's bars until <paramref name="barCount"/> are filled.</summary>
    public void Beat(Wave tape, Wave stroke, float gain, int barCount, params string[] bars)
    {
        var letters = bars.SelectMany(bar => Checked(bar.ToCharArray())).ToArray();
        var hand = new Scatter(letters.Length);
        for (var step = 0; step < barCount * StepsPerBar; step++)
        {
            var letter = letters[step % letters.Length];
            if (letter != '.')
                tape.Add(stroke, TimeOf(step), gain * (letter == 'X' ? 1 : SoftStroke) * hand.Between(0.85f, 1));
        }
    }

    float TimeOf(int step) => (step + step % 2 * Swing) * StepSeconds;

    T[] Checked<T>(T[] bar) =>
        bar.Length == StepsPerBar ? bar : throw new FormatException($"Not {StepsPerBar} steps: {string.Join(' ', bar)}");

    static float IntervalOf(string note) =>
        MathF.Pow(2, Semitones.IndexOf(note[0]) / 12f + note.Count('\'') - note.Count(','));
}
