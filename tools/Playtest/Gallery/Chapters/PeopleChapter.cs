namespace TarviCricket.Playtest;

/// <summary>Every look in every mood, and a frame strip of every clip with the ball where it is met.</summary>
sealed class PeopleChapter : IGalleryChapter
{
    const int Frames = 12;
    const float BallRadius = 0.05f;

    /// <summary>Pixels to the metre, and how far above a cell's lower edge the feet stand.</summary>
    const float Zoom = 120, Footroom = 36;

    static readonly SKColor Dust = new(0xFFD2B088);
    static readonly SKSizeI Cell = new(320, 320);
    static readonly IReadOnlyList<Look> Everybody = [.. Looks.Batters, .. Looks.Opponents, Looks.Umpire];

    public void Show(GameDriver game, Gallery gallery)
    {
        foreach (var mood in Enum.GetValues<PortraitMood>())
            ShowLineUp(game, gallery, mood);

        foreach (var shot in Enum.GetValues<BatsmanShots>())
        {
            var batter = new BatterFigure(Looks.Batters[(int)shot % Looks.Batters.Count]) { Bat = (BatVariations)((int)shot % 6) };
            var isStroke = shot is not (BatsmanShots.Stance or BatsmanShots.Entry);
            ShowClip(game, gallery, $"batter-{shot}", batter, (int)shot, isStroke ? (BatterFigure.ContactSeconds, BatterFigure.ContactPointOf(shot)) : null);
        }

        foreach (var clip in FielderClips.All.Keys)
        {
            var (action, spot) = ((FielderActions)clip, StreetPlan.FieldingSpots[4]);
            var fielder = new FielderFigure(Looks.Opponents[Math.Abs(clip) % Looks.Opponents.Count]) { Position = spot };
            var meetsBall = action is >= FielderActions.SideCatch and <= FielderActions.LegStop;
            ShowClip(game, gallery, $"fielder-{action}", fielder, clip, meetsBall ? (FielderFigure.MomentOf(action), FielderFigure.MeetingPointOf(action, spot)) : null);
        }

        foreach (var signal in Enum.GetValues<UmpireActions>())
            ShowClip(game, gallery, $"umpire-{signal}", new UmpireFigure(), (int)signal);
        ShowClip(game, gallery, "non-striker", new NonStrikerFigure(Looks.Of(CharacterEnum.Girl01)), 0);
        ShowClip(game, gallery, "bowler-Rest", new BowlerFigure(Looks.Opponents[0]), BowlerClips.Rest);
        ShowClip(game, gallery, "bowler-RunUp", new BowlerFigure(Looks.Opponents[1]), BowlerClips.RunUp, (BowlerClips.RunUpSeconds, BowlerFigure.ReleasePoint), 8);
        ShowClip(game, gallery, "bowler-Delivery", new BowlerFigure(Looks.Opponents[2]), BowlerClips.Delivery);
        ShowClip(game, gallery, "bowler-Appeal", new BowlerFigure(Looks.Opponents[3]), BowlerClips.Appeal);
    }

    static void ShowLineUp(GameDriver game, Gallery gallery, PortraitMood mood)
    {
        var portraits = Everybody.Select(look => new Portrait(look, 200, 330) { Mood = mood });
        var sheet = Stage.Overlay.Add(new Panel(new Column(portraits.Chunk(6).Select(row => new Row(row)))));
        gallery.Screen($"looks-{mood}");
        sheet.Destroy();
    }

    /// <param name="meeting">When and where the clip meets the ball. Frame <paramref name="meetingFrame"/> shows that moment.</param>
    static void ShowClip(
        GameDriver game, Gallery gallery, string name, Person person, int clip, (float At, Vector3 Ball)? meeting = null, int meetingFrame = 4)
    {
        var animator = Stage.Overlay.Add(person).Animator;
        animator.SetInteger(animator.Parameter, clip);
        game.Step();
        gallery.Strip(name, Frames, Cell, (canvas, frame) =>
        {
            animator.Seek(meeting is not var (at, _) ? animator.Clip.Length * frame / Frames
                : frame <= meetingFrame ? at * frame / meetingFrame
                : float.Lerp(at, animator.Clip.Length, Ease.In.Apply((float)(frame - meetingFrame) / (Frames - meetingFrame))));
            DrawCentred(canvas, person, frame == meetingFrame ? meeting?.Ball : null);
        });
        person.Destroy();
    }

    static void DrawCentred(SKCanvas canvas, Person person, Vector3? ball)
    {
        var camera = StreetPlan.Camera;
        var feet = camera.Project(person.ToStreet(person.Pose.Hips with { Y = 0 }));
        canvas.Clear(Dust);
        canvas.Translate(Cell.Width / 2, Cell.Height - Footroom);
        canvas.Scale(Zoom / camera.ScaleAt(person.Depth));
        canvas.Translate(-feet.X, -feet.Y);
        person.DrawGround(canvas, camera);
        person.Draw(canvas, camera);
        if (ball is { } place && camera.Project(place) is var centre)
            canvas.DrawCircle(centre.X, centre.Y, BallRadius * camera.ScaleAt(place.Z), Paints.Fill(Palette.Green));
    }
}
