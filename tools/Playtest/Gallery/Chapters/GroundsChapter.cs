/*
 * Loads a street scene for each pair of place and festival, and photographs it without going
 * through any menu. Visit registers the scene anew under one name, so each load builds its view
 * around the ground just passed in. The train is filmed on two grounds, by day and by night.
 */
namespace TarviCricket.Playtest;

/// <summary>Every ground in every dressing, and the train by day and by night.</summary>
sealed class GroundsChapter : IGalleryChapter
{
    const string Scene = "EmptyStreet";

    static readonly SKRect Railway = new(330, 80, 950, 320);

    public void Show(GameDriver game, Gallery gallery)
    {
        foreach (var place in Enum.GetValues<BackgroundsEnum>())
        {
            foreach (var festival in Enum.GetValues<Festival>())
            {
                Visit(game, new Ground(place) { Festival = festival });
                gallery.Screen($"{place}-{festival}".ToLowerInvariant());
            }
        }

        FilmTrain("train", new Ground(BackgroundsEnum.Background01));
        FilmTrain("train-at-night", new Ground(BackgroundsEnum.Background03) { Festival = Festival.DanceNight });

        void FilmTrain(string name, Ground ground)
        {
            Visit(game, ground);
            ground.PassTrain();
            // Six frames a second apart cover five seconds of the train's passage, cropped to the
            // railway.
            gallery.Film(name, frames: 6, secondsApart: 1, Railway, cellHeight: 160);
        }
    }

    static void Visit(GameDriver game, Ground ground)
    {
        Stage.Register(Scene, () => new WorldView(StreetPlan.Camera, ground));
        Stage.Load(Scene);
        game.Step();
    }
}
