namespace TarviCricket.Game.Teams;

/// <summary>The festival that is heard behind the matches of two cups.</summary>
public sealed class GameSoundManager : Component
{
    static readonly IReadOnlyDictionary<ModesEnum, (Sound Clip, float Volume)> ambiences =
        new Dictionary<ModesEnum, (Sound, float)>
        {
            [ModesEnum.TournamentCup5] = (Sounds.DanceNight, 0.3f),
            [ModesEnum.TournamentCup6] = (Sounds.Procession, 0.45f),
        };

    public Channel gameAudio { get; } = new() { Loops = true };

    public void PlaySound()
    {
        if (!GameConstants.soundsEnabled || !ambiences.TryGetValue(GameConstants.currentMode, out var ambience))
            return;

        (gameAudio.Clip, gameAudio.Volume) = ambience;
        gameAudio.Play();
    }

    /// <summary>Follows the pause and the sound switch.</summary>
    public void ToggleGameSound()
    {
        if (GameConstants.isPaused || !GameConstants.soundsEnabled)
            gameAudio.Volume = 0;
        else
            PlaySound();
    }

    protected override void OnStart() => PlaySound();

    protected override void OnDisable() => gameAudio.Stop();
}
