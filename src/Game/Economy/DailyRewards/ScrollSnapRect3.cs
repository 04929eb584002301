namespace TarviCricket.Game.Economy;

/// <summary>The pager of the daily rewards, which opens on the day that can be claimed.</summary>
public sealed class ScrollSnapRect3(Func<int> currentDay) : ScrollSnap
{
    public const float PageWidth = 300;

    protected override int startingPage => currentDay();
}
