namespace TarviCricket.Platform.Audio;

/// <summary>Where every channel's sound goes.</summary>
public static class Speakers
{
    /// <summary>Raised whenever a channel starts a sound, whether or not anything can be heard.</summary>
    public static event Action<Sound>? Played;

    /// <summary>What the audio device listens to. Without one the game is silent and no sound is ever made.</summary>
    public static Mixer? Mixer { get; set; }

    internal static void Start(Playback playback)
    {
        Mixer?.Start(playback);
        Played?.Invoke(playback.Sound);
    }
}
