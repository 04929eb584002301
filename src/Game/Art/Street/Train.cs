namespace TarviCricket.Game.Art;

/// <summary>The suburban train that crosses behind the lane, each time in the other direction.</summary>
sealed class Train : Actor
{
    const float PassSeconds = 5;
    const float RailHeight = 3.4f;

    /// <summary>Metres from the lane's middle to the train's, where the houses hide all of it.</summary>
    const float OutOfSight = 30;

    /// <summary>In canvas units, at the railway's distance.</summary>
    static readonly SKSize Size = new(1040, 72);

    readonly Picture byDay = Picture.Named("grounds/train");
    readonly Picture lit = Picture.Named("grounds/train-lit");
    float secondsLeft;
    int heading = 1;

    /// <summary>Runs on whatever the speed of game time.</summary>
    public bool KeepsRealTime { get; set; }

    public bool HasLightsOn { get; set; }

    public override float Depth => StreetPlan.RailwayZ;

    bool IsPassing => secondsLeft > 0;

    Picture Coaches => HasLightsOn ? lit : byDay;

    /// <summary>Sets off, unless it is already on its way.</summary>
    public void Pass()
    {
        if (!IsPassing)
            (secondsLeft, heading) = (PassSeconds, -heading);
    }

    public override void Draw(SKCanvas canvas, in Camera camera)
    {
        if (!IsPassing)
            return;

        var along = heading * float.Lerp(OutOfSight, -OutOfSight, secondsLeft / PassSeconds);
        var rail = camera.Project(new(along, RailHeight, StreetPlan.RailwayZ));
        canvas.Save();
        Ground.ClipToOpening(canvas, camera);
        Coaches.Draw(canvas, SKRect.Create(new SKPoint(rail.X - Size.Width / 2, rail.Y - Size.Height), Size));
        canvas.Restore();
    }

    protected override void OnFrame()
    {
        if (IsPassing)
            secondsLeft -= KeepsRealTime ? Time.RealDelta : Time.Delta;
    }

    protected override void PrepareArt()
    {
        byDay.Prepare(Size);
        lit.Prepare(Size);
    }
}
