/*
 * Builds a walker's two standing clips around his own way of carrying, for WalkerFigure to blend
 * with the gait.
 */
namespace TarviCricket.Game.Art;

/// <summary>What a passer-by does when standing still: watching the game, or being struck and scolding.</summary>
static class WalkerClips
{
    public const int Watching = 0, Struck = 1;

    static readonly Pose Startled = Pose.Standing.BothHands(40, 132, 6).Lifted(22)
        .Trunk(lean: new(0, -14))
        .Head(face: Expression.Surprised)
        .Hands(fingers: Fingers.Open);

    static readonly Pose Doubled = Pose.Standing.Swayed(0, -12, -6).BothHands(10, 62, 18)
        .Trunk(lean: new(0, 26))
        .Head(face: Expression.Straining);

    public static IReadOnlyDictionary<int, Clip<Pose>> For(Walker walker)
    {
        var standing = walker.Carrying(Pose.Standing);
        // Only the left hand leaves the load to scold; the right keeps its carrying place. Lean
        // and face are replaced, so OldMan's lean of 14 becomes 8.
        var scolding = standing with { LeftHand = new(-34, 138, 14), Lean = new(0, 8), Face = Expression.Shouting };
        var shaking = PoseClip.Rocking(0.8f, 0.15f, 8, scolding, scolding with { LeftHand = new(-40, 116, 26), Nod = 10 });
        // Struck ends on hold because WalkerFigure starts the run once this clip's length has
        // passed, and fades out of its last pose.
        var struck = PoseClip.Once([new(0, standing), new(0.2f, Startled, Ease.Out), new(0.5f, Doubled, Ease.In), .. shaking]);
        return new Dictionary<int, Clip<Pose>>
        {
            [Watching] = PoseClip.Swaying(1.2f, standing, standing.Swayed(1, -1)),
            [Struck] = struck with { End = ClipEnd.Hold },
        };
    }
}
