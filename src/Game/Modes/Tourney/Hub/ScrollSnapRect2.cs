namespace TarviCricket.Game.Modes;

/// <summary>The pager of the tourney list, which reopens on the page that it showed last.</summary>
public sealed class ScrollSnapRect2 : ScrollSnap
{
    public static int lastPageUsed;

    protected override int startingPage => lastPageUsed;

    public override void SetPageSelection(int page) => base.SetPageSelection(lastPageUsed = page);
}
