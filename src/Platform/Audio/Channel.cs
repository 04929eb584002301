namespace TarviCricket.Platform.Audio;

/// <summary>
/// Plays one clip, with any number of one-shots layered over it, at one volume. It keeps time by the game's clock,
/// so it answers the same with and without an audio device.
/// </summary>
public sealed class Channel
{
    Playback? current;
    double startedAt;
    double endsAt;

    public Sound? Clip { get; set; }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Switched off while the clip plays, it lets the clip finish the round that it is in.</summary>
    public bool Loops
    {
        get;
        set
        {
            field = value;
            if (IsPlaying)
                ScheduleEnd(current!);
        }
    }

    /// <summary>Whether the clip is playing. One-shots do not count.</summary>
    public bool IsPlaying => current is not null && Time.RealNow < endsAt;

    /// <summary>Plays the clip from its beginning, in place of the one that was playing.</summary>
    public void Play()
    {
        if (Clip is null)
            return;

        current?.Release();
        current = new Playback(Clip, this, isOneShot: false);
        startedAt = Time.RealNow;
        ScheduleEnd(current);
        Speakers.Start(current);
    }

    public void PlayOneShot(Sound sound) => Speakers.Start(new Playback(sound, this, isOneShot: true));

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        current = null;
        Speakers.Mixer?.Stop(this);
    }

    void ScheduleEnd(Playback playback)
    {
        var round = Math.Floor((Time.RealNow - startedAt) / playback.Sound.Seconds) + 1;
        endsAt = Loops ? double.PositiveInfinity : startedAt + round * playback.Sound.Seconds;
        playback.Loops = Loops;
    }
}
