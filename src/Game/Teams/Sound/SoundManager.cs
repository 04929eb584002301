/*
 * Sends music and effects through one static channel, which is created on first use, so callers
 * need no instance. The component is there for what a static class cannot do: it stays across
 * scenes, starts the menu music, runs the fade and reacts when the application comes back. The
 * sound setting decides whether a sound starts at all, and ToggleSound flips that setting and
 * brings the music and volume into line.
 */
namespace TarviCricket.Game.Teams;

/// <summary>
/// Plays the music and every effect, in all scenes. They share one channel, so a stop or a change of volume acts on them all.
/// </summary>
public sealed class SoundManager : Component
{
    const float FirstFadeWait = 1;
    const float LaterFadeWait = 0.75f;
    const float FadeStepSeconds = 0.2f;
    const float FadeStep = 0.1f;

    static SoundManager? managerInstance;
    static Channel? source;

    public static Channel Source => source ??= new Channel();

    static Sound mainScore => Sounds.MenuTune;

    static Sound inGameScore => Sounds.SecondTune;

    static Sound cheer => Sounds.CrowdCheer;

    public static bool CheckSoundStatus() => GameConstants.soundsEnabled;

    /// <summary>
    /// Leaves the channel alone while it is playing, so a repeated call does not restart the tune.
    /// </summary>
    public static void PlayMainScore()
    {
        if (!Source.IsPlaying)
            PlayScore(mainScore);
    }

    public static void PlayInGameScore()
    {
        Source.Stop();
        PlayScore(inGameScore);
    }

    public static void StopMainScore()
    {
        // This outlasts the stop: PlaySoundLoop leaves the flag as it finds it, so a sound started
        // there afterwards plays only once.
        Source.Loops = false;
        Source.Stop();
    }

    public static void PlayCheer() => PlayOneShot(cheer);

    public static void PlayExtraHit(Sound? extrasSound) => PlayOneShot(extrasSound);

    public static void PlayExtraHitSupport(Sound? supportSound) => PlayOneShot(supportSound);

    public static void PlayBatHit(Sound? batSound) => PlayOneShot(batSound);

    public static void PlayStumpHit(Sound? stumpSound) => PlayOneShot(stumpSound);

    public static void PlayFielderSound(Sound? fielderSound) => PlayOneShot(fielderSound);

    /// <summary>Takes the music's place, and repeats only if the music did.</summary>
    public static void PlaySoundLoop(Sound loopSound)
    {
        if (!CheckSoundStatus())
            return;

        Source.Clip = loopSound;
        Source.Play();
    }

    public static void StopSoundLoop() => Source.Stop();

    public static void Mute()
    {
        Volume(false);
        // A fade that is already waiting would otherwise still add its next 0.1 to the volume just
        // set to 0.
        managerInstance?.StopRoutines();
    }

    public static void Volume(bool toggle) => Source.Volume = toggle ? 1 : 0;

    public static void FadeIn()
    {
        Volume(false);
        managerInstance?.Run(RaiseVolume());
    }

    /// <summary>Flips the sound switch and shows the caller's matching image.</summary>
    public static void ToggleSound(Node soundOnSprite, Node soundOffSprite)
    {
        // The setting flips before anything else because PlayScore, reached through Unmute, reads
        // it and would not start the music while it is still off.
        var isOn = GameConstants.soundsEnabled = !GameConstants.soundsEnabled;
        if (isOn)
            Unmute();
        else
            Mute();

        soundOnSprite.SetActive(isOn);
        soundOffSprite.SetActive(!isOn);
        GAHelper.LogEvent("End Screen - Button Tap", isOn ? "Music on" : "Music off");
    }

    protected override void OnCreate()
    {
        Stage.KeepAcrossScenes(Node);
        // The first instance keeps this role, and fades are started and stopped on it.
        managerInstance ??= this;
        PlayMainScore();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            FadeIn();
    }

    static void Unmute()
    {
        // In the two match scenes the music stays off, and only the volume returns, for the
        // effects.
        if (Stage.MainScene is SceneNames.Match or SceneNames.TestMatch)
            StopMainScore();
        else
            PlayMainScore();
        Volume(true);
    }

    static void PlayScore(Sound score)
    {
        // The clip and the loop flag are set even with the sound off; only the start depends on
        // the setting.
        Source.Clip = score;
        Source.Loops = true;
        if (CheckSoundStatus())
            Source.Play();
    }

    static void PlayOneShot(Sound? sound)
    {
        if (sound is not null && CheckSoundStatus())
            Source.PlayOneShot(sound);
    }

    /// <summary>
    /// The first step comes after 1 + 0.2 seconds and later ones 0.95 seconds apart, so from
    /// silence the volume is 0.1 at 1.2 s and 0.2 at 2.15 s. The setting is checked before each
    /// pair of waits, not after them.
    /// </summary>
    static IEnumerator<Wait> RaiseVolume()
    {
        for (var wait = FirstFadeWait; CheckSoundStatus(); wait = LaterFadeWait)
        {
            yield return Wait.Seconds(wait);
            yield return Wait.Seconds(FadeStepSeconds);
            Source.Volume += FadeStep;
        }
    }
}
