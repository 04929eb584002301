namespace TarviCricket.Game.Match;

/// <summary>One of the bowler's balls. Distances are street metres, with x towards the off side.</summary>
/// <param name="Seconds">From the hand to the bat.</param>
/// <param name="Line">Its x at the bat. Middle stump is at 0.15.</param>
/// <param name="Height">At the bat. Up to about 0.6 it can hit the stumps.</param>
/// <param name="Length">How far in front of the bat it pitches; 0 for a full toss.</param>
/// <param name="Swing">How far it bends in the air.</param>
/// <param name="Turn">How far it moves off the pitch.</param>
/// <param name="Leeway">For how long before and after its arrival it can be middled.</param>
public sealed record Delivery(float Seconds, float Line, float Height, float Length, float Swing, float Turn, float Leeway)
{
    public const string TimingEvent = "SetBallTiming";

    /// <summary>Behind the stumps and out of the picture.</summary>
    const float EndZ = 3;


    public Clip<Vector3> ToClip()
    {
        var (hand, bat) = (BowlerFigure.ReleasePoint, new Vector3(Line, Height, Deliveries.BatZ));
        var path = new BallPath(hand);
        var (last, lastTime) = (hand, 0f);
        if (Length > 0)
        {
            var share = 1 - Length / (hand.Z - bat.Z);
            (last, lastTime) = (new(float.Lerp(hand.X, Line, share) - Turn, 0, bat.Z + Length), Seconds * share);
            path.To(lastTime, last, swerve: -Swing);
        }

        // It carries on past the bat along the same curve.
        var toBat = Seconds - lastTime;
        var toEnd = toBat * (last.Z - EndZ) / (last.Z - bat.Z);
        var end = Vector3.Lerp(last, bat, toEnd / toBat) - Vector3.UnitY * BallPath.Gravity / 2 * toEnd * (toEnd - toBat);
        var met = Seconds + BatterFigure.ContactSeconds;
        return path.To(lastTime + toEnd, end)
            .Raising(0, TimingEvent, 0)
            .Raising(met - Leeway, TimingEvent, 1)
            .Raising(met, TimingEvent, 2)
            .Raising(met + Leeway, TimingEvent, 3)
            .ToClip();
    }
}
