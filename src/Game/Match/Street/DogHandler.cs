/*
 * Plays the dog's sounds when his animator fires a moment: Barks starts the entry sound, Yelps the
 * one for running off, and any other moment stops the sound loop, so a new moment in the clip
 * silences him unless it is given its own branch.
 */
namespace TarviCricket.Game.Match;

/// <summary>Gives the dog his voice, at the moments that his clip names.</summary>
public sealed class DogHandler : Component
{
    public required Animator dogAnimator { get; init; }
    public Sound? barkEntry { get; init; }
    public Sound? barkRunOff { get; init; }

    public static void StopDogSound() => SoundManager.StopSoundLoop();

    public void PlayDogEntry() => SoundManager.PlayExtraHit(barkEntry);

    public void PlayDogRun() => SoundManager.PlayExtraHit(barkRunOff);

    protected override void OnCreate() => dogAnimator.Fired += moment =>
    {
        if (moment.Name == DogFigure.Barks)
            PlayDogEntry();
        else if (moment.Name == DogFigure.Yelps)
            PlayDogRun();
        else
            StopDogSound();
    };
}
