/*
 * Declares the game's sounds as static properties, each tying a length and a peak level to the
 * recipe that fills its tape. Effect and Loop pass these on to Sound along with the property's own
 * name, which the compiler supplies. All finds the sounds again by reflection, so a new public
 * static property of type Sound joins the list without being registered anywhere. OfBat picks the
 * knock that goes with a bat.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace TarviCricket.Game.Art;

/// <summary>Every sound of the game, with its length and its place in the mix.</summary>
[Cache]
public static class Sounds
{
    // Decibels below full scale at a sound's loudest moment. An ambience is turned down further by its channel.
    const float Music = -17.5f;
    const float Ambience = -14;
    const float Knock = -14;
    /// <summary>
    /// The highest peak of the set: -13 dB is about 0.22 of full scale, against about 0.13 for
    /// Music at -17.5 dB.
    /// </summary>
    const float Loud = -13;
    const float Voice = -15;
    const float Street = -16;

    /// <summary>
    /// A loop's length is worked out from its score, here 16 × 16 × 0.14 = 35.84 s, so a change of
    /// tempo or bar count carries through. The effects below state their seconds by hand.
    /// </summary>
    public static Sound MenuTune { get; } = Loop(LaneTune.Seconds, Music, LaneTune.Record);
    public static Sound SecondTune { get; } = Loop(EveningTune.Seconds, Music, EveningTune.Record);

    public static Sound PlankBat { get; } = Effect(0.4f, Knock, BatSounds.Plank);
    public static Sound PaddleBat { get; } = Effect(0.4f, Knock, BatSounds.Paddle);
    public static Sound PipeBat { get; } = Effect(1.1f, Knock, BatSounds.Pipe);
    public static Sound PlasticBat { get; } = Effect(0.4f, Knock, BatSounds.Plastic);
    public static Sound WillowBat { get; } = Effect(0.4f, Knock, BatSounds.Willow);
    public static Sound FineWillowBat { get; } = Effect(0.6f, Knock, BatSounds.FineWillow);
    public static Sound Stumps { get; } = Effect(1.1f, Knock, ImpactSounds.Stumps);

    public static Sound CrowdCheer { get; } = Effect(2.8f, Street, VoiceSounds.CrowdCheer);
    public static Sound FieldersCheer { get; } = Effect(1.6f, Street, VoiceSounds.FieldersCheer);
    public static Sound Appeal { get; } = Effect(1.6f, Voice, VoiceSounds.Appeal);
    public static Sound Encouragement { get; } = Effect(1.4f, Street, VoiceSounds.Encouragement);
    public static Sound ManOuch { get; } = Effect(0.8f, Voice, VoiceSounds.ManOuch);
    public static Sound WomanOuch { get; } = Effect(0.9f, Voice, VoiceSounds.WomanOuch);
    public static Sound Grumble { get; } = Effect(1.7f, Street, VoiceSounds.Grumble);
    public static Sound DogEntry { get; } = Effect(1.1f, Voice, VoiceSounds.DogBarks);
    public static Sound DogRunOff { get; } = Effect(1.5f, Voice, VoiceSounds.DogYelps);

    public static Sound Train { get; } = Effect(5.5f, Street, TrafficSounds.Train);
    public static Sound RickshawHorn { get; } = Effect(1.8f, Street, TrafficSounds.Rickshaw);
    public static Sound ScooterAlarm { get; } = Effect(1.8f, Street, TrafficSounds.ScooterAlarm);
    public static Sound PoliceSiren { get; } = Effect(2.6f, Street, TrafficSounds.Siren);
    public static Sound BicycleBell { get; } = Effect(1.6f, Street, TrafficSounds.BicycleBell);

    public static Sound Glass { get; } = Effect(1.4f, Knock, ImpactSounds.Glass);
    public static Sound Crackers { get; } = Effect(2.6f, Loud, ImpactSounds.Crackers);
    public static Sound MetalClang { get; } = Effect(1.3f, Knock, ImpactSounds.MetalClang);
    public static Sound Thud { get; } = Effect(0.5f, Knock, ImpactSounds.Thud);
    public static Sound VehicleCrash { get; } = Effect(2, Loud, ImpactSounds.VehicleCrash);
    public static Sound ClayPot { get; } = Effect(0.9f, Knock, ImpactSounds.ClayPot);

    /// <summary>
    /// Both festival loops take the Ambience level rather than Music, so they peak 3.5 dB higher
    /// than the tunes before any channel turns them down.
    /// </summary>
    public static Sound DanceNight { get; } = Loop(FestivalMusic.DanceNightSeconds, Ambience, FestivalMusic.DanceNight);
    public static Sound Procession { get; } = Loop(FestivalMusic.ProcessionSeconds, Ambience, FestivalMusic.Procession);

    /// <summary>
    /// The type test leaves out this property itself, which is a sequence and not a Sound. Private
    /// properties and fields are not found. Reflection promises no order, so callers shouldn't rely
    /// on one, and each enumeration runs the search again but yields the same stored objects.
    /// </summary>
    public static IEnumerable<Sound> All =>
        typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(Sound))
            .Select(property => (Sound)property.GetValue(null)!);

    /// <summary>
    /// A bat with no case of its own gets the plank's knock, so a new BatVariations value never
    /// throws here.
    /// </summary>
    public static Sound OfBat(BatVariations bat) => bat switch
    {
        BatVariations.DhobiBat => PaddleBat,
        BatVariations.MetalPipe => PipeBat,
        BatVariations.PlasticToy => PlasticBat,
        BatVariations.RookieBat => WillowBat,
        BatVariations.SuperBat => FineWillowBat,
        _ => PlankBat,
    };

    /// <summary>
    /// The name is filled in at the call site, so it is the property being initialized: PlankBat
    /// gives "PlankBat". Renaming a property therefore renames its sound, and a call through
    /// another helper would pass that helper's name instead.
    /// </summary>
    static Sound Effect(float seconds, float loudness, Action<Wave> recipe, [CallerMemberName] string name = "") =>
        Sound.Effect(name, seconds, loudness, recipe);

    static Sound Loop(float seconds, float loudness, Action<Wave> recipe, [CallerMemberName] string name = "") =>
        Sound.Loop(name, seconds, loudness, recipe);
}
