namespace TarviCricket.Game.Core;

/// <summary>How a match of an arena's or a cup's ladder stands, as it is stored.</summary>
public static class LadderStatus
{
    public const string Won = "won", Unlocked = "unlocked", Locked = "locked";

    public static bool IsKnown(string status) => status is Won or Unlocked or Locked;

    /// <summary>A whole ladder with this match to play, those before it won and those after it locked.</summary>
    public static string[] StandingAt(int match, int length) =>
        [.. Enumerable.Range(0, length).Select(rung => rung < match ? Won : rung == match ? Unlocked : Locked)];
}
