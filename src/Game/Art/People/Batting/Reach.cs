namespace TarviCricket.Game.Art;

/// <summary>How a stroke is bent to meet a ball off its natural line: a step, a lean, and the hands and bat re-aimed.</summary>
readonly record struct Reach(Vector3 Body, Vector3 Hands, Vector3 Bat)
{
    const float Contact = BatterFigure.ContactSeconds;
    const int Refinements = 64;

    /// <summary>
    /// The shares of the distance to the ball that the body and the hands make up; turning the bat does the rest.
    /// </summary>
    const float BodyShare = 0.45f, HandShare = 0.6f;

    const float LeanPerCentimetre = 0.25f, LowestHips = 40, ChinClearance = 4;

    /// <summary>
    /// The arms rejoin the stroke in the follow-through; the feet stay until the batter steps back into the stance.
    /// </summary>
    const float ArmsFreeSeconds = 0.3f, StepBackAt = 0.85f, StepBackSeconds = 0.4f;

    /// <param name="ball">In the pose's centimetres.</param>
    public static Reach For(in Pose pose, Vector3 ball)
    {
        var natural = new Skeleton(pose);
        var gap = ball - natural.SweetSpot;
        var body = gap * new Vector3(BodyShare, BodyShare / 2, BodyShare);
        var hands = natural.LeftArm.End + gap * HandShare;

        // A high ball is met with a cross bat, hands below the chin, and that takes room.
        var tooHigh = Math.Max(0, hands.Y - (natural.Neck.Y + body.Y - ChinClearance));
        body.X -= tooHigh * 0.8f;
        hands -= new Vector3(tooHigh * 0.4f, tooHigh, 0);

        var reach = default(Reach);
        for (var i = 0; i < Refinements; i++)
        {
            var bat = Vector3.Normalize(ball - hands);
            var wanted = ball - bat * Skeleton.SweetSpotAlong;
            body.Y = Math.Max(body.Y, Math.Min(0, LowestHips - pose.Hips.Y));
            reach = new(body, wanted - pose.LeftHand - body, bat - natural.Bat);

            // Whatever the arms fall short by, the body makes up.
            hands = new Skeleton(reach.Bend(pose, Contact)).LeftArm.End;
            body += wanted - hands;
        }

        return reach;
    }

    /// <summary>The downswing is bent too, though it is over by then, so that its swish leads to the ball.</summary>
    public Pose Bend(in Pose pose, float seconds)
    {
        var rise = Ease.Out.Apply(seconds / Contact);
        var arms = rise * (1 - Ease.InOut.Apply((seconds - Contact) / ArmsFreeSeconds));
        var body = Body * rise * (1 - Ease.InOut.Apply((seconds - StepBackAt) / StepBackSeconds));
        var step = body with { Y = 0 };
        return pose with
        {
            Hips = pose.Hips + body,
            Lean = pose.Lean + new Vector2(body.X - body.Y, 0) * LeanPerCentimetre,
            LeftFoot = pose.LeftFoot.Moved(step * 1.15f),
            RightFoot = pose.RightFoot.Moved(step * 0.7f),
            LeftHand = pose.LeftHand + body + Hands * arms,
            Bat = Vector3.Normalize(pose.Bat) + Bat * arms,
        };
    }
}
