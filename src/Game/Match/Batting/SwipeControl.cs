namespace TarviCricket.Game.Match;

/// <summary>Turns a press and its release into a stroke: the ball goes where the swipe points, and a tap defends.</summary>
public sealed class SwipeControl : Component
{
    /// <summary>In canvas units. Anything shorter is a tap.</summary>
    public const float minSwipeLength = 28;

    /// <summary>The sine of 22.5 degrees, which gives every direction an equal share of the circle.</summary>
    public const float swipeErrorValue = 0.383f;

    Vector2 firstTouchPos;

    public enum SwipeDirection { Left, LeftUp, Up, RightUp, Right, Tap, LeftDown, RightDown }

    public required MatchPlay matchPlayer { get; init; }

    /// <summary>The class of a drag on the canvas. One that goes straight down has none.</summary>
    public static SwipeDirection? Classify(Vector2 drag)
    {
        const float e = swipeErrorValue;
        if (drag.Length() < minSwipeLength)
            return SwipeDirection.Tap;

        var unit = Vector2.Normalize(drag);
        return (Right: unit.X, Up: -unit.Y) switch
        {
            ( >= -e and <= e, > 0) => SwipeDirection.Up,
            ( > 0, >= -e and <= e) => SwipeDirection.Right,
            ( < 0, >= -e and <= e) => SwipeDirection.Left,
            ( > e, > e) => SwipeDirection.RightUp,
            ( < -e, > e) => SwipeDirection.LeftUp,
            ( > e, < -e) => SwipeDirection.RightDown,
            ( < -e, < -e) => SwipeDirection.LeftDown,
            _ => null,
        };
    }

    public static BatsmanShots ShotFor(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Left => BatsmanShots.Hook,
        SwipeDirection.LeftUp => BatsmanShots.OnDrive,
        SwipeDirection.Up => BatsmanShots.StraightDrive,
        SwipeDirection.RightUp => BatsmanShots.CoverDrive,
        SwipeDirection.Right => BatsmanShots.SquareCut,
        SwipeDirection.LeftDown => BatsmanShots.Sweep,
        SwipeDirection.RightDown => BatsmanShots.ReverseSweep,
        _ => BatsmanShots.Defense,
    };

    /// <summary>One stroke for each delivery.</summary>
    public void SwipeAction(SwipeDirection sDir)
    {
        if (MatchPlay.bBatsmanBusy || GameConstants.isPaused)
            return;

        MatchPlay.bBatsmanBusy = true;
        matchPlayer.PlayBatsmanShot(ShotFor(sDir));
    }

    protected override void OnUpdate()
    {
        if (Input.Press is { } press)
        {
            firstTouchPos = press;
            Log.Write($"FirstTouchPos01: {firstTouchPos}");
        }

        if (Input.Release is not { } endTouchPos)
            return;

        var currentSwipePos = endTouchPos - firstTouchPos;
        firstTouchPos = new Vector2(Viewport.Canvas.MidX, 0);
        Log.Write($"FirstTouchPos-Reset: {firstTouchPos}");
        if (Classify(currentSwipePos) is not { } direction)
            return;

        Log.Write(direction == SwipeDirection.Tap ? $"Swipe Magnitude{currentSwipePos.Length()}" : $"{direction}");
        SwipeAction(direction);
    }
}
