/*
 * Renders the mixer's output into arrays and checks the samples for clicks, clipping and silence,
 * with no sound device involved. One mixer is shared through the static Speakers.Mixer, which
 * Dispose clears again. Each call of Listen carries on where the last one ended, so the order of
 * the calls is the timeline of a test.
 */
namespace TarviCricket.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>The hum itself never moves this far from one sample to the next; cutting it off at a crest does.</summary>
    const float Click = 0.02f;

    readonly Sound hum = Sound.Loop("hum", 0.5f, -10, tape => tape.Add(Oscillators.Sine(1, 100).Swell(0.5f, 0.5f)));
    readonly Mixer mixer = Speakers.Mixer = new Mixer();
    readonly Channel channel = new() { Loops = true };

    /// <summary>
    /// Waits until the clip has been made, so that no test listens to an unfinished one.
    /// </summary>
    public MixerTests() => (channel.Clip = hum).Prepare().Wait();

    public void Dispose() => Speakers.Mixer = null;

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("suspend")]
    public void A_loop_goes_round_and_falls_silent_without_a_click(string how)
    {
        channel.Play();
        // At 100 Hz this is 120 and a quarter periods, which ends on a crest, the worst place to
        // cut. The assertion below makes sure of it.
        var playing = Listen(1.2025f);
        Assert.True(Math.Abs(playing[^1]) > 10 * Click);

        if (how == "stop")
            channel.Stop();
        else if (how == "mute")
            channel.Volume = 0;
        else
            mixer.IsSuspended = true;

        // The leading 0 makes the step from silence into the first sample count too, and the last
        // 0.02 s hold the fade-out.
        float[] heard = [0, .. playing, .. Listen(0.02f)];
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, Click);
        Assert.Equal(0, Peak(Listen(0.1f)));
    }

    [Fact]
    public void One_shots_pile_up_without_clipping_and_play_once()
    {
        for (var i = 0; i < 20; i++)
            channel.PlayOneShot(hum);

        // Exactly one length of the clip is rendered, so the next stretch must be silent although
        // the channel is set to loop.
        Assert.Equal(Mixer.Ceiling, Peak(Listen(hum.Seconds)), tolerance: 0.001f);
        Assert.Equal(0, Peak(Listen(0.1f)));
    }

    [Fact]
    public void A_stop_ends_the_one_shots_of_its_own_channel_only()
    {
        var other = new Channel { Volume = 0.5f };
        channel.PlayOneShot(hum);
        other.PlayOneShot(hum);
        var both = Peak(Listen(0.1f));

        channel.Stop();
        Listen(0.02f);

        // The peak of both was 1 + 0.5 parts; the other channel's 0.5 is a third of that.
        Assert.Equal(both / 3, Peak(Listen(0.1f)), tolerance: 0.01f);
    }

    [Fact]
    public void Without_a_device_nothing_is_made_and_a_clip_ends_by_the_game_clock()
    {
        using var game = new GameDriver();
        var isMade = false;
        channel.Clip = Sound.Effect("unheard", 1, -10, _ => isMade = true);
        channel.Play();
        // Halfway through the third round of a one-second loop. With looping off the round still
        // runs out: playing at 2.9 s, over at 3.1 s.
        game.Wait(2.5);

        channel.Loops = false;
        game.Wait(0.4);
        Assert.True(channel.IsPlaying);
        game.Wait(0.2);
        Assert.False(channel.IsPlaying);
        Assert.False(isMade);
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Sound.Rate)];
        mixer.Render(samples);
        return samples;
    }
}
