/*
 * Makes voices by letting a Throat say a row of vowels along a row of pitches, and lays them on
 * the caller's tape. Single speakers call Say directly; groups go through Together, which varies
 * one typical throat for each voice and hands the shout a pace. Hiss supplies the breathy
 * consonants, and clicks and claps come from Burst and Drums. The tape is changed in place, and
 * InRoom comes last so that it covers the whole mix.
 */
using static TarviCricket.Platform.Audio.Oscillators;
using static TarviCricket.Platform.Audio.Vowel;

namespace TarviCricket.Game.Art;

/// <summary>The children, the neighbours and the dog.</summary>
static class VoiceSounds
{
    static readonly Throat man = new(Hertz: 165, Smallness: 1, Breath: 0.25f);
    static readonly Throat woman = new(Hertz: 350, Smallness: 1.17f, Breath: 0.2f);
    static readonly Throat boy = new(Hertz: 305, Smallness: 1.22f, Breath: 0.3f);
    /// <summary>
    /// The pitches given to Say are factors of Hertz, so barks move between about 217 and 524,
    /// while the first yelp peaks at 1026.
    /// </summary>
    static readonly Throat dog = new(Hertz: 380, Smallness: 1.1f, Breath: 1);

    /// <summary>The whole lane roars and claps, and somebody whistles.</summary>
    public static void CrowdCheer(Wave tape)
    {
        Together(tape, man, voices: 7, lateness: 0.35f, (voice, pace) =>
            voice.Say(1.9f * pace, [1, 1.4f, 1.35f, 1], Oh, Ah, Ah, Uh));
        Together(tape, boy, voices: 11, lateness: 0.4f, (voice, pace) =>
            voice.Say(1.7f * pace, [1, 1.4f, 1.3f, 1], Ee, Ae, Eh, Eh));

        var scatter = new Scatter(3);
        // Claps are laid one by one at uneven gaps of 0.008 to 0.05 seconds, close enough to merge
        // into applause that stops before 2.5 seconds.
        for (var at = 0.2f; at < 2.5f; at += scatter.Between(0.008f, 0.05f))
            tape.Add(Drums.Clap(scatter.Between(900, 2200)), at, scatter.Between(0.3f, 1.1f));

        var whistle = Sine(0.6f, Curve.Through((0, 1700), (0.12f, 2700), (0.25f, 2100), (0.42f, 2800), (0.6f, 2300)));
        tape.Add(Noise(2.4f).BandPass(1100, 0.9f).Swell(0.3f, 1.5f), gain: 1.6f)
            .Add(whistle.Swell(0.05f, 0.12f), at: 0.55f, gain: 0.3f)
            .InRoom(0.5f, 1);
    }

    /// <summary>"Yaay!"</summary>
    public static void FieldersCheer(Wave tape) =>
        Together(tape, boy, voices: 6, lateness: 0.2f, (voice, pace) =>
            voice.Say(0.95f * pace, [1, 1.45f, 1.4f, 1.1f], Ee, Ae, Ae, Eh, Ee)).InRoom(0.35f);

    /// <summary>"Howzaaat!"</summary>
    public static void Appeal(Wave tape) =>
        Together(tape, boy, voices: 4, lateness: 0.06f, (voice, pace) => new Wave(1.3f)
            .Add(Hiss(0.07f, 1400), gain: 0.25f)
            .Add(voice.Say(0.27f, [1, 1.15f, 1.05f], Ah, Ah, Oo), at: 0.04f)
            .Add(voice.Say(0.11f, [1], Mm), at: 0.27f, gain: 0.4f)
            .Add(Hiss(0.1f, 5600), at: 0.28f, gain: 0.16f)
            .Add(voice.Say(0.7f * pace, [1.15f, 1.5f, 1.55f, 1.5f, 1.3f], Eh, Ae, Ae, Ae, Ae), at: 0.35f, gain: 1.2f)
            .Add(Burst(0.06f, 4500), at: 0.38f + 0.7f * pace, gain: 0.3f))
            .InRoom(0.3f);

    /// <summary>"Shabaash!" and a few claps.</summary>
    public static void Encouragement(Wave tape) => tape
        .Add(Hiss(0.12f, 3500), gain: 0.25f)
        .Add(boy.Say(0.17f, [1.05f, 1.1f], Ae, Ah, Uh), at: 0.09f)
        .Add(boy.Say(0.42f, [1.15f, 1.35f, 1.25f, 0.95f], Oh, Ah, Ah, Ah, Ah), at: 0.29f)
        .Add(Hiss(0.17f, 3500), at: 0.65f, gain: 0.2f)
        .Add(Drums.Clap(1300), at: 0.74f).Add(Drums.Clap(1450), at: 0.91f).Add(Drums.Clap(1350), at: 1.08f)
        .InRoom(0.25f);

    /// <summary>"Ow!"</summary>
    public static void ManOuch(Wave tape) => tape.Add(man.Say(0.5f, [1.1f, 1.55f, 1.25f, 0.8f], Ah, Ah, Oh, Oo)).InRoom(0.2f);

    /// <summary>"Aai-ga!"</summary>
    public static void WomanOuch(Wave tape) => tape
        .Add(woman.Say(0.33f, [1.1f, 1.55f, 1.45f], Ah, Ah, Ee))
        .Add(woman.Say(0.3f, [1.25f, 1.1f, 0.8f], Eh, Ah, Uh), at: 0.36f, gain: 0.8f)
        .InRoom(0.2f);

    /// <summary>Something about children these days.</summary>
    public static void Grumble(Wave tape)
    {
        (float Seconds, float Pitch, Vowel Vowel)[] syllables =
        [
            (0.13f, 0.8f, Uh), (0.26f, 1.05f, Eh), (0.12f, 0.8f, Ah), (0.12f, 0.85f, Oh),
            (0.2f, 0.95f, Ah), (0.12f, 0.75f, Eh), (0.36f, 0.7f, Oh),
        ];

        var at = 0f;
        foreach (var (seconds, pitch, vowel) in syllables)
        {
            // Mm at both ends closes the mouth around every vowel, which keeps the words a mumble.
            // The three pitches rise slightly and then sink, whatever the syllable's own pitch.
            tape.Add(man.Say(seconds, [pitch, pitch * 1.05f, pitch * 0.85f], Mm, vowel, vowel, Mm), at);
            // Syllables follow each other with 0.015 seconds between them, so they start at 0,
            // 0.145, 0.42 and so on. Changing one length shifts all the later ones, and the last
            // ends at 1.4.
            at += seconds + 0.015f;
        }

        tape.InRoom(0.2f);
    }

    public static void DogBarks(Wave tape) =>
        tape.Add(Bark(1)).Add(Bark(1.06f), at: 0.24f).Add(Bark(0.95f), at: 0.62f).InRoom(0.3f);

    /// <summary>Higher, quicker and ever farther away.</summary>
    public static void DogYelps(Wave tape)
    {
        for (var i = 0; i < 5; i++)
        {
            var yelp = dog.Say(0.15f, [1.9f, 2.7f - 0.1f * i, 1.7f], Eh, Ah, Oh).Driven(3);
            // Distance is made by gain alone: 1, 0.7, 0.49, 0.34 and 0.24. Each yelp lasts 0.15
            // seconds of its 0.23, which leaves a short silence.
            tape.Add(yelp, at: i * 0.23f, gain: MathF.Pow(0.7f, i));
        }

        tape.InRoom(0.3f);
    }

    static Wave Bark(float pitch) =>
        dog.Say(0.16f, [0.8f * pitch, 1.3f * pitch, 1.05f * pitch, 0.6f * pitch], Oo, Ah, Oh, Oo).Driven(4);

    /// <summary>
    /// Rise and fall take a third of the length each, so a hiss of 0.12 seconds is at its full
    /// level for only the middle 0.04.
    /// </summary>
    static Wave Hiss(float seconds, float hertz) => Noise(seconds).BandPass(hertz, 2).Swell(seconds / 3, seconds / 3);

    /// <summary>Several people shout the same thing, each in their own voice, time and pace.</summary>
    static Wave Together(Wave tape, Throat typical, int voices, float lateness, Func<Throat, float, Wave> shout)
    {
        var scatter = new Scatter(voices);
        for (var i = 0; i < voices; i++)
        {
            // The copy made here leaves the shared static throat as it was. A man of 165 hertz
            // becomes anything from about 129 to 206.
            var voice = typical with
            {
                Hertz = typical.Hertz * scatter.Between(0.78f, 1.25f),
                Smallness = typical.Smallness * scatter.Between(0.94f, 1.06f),
            };
            // Starts are spread evenly and stop short of the full lateness: seven voices over 0.35
            // seconds begin at 0, 0.05 and so on to 0.3. A shout must leave room for the slowest
            // pace, 1.15: in Appeal the closing burst then starts at 1.185 and ends at 1.245,
            // inside its wave of 1.3 seconds.
            tape.Add(shout(voice, scatter.Between(0.85f, 1.15f)), lateness * i / voices, scatter.Between(0.6f, 1));
        }

        return tape;
    }
}
