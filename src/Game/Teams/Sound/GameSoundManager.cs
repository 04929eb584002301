/*
 * Loops a festival sound in two game modes and plays nothing in the others. It has a channel of
 * its own, which SoundManager's volume does not reach, so ToggleGameSound has to be called when
 * the pause or the sound setting changes.
 */
namespace TarviCricket.Game.Teams;

/// <summary>The festival that is heard behind the matches of two cups.</summary>
public sealed class GameSoundManager : Component
{
    readonly Sound navratriAudio = Sounds.DanceNight, ganpatiAudio = Sounds.Procession;

    public Channel gameAudio { get; } = new() { Loops = true };

    (Sound Clip, float Volume)? Ambience => GameConstants.currentMode switch
    {
        ModesEnum.TournamentCup5 => (navratriAudio, 0.3f),
        ModesEnum.TournamentCup6 => (ganpatiAudio, 0.45f),
        _ => null,
    };

    public void PlaySound()
    {
        if (!GameConstants.soundsEnabled || Ambience is not { } ambience)
            return;

        (gameAudio.Clip, gameAudio.Volume) = ambience;
        gameAudio.Play();
    }

    /// <summary>Follows the pause and the sound switch.</summary>
    public void ToggleGameSound()
    {
        // Only the volume drops here; PlaySound sets the mode's own volume again.
        if (GameConstants.isPaused || !GameConstants.soundsEnabled)
            gameAudio.Volume = 0;
        else
            PlaySound();
    }

    protected override void OnStart() => PlaySound();

    protected override void OnDisable() => gameAudio.Stop();
}
