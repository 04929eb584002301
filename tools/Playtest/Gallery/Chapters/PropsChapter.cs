/*
 * Films the street's props, animals, vehicles and walkers one at a time, each alone in a plain
 * scene. Visit loads that scene around one actor and returns the same actor, so that its animator
 * can then be set off. Film works out a square crop from where the actor stands at that moment and
 * how many metres the picture should span. An actor must therefore be visited, and moved into
 * view, before it is filmed.
 */
namespace TarviCricket.Playtest;

/// <summary>A strip of every fall, smash and crash in the street.</summary>
sealed class PropsChapter : IGalleryChapter
{
    const string Scene = "Props";
    const int Frames = 8, CellHeight = 220;

    public void Show(GameDriver game, Gallery gallery)
    {
        foreach (var kind in Enum.GetValues<StumpVariations>())
            FilmProp($"stumps-{kind}", new StumpsFigure(kind), seconds: 1.1, metresWide: 2.8f);

        FilmProp("window", StreetProps.Window(), seconds: 4.4, metresWide: 3.4f);
        FilmProp("scooter", StreetProps.Scooter(), seconds: 1.6, metresWide: 4);
        FilmProp("pots", StreetProps.Pots(), seconds: 1.4, metresWide: 2);

        var dog = Visit(new DogFigure());
        dog.Animator.SetBool("Hit", true);
        gallery.Film("dog", Frames, secondsApart: 0.45, new(0, 300, 340, 580), CellHeight);

        // Names become picture names, so only the first vehicle of each name is filmed.
        foreach (var vehicle in PassingTraffic.Vehicles().DistinctBy(vehicle => vehicle.Name))
        {
            Visit(vehicle);
            // Gives the vehicle time to drive into view, because the crop is fixed from its
            // position when Film is called.
            game.Wait(4);
            Film(vehicle.Name, vehicle, seconds: 0.7, metresWide: 6);
            // Stops the vehicle's own animation before the crash is shown, so it stays inside the
            // crop for the 2.1 seconds.
            vehicle.Animator.Speed = 0;
            vehicle.ShowCrash(true);
            Film($"{vehicle.Name}-crash", vehicle, seconds: 2.1, metresWide: 6);
        }

        Walker[] walkers = [Walker.Fisherwoman, Walker.Girl, Walker.OldMan, Walker.CottonWala, Walker.GolaWala, Walker.KnifeWala];
        foreach (var kind in walkers)
        {
            var walker = Visit(new WalkerFigure(kind, new Footpath(new(-8, 0, 13), new(10, 0, 13))));
            game.Wait(5);
            Film(kind.Name, walker, seconds: 0.7, metresWide: 4.2f);
            walker.Animator.SetBool("Hit", true);
            Film($"{kind.Name}-struck", walker, seconds: 2.3, metresWide: 4.2f);
        }

        foreach (var (number, markers) in WideMarkers.Variants().Index())
        {
            Visit(markers);
            gallery.Film($"wide-markers-{number + 1}", frames: 1, secondsApart: 0, new(380, 540, 900, 660), cellHeight: 120);
        }

        // Replaces the scene registered before it, and steps once so that the actor is live before
        // its animator is touched.
        T Visit<T>(T thing) where T : Actor
        {
            Stage.Register(Scene, () => new WorldView(StreetPlan.Camera, new Ground(BackgroundsEnum.Background01), thing));
            Stage.Load(Scene);
            game.Step();
            return thing;
        }

        void FilmProp(string name, Prop prop, double seconds, float metresWide)
        {
            Visit(prop).Animator.SetBool(prop.Animator.Parameter, true);
            Film(name, prop, seconds, metresWide);
        }

        // The time covers the first frame to the last, so it is divided by the seven gaps between
        // eight frames: 2.1 seconds puts them 0.3 apart.
        void Film(string name, Actor thing, double seconds, float metresWide)
        {
            var foot = StreetPlan.Camera.Project(thing.Position);
            var side = metresWide * StreetPlan.Camera.ScaleAt(thing.Position.Z);
            // A thing off the ground is centred in the square, while one standing on it has 87
            // percent of the square above its foot. At 100 pixels to the metre, a width of 4
            // metres gives a 400-pixel square that starts 348 pixels above the foot.
            var above = thing.Position.Y > 0 ? side / 2 : side * 0.87f;
            // Moves the square up where it would reach below the window's lower edge. The next
            // line keeps it from starting left of the window.
            var top = Math.Min(foot.Y - above, Viewport.ReferenceHeight - side);
            var crop = SKRect.Create(Math.Max(0, foot.X - side / 2), top, side, side);
            gallery.Film(name.ToLowerInvariant(), Frames, seconds / (Frames - 1), crop, CellHeight);
        }
    }
}
