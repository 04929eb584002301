namespace TarviCricket.Game.Teams;

/// <summary>Reads the player's gestures in the tutorial, and lets through only the one that the phase teaches.</summary>
public sealed class Tutorial_SwipeControl : Component
{
    /// <summary>More forgiving of a slanting "up" than the match is.</summary>
    public const float swipeErrorValue = 0.5f;

    Vector2 firstTouchPos;

    public enum SwipeDirection { Left, LeftUp, Up, RightUp, Right, Tap }

    public required TutorialManager tutManager { get; init; }

    /// <summary>The direction of a stroke on the canvas, however short. What goes nowhere, or straight down, is a tap.</summary>
    public static SwipeDirection Classify(Vector2 stroke)
    {
        const float e = swipeErrorValue;
        var unit = stroke == default ? stroke : Vector2.Normalize(stroke);
        return (Right: unit.X, Up: -unit.Y) switch
        {
            ( >= -e and <= e, > 0) => SwipeDirection.Up,
            ( > e, > e) => SwipeDirection.RightUp,
            ( < -e, > e) => SwipeDirection.LeftUp,
            ( > e, _) => SwipeDirection.Right,
            ( < -e, _) => SwipeDirection.Left,
            _ => SwipeDirection.Tap,
        };
    }

    public void SwipeAction(SwipeDirection sDir)
    {
        if (TutorialManager.bBatsmanBusy || GameConstants.isPaused)
            return;

        BatsmanShots? shot = (sDir, tutManager.Phase) switch
        {
            (SwipeDirection.Up, 1 or 5) => BatsmanShots.StraightDrive,
            (SwipeDirection.Tap, 3) => BatsmanShots.Defense,
            (SwipeDirection.Left or SwipeDirection.LeftUp, 4) => BatsmanShots.Hook,
            _ => null,
        };
        if (shot is { } taught)
            tutManager.PlayBatsmanShot(taught);
    }

    protected override void OnUpdate()
    {
        firstTouchPos = Input.Press ?? firstTouchPos;
        if (Input.Release - firstTouchPos is not { } currentSwipePos)
            return;

        var direction = Classify(currentSwipePos);
        SwipeAction(direction);

        // A mouse slips a little in most clicks, and whatever defends in a match must do so here.
        if (currentSwipePos.Length() < SwipeControl.minSwipeLength && direction != SwipeDirection.Tap)
            SwipeAction(SwipeDirection.Tap);
    }
}
