namespace TarviCricket.Platform.Audio;

/// <summary>One playing of a sound. The game's thread sets its flags; only the audio thread moves it on.</summary>
sealed class Playback(Sound sound, Channel channel, bool isOneShot)
{
    /// <summary>Every change of volume, a stop included, is spread over as much as 15 ms: a jump would click.</summary>
    const float GainStep = 1 / (0.015f * Sound.Rate);

    int position;
    float gain;
    bool hasBegun;
    bool hasRunOut;
    bool isReleased;

    public Sound Sound => sound;
    public Channel Channel => channel;
    public bool IsOneShot => isOneShot;
    public bool Loops { get; set; }
    public bool IsOver => hasRunOut || (isReleased && gain == 0);

    public void Release() => isReleased = true;

    /// <param name="isHeld">Fades out and then waits in place.</param>
    public void AddTo(Span<float> output, bool isHeld)
    {
        if (IsOver || sound.Samples is not { } samples)
            return;

        var target = isReleased || isHeld ? 0 : channel.Volume;

        // A knock must not be faded in, but a loop may begin in the middle of a wave.
        if (!hasBegun && isOneShot)
            gain = target;
        hasBegun = true;

        for (var i = 0; i < output.Length && !hasRunOut && !(isHeld && gain == 0); i++)
        {
            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            output[i] += gain * samples[position] / short.MaxValue;
            position = (position + 1) % samples.Length;
            hasRunOut = position == 0 && !Loops;
        }
    }
}
