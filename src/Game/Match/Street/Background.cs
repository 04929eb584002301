/*
 * Chooses a ground by the parent mode when the match starts, dresses it for a tournament and shows
 * it. The choice is kept in MatchPlay.currentBackground, and Chosen looks the ground up from there
 * each time, so it must be stored before Chosen is used, and later trains pass through the same
 * ground.
 */
namespace TarviCricket.Game.Match;

/// <summary>Picks the ground and its festival dressing when a match starts.</summary>
public sealed class Background : Component
{
    static readonly IReadOnlyDictionary<ModesEnum, Festival> Festivals = new Dictionary<ModesEnum, Festival>
    {
        [ModesEnum.TournamentCup4] = Festival.Lamps,
        [ModesEnum.TournamentCup5] = Festival.DanceNight,
        [ModesEnum.TournamentCup6] = Festival.Garlands,
    };

    /// <summary>The venue chosen in the arcade menu, from 1.</summary>
    public static int groundIDReference;

    /// <summary>In the order of <see cref="BackgroundsEnum"/>, all hidden.</summary>
    public required IReadOnlyList<Ground> grounds { get; init; }

    Ground Chosen => grounds[(int)MatchPlay.currentBackground];

    public void PassTrain() => Chosen.PassTrain();

    protected override void OnStart()
    {
        MatchPlay.currentBackground = ChooseGround();
        Log.Write($"Ground Chosen: {MatchPlay.currentBackground}");
        // A tournament without an entry in Festivals gets the default value of Festival.
        if (GameConstants.IsTourney)
            Chosen.Festival = Festivals.GetValueOrDefault(GameConstants.currentMode);
        Chosen.Show();
    }

    BackgroundsEnum ChooseGround()
    {
        switch (GameConstants.currentParentMode)
        {
            case GameModes.TournamentMode:
                var drawn = Chance.Below(0, grounds.Count);
                Log.Write($"Random Ground ID: {drawn}");
                return (BackgroundsEnum)drawn;
            case GameModes.ArcadeMode:
                // The clamp turns an unset 0 into the first venue: 0 becomes 1 and then index 0.
                // With three grounds, 7 becomes 3 and then index 2.
                var venue = (BackgroundsEnum)(Math.Clamp(groundIDReference, 1, grounds.Count) - 1);
                Log.Write($"Ground Chosen: {venue}, GroundRefID: {groundIDReference}");
                return venue;
            case GameModes.TarviKaRajaMode when Arena.Current is { } arena:
                // Arenas count from 1 and grounds from 0. Without a current arena the guard fails
                // and the first ground is used.
                return (BackgroundsEnum)(arena.Number - 1);
            default:
                return BackgroundsEnum.Background01;
        }
    }
}
