/*
 * Draws the game's people apart from any match: line-ups of portraits for each mood, then strips
 * of twelve cells for single clips. Show pairs a figure with a clip number and, where the clip
 * meets the ball, a Meeting that says when and where. ShowClip puts the figure on the stage
 * overlay, seeks its animator to a time for each cell and lets DrawCentred paint it. The figure is
 * destroyed after its strip, so one clip leaves nothing behind for the next.
 */
namespace TarviCricket.Playtest;

/// <summary>Every look in every mood, and a frame strip of every clip with the ball where it is met.</summary>
sealed class PeopleChapter : IGalleryChapter
{
    const int Frames = 12;
    const float BallRadius = 0.05f, ArrivalSeconds = 0.2f;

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
            // Shots share out the batters and the six bats by remainder, so shot 8 takes bat 2 and
            // a new shot needs no entry here.
            var batter = new BatterFigure(Looks.Batters[(int)shot % Looks.Batters.Count]) { Bat = (BatVariations)((int)shot % 6) };
            var contact = new Meeting(BatterFigure.ContactSeconds, BatterFigure.ContactPointOf(shot));
            // Stance and Entry get no meeting, so their strips run evenly and show no ball.
            var isStroke = shot is not (BatsmanShots.Stance or BatsmanShots.Entry);
            ShowClip(game, gallery, $"batter-{shot}", batter, (int)shot, isStroke ? contact : null);
        }

        foreach (var clip in FielderClips.All.Keys)
        {
            var (action, spot) = ((FielderActions)clip, StreetPlan.FieldingSpots[4]);
            // Math.Abs keeps the index in range should a clip number be negative, as a remainder
            // in C# takes the sign of its left side.
            var fielder = new FielderFigure(Looks.Opponents[Math.Abs(clip) % Looks.Opponents.Count]) { Position = spot };
            var meeting = new Meeting(FielderClips.MeetSeconds, FielderFigure.MeetingPointOf(action, spot));
            // Compares by enum order, so an action that meets the ball must be declared between
            // SideCatch and LegStop to have it drawn.
            var meetsBall = action is >= FielderActions.SideCatch and <= FielderActions.LegStop;
            ShowClip(game, gallery, $"fielder-{action}", fielder, clip, meetsBall ? meeting : null);
        }

        foreach (var signal in Enum.GetValues<UmpireActions>())
            ShowClip(game, gallery, $"umpire-{signal}", new UmpireFigure(), (int)signal);
        ShowClip(game, gallery, "batter-Dejected", new BatterFigure(Looks.Batters[0]), BatterClips.Dejected);
        ShowClip(game, gallery, "non-striker", new NonStrikerFigure(Looks.Of(CharacterEnum.Girl01)), 0);

        // Frame 8 instead of the usual 4 gives the run-up more cells before the release and leaves
        // three after it.
        var release = new Meeting(BowlerClips.RunUpSeconds, BowlerFigure.ReleasePoint, Frame: 8);
        ShowClip(game, gallery, "bowler-Rest", new BowlerFigure(Looks.Opponents[0]), BowlerClips.Rest);
        ShowClip(game, gallery, "bowler-RunUp", new BowlerFigure(Looks.Opponents[1]), BowlerClips.RunUp, release);
        ShowClip(game, gallery, "bowler-Delivery", new BowlerFigure(Looks.Opponents[2]), BowlerClips.Delivery);
        ShowClip(game, gallery, "bowler-Appeal", new BowlerFigure(Looks.Opponents[3]), BowlerClips.Appeal);
    }

    static void ShowLineUp(GameDriver game, Gallery gallery, PortraitMood mood)
    {
        var portraits = Everybody.Select(look => new Portrait(look, 190, 330) { Mood = mood });
        var sheet = Stage.Overlay.Add(new Panel(new Column(portraits.Chunk(6).Select(row => new Row(row)))));
        gallery.Screen($"looks-{mood}");
        sheet.Destroy();
    }

    static void ShowClip(GameDriver game, Gallery gallery, string name, Person person, int clip, Meeting? meeting = null)
    {
        var animator = Stage.Overlay.Add(person).Animator;
        game.Wait(ArrivalSeconds);
        // The clip is set after the arrival wait, and one step is run before the strip reads the
        // length of the animator's current clip.
        animator.SetInteger(animator.Parameter, clip);
        game.Step();
        gallery.Strip(name, Frames, Cell, (canvas, frame) =>
        {
            // Without a meeting the times are even: cell 0 is the clip's start and cell 11 is
            // eleven twelfths through, so the very end isn't shown.
            animator.Seek(meeting?.TimeOf(frame, animator.Clip.Length) ?? animator.Clip.Length * frame / Frames);
            DrawCentred(canvas, person, frame == meeting?.Frame ? meeting.Ball : null);
        });
        person.Destroy();
    }

    /// <summary>
    /// Canvas transforms apply to the drawing in reverse order: the feet move to the origin, are
    /// scaled, then land at (160, 284) in the 320-pixel cell. Dividing by the camera's scale at the
    /// person's depth cancels perspective, so people near and far come out at 120 pixels to the
    /// metre.
    /// </summary>
    static void DrawCentred(SKCanvas canvas, Person person, Vector3? ball)
    {
        var camera = StreetPlan.Camera;
        // Takes the point on the ground beneath the hips, so a figure that runs or dives within
        // its clip stays in the middle of the cell.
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

    /// <summary>When and where a clip meets the ball, and the frame of its strip that shows it.</summary>
    sealed record Meeting(float At, Vector3 Ball, int Frame = 4)
    {
        /// <summary>
        /// Spreads the cells evenly up to the contact, then eases through the rest. With Frame 4,
        /// cell 2 is at half of At, cell 4 is exactly At, and cell 8 is halfway through the
        /// remaining cells. Frame must be above zero, as it is a divisor.
        /// </summary>
        public float TimeOf(int frame, float length) =>
            frame <= Frame ? At * frame / Frame : float.Lerp(At, length, Ease.In.Apply((float)(frame - Frame) / (Frames - Frame)));
    }
}
