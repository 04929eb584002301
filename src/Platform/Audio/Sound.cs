namespace TarviCricket.Platform.Audio;

/// <summary>A recipe and, once something needs to hear it, the samples that it makes.</summary>
public sealed class Sound
{
    /// <summary>Samples a second, in one channel.</summary>
    public const int Rate = 32_000;

    /// <summary>How long a loop may ring on past its end. That tail is laid over its beginning, which hides the seam.</summary>
    const float LoopTailSeconds = 2;

    readonly Lazy<Task<short[]>> samples;

    Sound(string name, float seconds, Func<Wave> make)
    {
        (Name, Seconds) = (name, seconds);
        samples = new(() => Task.Run(() => make().ToSamples()));
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>The samples, or null while they are still being made.</summary>
    internal short[]? Samples => Prepare() is { IsCompletedSuccessfully: true } made ? made.Result : null;

    /// <param name="loudness">The level of its loudest moment, in decibels below full scale.</param>
    public static Sound Effect(string name, float seconds, float loudness, Action<Wave> recipe) =>
        new(name, seconds, () => Record(seconds, recipe).Swell(0.0005f, seconds / 8).AtLoudness(loudness));

    /// <inheritdoc cref="Effect"/>
    public static Sound Loop(string name, float seconds, float loudness, Action<Wave> recipe) =>
        new(name, seconds, () => Record(seconds + LoopTailSeconds, recipe).WrappedTo(seconds).AtLoudness(loudness));

    /// <summary>Makes sounds one after another, so that the game keeps the other cores.</summary>
    public static async Task PrepareInTurn(IEnumerable<Sound> sounds)
    {
        foreach (var sound in sounds)
            await sound.Prepare();
    }

    /// <summary>Starts making the samples on another thread, unless that has been done before.</summary>
    public Task<short[]> Prepare() => samples.Value;

    public override string ToString() => Name;

    static Wave Record(float seconds, Action<Wave> recipe)
    {
        const float lowestAudibleHertz = 35;

        var tape = new Wave(seconds);
        recipe(tape);
        return tape.HighPass(lowestAudibleHertz);
    }
}
