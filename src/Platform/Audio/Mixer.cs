namespace TarviCricket.Platform.Audio;

/// <summary>Sums what the channels play. The game's thread starts and stops sounds while the device's thread renders.</summary>
public sealed class Mixer
{
    /// <summary>Short of full scale, because the device's resampling overshoots a little.</summary>
    public const float Ceiling = 0.85f;

    const float RecoveryPerSample = 1 / (0.12f * Sound.Rate);

    /// <summary>Also bounds the list when no device ever comes to drain it.</summary>
    const int MostPlaybacks = 32;

    readonly Lock gate = new();
    readonly List<Playback> playbacks = [];
    float limiterGain = 1;

    /// <summary>Holds every sound where it is, while the game is in the background.</summary>
    public bool IsSuspended { get; set; }

    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var playback in playbacks)
                playback.AddTo(output, IsSuspended);
            DropFinished();
        }

        Limit(output);
    }

    internal void Start(Playback playback)
    {
        lock (gate)
        {
            DropFinished();
            if (!playback.IsOneShot || (playbacks.Count < MostPlaybacks && !IsSuspended))
                playbacks.Add(playback);
        }
    }

    internal void Stop(Channel channel)
    {
        lock (gate)
        {
            foreach (var playback in playbacks.Where(playback => playback.Channel == channel))
                playback.Release();
        }
    }

    void DropFinished() => playbacks.RemoveAll(static playback => playback.IsOver);

    /// <summary>Turns the whole mix down at once when it would pass the ceiling, and slowly up again.</summary>
    void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            limiterGain = Math.Min(limiterGain + (1 - limiterGain) * RecoveryPerSample, Ceiling / Math.Abs(sample));
            sample *= limiterGain;
        }
    }
}
