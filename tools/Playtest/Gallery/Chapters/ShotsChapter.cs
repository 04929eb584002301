/*
 * Films strokes, catches and struck objects around the very moment they happen, then draws the
 * paths of the ball over the street. Film plays each moment twice: the first time to learn its
 * frame and place, the second to stop shortly before it and take pictures. That works only if both
 * plays run alike, so each begins with a new arcade match and the same action. Trace takes no part
 * in this and draws the stored clips directly.
 */
using static TarviCricket.Game.Match.BallHitShots;

namespace TarviCricket.Playtest;

/// <summary>What is seen is what is scored: the bat on the ball, the ball in the catcher's hands, and every path drawn out.</summary>
sealed class ShotsChapter : IGalleryChapter
{
    const int Frames = 6, FramesBefore = 2;

    static readonly IReadOnlyList<(BatsmanShots Stroke, int Delivery)> Strokes =
    [
        (BatsmanShots.Hook, 3), (BatsmanShots.OnDrive, 1), (BatsmanShots.StraightDrive, 7), (BatsmanShots.CoverDrive, 4),
        (BatsmanShots.SquareCut, 5), (BatsmanShots.Sweep, 33), (BatsmanShots.ReverseSweep, 36), (BatsmanShots.Defense, 9),
    ];

    static readonly IReadOnlyList<BallHitShots> ObjectShots = [Hook_Window, Hook_ExtrasHit, OnDrive_ExtrasHit, StraightDrive_Scooter];

    public void Show(GameDriver game, Gallery gallery)
    {
        foreach (var (stroke, delivery) in Strokes)
        {
            // Looks up the match and bowls anew at each call, because Film runs it once in each of
            // its two matches.
            void Play() => game.SwipeAt(game.Match(), game.Bowl(delivery).BestMoment(), stroke);
            Film(game, gallery, $"{stroke}", Play, _ => BatCollider.isHit, framesApart: 3, size: 340);
        }

        foreach (var flight in Enum.GetValues<BallHitShots>().Where(flight => flight.IsCatch))
        {
            // Single throws unless the flight has exactly one caught event, so a catch without one
            // stops the gallery here.
            var caughtAt = Flights.All[(int)flight].Events.Single(moment => moment.Name == Flights.CaughtEvent).Time;
            bool IsHeld(MatchPlay match) => match.shotBall01.shotBallAnimator.Elapsed >= caughtAt;
            Film(game, gallery, $"{flight}", () => game.Hit(flight), IsHeld, framesApart: 7, size: 240);
        }

        foreach (var flight in ObjectShots)
            Film(game, gallery, $"{flight}", () => game.Hit(flight), HasStruck, framesApart: 9, size: 260);

        game.StartArcade();
        game.Hit(StraightDrive_6);
        gallery.Screen("six", 0.75);
        game.StartArcade();
        game.Hit(StraightDrive_4);
        gallery.Screen("four", 0.5);

        game.StartArcade();
        Trace(game, gallery, "deliveries", Deliveries.Clips);
        Trace(game, gallery, "flights", Flights.All);
    }

    /// <summary>
    /// Any of the match's extra elements may be the one struck, so the same test serves all the
    /// object shots.
    /// </summary>
    static bool HasStruck(MatchPlay match) => match.ExtraElements.Any(thing => thing.extraElementHit);

    /// <summary>Rehearses a moment to learn when and where it comes, then films it.</summary>
    static void Film(
        GameDriver game, Gallery gallery, string name, Action play, Func<MatchPlay, bool> hasCome, int framesApart, float size)
    {
        var match = game.StartArcade();
        play();
        // Counting starts after the play has been set off, as the second wait does, so that time
        // spent inside play isn't counted twice.
        var began = Time.Frame;
        game.WaitUntil(() => hasCome(match));
        var (frames, place) = (Time.Frame - began, StreetPlan.Camera.Project(match.shotBall01.ballSprite.Position));

        game.StartArcade();
        play();
        // Starts two gaps early, so the third of the six pictures shows the moment itself. If it
        // came at frame 60 with 7 frames apart, the wait is 46 frames and the pictures fall on 46,
        // 53, 60, 67, 74 and 81.
        game.Wait((frames - FramesBefore * framesApart) * Time.RealDelta);
        var room = new Vector2(Viewport.ReferenceWidth - size, Viewport.ReferenceHeight - size);
        // Centres the square on the ball, then pushes it back inside the window, so a ball at the
        // edge still gets a full-sized crop.
        var corner = Vector2.Clamp(place - new Vector2(size / 2), default, room);
        gallery.Film(name, Frames, framesApart * Time.RealDelta, SKRect.Create(corner.X, corner.Y, size, size));
    }

    static void Trace(GameDriver game, Gallery gallery, string name, IReadOnlyDictionary<int, Clip<Vector3>> paths) =>
        gallery.Strip(name, 1, Viewport.Pixels, (canvas, _) =>
        {
            // The running match is the background, so an arcade match must be on before this is
            // called. Scale and origin then bring the canvas to the coordinates that the camera
            // projects to.
            game.Draw(canvas);
            canvas.Scale(Viewport.Scale);
            canvas.Translate(GameWindow.FrameOrigin);
            foreach (var (number, clip) in paths.Where(path => path.Key != 0))
            {
                // Only the track's keys are joined, by straight lines, so what is drawn is the
                // stored path without any easing between keys.
                SKPoint[] points = [.. clip.Track.Keys.Select(key => (SKPoint)StreetPlan.Camera.Project(key.Value))];
                // Steps of 47 degrees set the hues of neighbouring numbers well apart: number 10
                // gives 470, which wraps to 110.
                canvas.DrawPoints(SKPointMode.Polygon, points, Paints.Stroke(SKColor.FromHsl(number * 47 % 360, 90, 35), 2));
            }
        });
}
