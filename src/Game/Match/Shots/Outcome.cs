namespace TarviCricket.Game.Match;

/// <summary>How the dice fell for a stroke, within its grade.</summary>
public enum Luck { Any, Edge, Heads, Tails, Low, Window, High, Four, Six, Scooter }

/// <summary>What the fielders on some spots do after a delay. With no spots named, all of them do it at once.</summary>
public sealed record Reaction(FielderActions Action, float Delay, params IReadOnlyList<int> Spots);

/// <summary>One row of an outcome table.</summary>
/// <param name="Spot">The row holds only if a fielder stands here; 0 for any field.</param>
/// <param name="Balls">The flights, of which one is drawn.</param>
public sealed record Outcome(
    BatsmanShots Stroke, Luck Luck, int Spot, IReadOnlyList<BallHitShots> Balls, params IReadOnlyList<Reaction> Reactions)
{
    public bool Fits(BatsmanShots stroke, Luck luck, ICollection<int> occupied) =>
        stroke == Stroke && (Luck == Luck.Any || Luck == luck) && (Spot == 0 || occupied.Contains(Spot));
}
