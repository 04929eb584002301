/*
 * Stages hits on things and passers-by in arcade matches and pictures what follows. Each case
 * starts a match of its own, so a hit or payment from the last one cannot satisfy the next wait.
 */
namespace TarviCricket.Playtest;

/// <summary>The street's things being struck in a match.</summary>
sealed class StreetChapter : IGalleryChapter
{
    static readonly SKRect LeftHalf = new(0, 60, 720, 660);

    public void Show(GameDriver game, Gallery gallery)
    {
        (string Name, BallHitShots Flight, int Venue)[] shots =
        [
            ("window", BallHitShots.Hook_Window, 2),
            ("pots", BallHitShots.Hook_ExtrasHit, 3),
            ("dog", BallHitShots.OnDrive_ExtrasHit, 1),
            ("scooter", BallHitShots.StraightDrive_Scooter, 2),
        ];
        foreach (var (name, flight, venue) in shots)
        {
            var match = game.StartArcade(venue: venue);
            game.HitNextBall(flight);
            // Waits on the game's own hit flag rather than a fixed time, as the flights differ in
            // length.
            game.WaitUntil(() => match.ExtraElements.Any(thing => thing.extraElementHit));
            // A wait shorter than the gallery's usual one keeps the picture close to the impact.
            gallery.Screen($"{name}-struck", settleSeconds: 0.05);
            game.WaitUntil(() => match.extrasHitCoinsDisplay.IsLive);
            gallery.Screen($"{name}-paid");
        }

        game.StartArcade(venue: 3);
        game.StrikePasser("PoliceVan");
        gallery.Screen("van-struck", settleSeconds: 1);

        game.StartArcade();
        game.StrikePasser("GolaWala", BallHitShots.OnDrive_Ground);
        gallery.Film("walker-struck", frames: 12, secondsApart: 0.3, LeftHalf);
    }
}
