namespace TarviCricket.Game.Match;

public enum fielderStandingPositions { Pos01, Pos02, Pos03, Pos04, Pos05, Pos06, Pos07, Pos08 }

/// <summary>Stands on a spot and does as the outcome of a shot tells him. He decides nothing.</summary>
public sealed class Fielder(FielderFigure figure) : Component
{
    const float ActionSeconds = 0.5f;
    const int LowestRestPose = -2;

    public Animator fielderAnimator => figure.Animator;

    public fielderStandingPositions fielderPos { get; private set; }

    /// <summary>His spot as the outcome tables number it, from 1.</summary>
    public int Spot => (int)fielderPos + 1;

    public Vector3 Hands => figure.Hands;

    public void SetPos(fielderStandingPositions pos) => (fielderPos, figure.Position) = (pos, StreetPlan.FieldingSpots[(int)pos]);

    public void FielderAction(FielderActions actionName)
    {
        fielderAnimator.SetInteger("Action", (int)actionName);
        After(ActionSeconds, () => fielderAnimator.SetInteger("Action", Chance.Below(LowestRestPose, 1)));
    }
}
