/*
 * Builds the street: the grounds with the Background that picks one, a turning sign, and the
 * things that can be struck. Each thing is a figure or prop carrying an Extras and a Trigger, and
 * Extras picks its reaction from the type of that node, so what is attached to what decides how a
 * hit plays out. The constructor makes everything once; passers-by and vehicles start hidden.
 */
namespace TarviCricket.Game.Match;

/// <summary>The street around the players: the ground, the things that stand in it and those that pass through.</summary>
public sealed class Lane : Node
{
    /// <summary>Metres, with room for whatever a passer-by carries.</summary>
    static readonly Vector3 WalkerSize = new(1.2f, 2, 1.2f);

    /// <summary>
    /// Traffic looks its vehicle up here by name and throws if it is missing, so a new vehicle
    /// needs an entry.
    /// </summary>
    static readonly IReadOnlyDictionary<string, Sound> Horns = new Dictionary<string, Sound>
    {
        [Vehicle.Milkman.Name] = Sounds.BicycleBell,
        [Vehicle.Rickshaw.Name] = Sounds.RickshawHorn,
        [Vehicle.PoliceVan.Name] = Sounds.PoliceSiren,
    };

    public Lane()
    {
        // Built in the order of the enum values, because Background uses the value as an index.
        Ground[] grounds = [.. Enum.GetValues<BackgroundsEnum>().Select(ground => Add(new Ground(ground).Hidden()))];
        Background = Attach(new Background { grounds = grounds });
        Add(new TurningSign().With(new Rotate()));
        // Moving things must come first, since MatchPlay takes the first MovingExtras of its list
        // as those to send across and hide.
        Things =
        [
            .. PassingTraffic.Walkers().Select(Passer), .. PassingTraffic.Vehicles().Select(Traffic),
            Window(), Scooter(), Pots(), Dog(),
        ];
        this.Holding(Things.Select(thing => thing.Node));
    }

    public Background Background { get; }

    /// <summary>The moving things, hidden until they are sent across, and then the fixed ones.</summary>
    public IReadOnlyList<Extras> Things { get; }

    /// <summary>
    /// The tag makes a hit count towards the daily challenge, which other things do not.
    /// </summary>
    static Extras Passer(WalkerFigure walker) => walker.Hidden().Attach(new Extras
    {
        ActionAnimator = walker.Animator,
        Volume = Standing(walker, WalkerSize),
        tag = Extras.Spectator,
        hitSound = walker.Name == Walker.Fisherwoman.Name || walker.Name == Walker.Girl.Name ? Sounds.WomanOuch : Sounds.ManOuch,
    });

    static Extras Traffic(VehicleFigure vehicle) => vehicle.Hidden().Attach(new Extras
    {
        ActionAnimator = vehicle.Animator,
        Volume = Standing(vehicle, vehicle.Kind.Size),
        entrySound = Horns[vehicle.Name],
        hitSound = Sounds.VehicleCrash,
        supportSound = vehicle.Kind == Vehicle.Milkman ? Sounds.MetalClang : Sounds.Grumble,
    });

    static Extras Window()
    {
        // Its trigger is sized directly and keeps the default centre, unlike the things that stand
        // on the ground.
        var window = StreetProps.Window().Named("Window");
        return window.Attach(new Extras
        {
            ActionAnimator = window.Animator,
            Volume = window.Attach(new Trigger { Size = new(0.2f, 1.3f, 1.3f) }),
            hitSound = Sounds.Glass,
            supportSound = Sounds.Grumble,
        });
    }

    static Extras Scooter() => Fixed(StreetProps.Scooter().Named(Extras.Scooter), new(1.7f, 1.2f, 0.6f), Sounds.ScooterAlarm);

    static Extras Pots() => Fixed(StreetProps.Pots().Named("Pots"), new(0.6f, 1, 0.6f), Sounds.ClayPot);

    static Extras Dog()
    {
        var dog = new DogFigure().Named("Dog");
        dog.Attach(new DogHandler { dogAnimator = dog.Animator, barkEntry = Sounds.DogEntry, barkRunOff = Sounds.DogRunOff });
        var volume = Standing(dog, new(0.8f, 0.35f, 0.5f));
        return dog.Attach(new Extras { ActionAnimator = dog.Animator, Volume = volume, hitSound = Sounds.Thud });
    }

    /// <summary>
    /// No support sound is given, so these props take the shorter reaction in Extras.
    /// </summary>
    static Extras Fixed(Prop prop, Vector3 size, Sound hit) =>
        prop.Attach(new Extras { ActionAnimator = prop.Animator, Volume = Standing(prop, size), hitSound = hit });

    /// <summary>
    /// Raises the box by half its height so that it rests on the thing's origin: a walker 2 high
    /// gets a centre at 1 and a box from 0 to 2.
    /// </summary>
    static Trigger Standing(Actor thing, Vector3 size) =>
        thing.Attach(new Trigger { Size = size, Centre = Vector3.UnitY * size.Y / 2 });
}
