/*
 * Makes the samples of each recipe and measures their loudness, centring and ending.
 */
namespace TarviCricket.Tests;

public class SoundsTests
{
    [Fact]
    public async Task Every_recipe_makes_a_sound_that_is_audible_centred_and_ends_cleanly()
    {
        Sound[] loops = [Sounds.MenuTune, Sounds.SecondTune, Sounds.DanceNight, Sounds.Procession];
        await Task.WhenAll(Sounds.All.Select(sound => sound.Prepare()));

        await Assert.AllAsync(Sounds.All, async sound =>
        {
            var samples = Array.ConvertAll(await sound.Prepare(), sample => (float)sample / short.MaxValue);
            // Ten times the log of the mean square is the level in decibels: a root mean square of
            // 0.1 gives 0.01 and so -20, inside the range.
            Assert.InRange(10 * Math.Log10(samples.Average(sample => sample * sample)), -26, -16);
            Assert.InRange(samples.Average(), -0.002, 0.002);
            // A loop's end runs into its start, so the two must nearly meet; other sounds must
            // fade to almost nothing.
            if (loops.Contains(sound))
                Assert.InRange(samples[0] - samples[^1], -0.08, 0.08);
            else
                Assert.InRange(samples[^100..].Max(Math.Abs), 0, 0.002);
        });
    }
}
