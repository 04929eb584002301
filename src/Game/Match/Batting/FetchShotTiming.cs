namespace TarviCricket.Game.Match;

/// <summary>How far ball and bat had come at the last timing events of their clips.</summary>
public static class FetchShotTiming
{
    /// <summary>0 far out in front, 1 arriving, 2 at the bat, 3 past it.</summary>
    static int ballTiming;

    /// <summary>0 coming down, 1 at full speed, 2 following through.</summary>
    static int batTiming;

    public static int GetBallTiming() => ballTiming;

    public static int GetBatTiming() => batTiming;

    public static void SetBallTiming(int t) => ballTiming = t;

    public static void SetBatTiming(int t) => batTiming = t;
}
