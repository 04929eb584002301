namespace TarviCricket.Game.Art;

/// <summary>The street that menus stand in front of, with a train going by now and then.</summary>
public sealed class StreetBackdrop : Layer
{
    const int FramesToFirstTrain = 2 * Time.FramesPerSecond;
    const int FramesBetweenTrains = 17 * Time.FramesPerSecond;

    readonly Ground street;
    int framesShown;

    public StreetBackdrop(BackgroundsEnum ground = BackgroundsEnum.Background01)
    {
        CoversWindow = true;
        street = new Ground(ground) { Train = { KeepsRealTime = true } };
        Add(new WorldView(StreetPlan.Camera, street));
    }

    protected override void OnFrame()
    {
        if (++framesShown % FramesBetweenTrains == FramesToFirstTrain)
            street.PassTrain();
    }
}
