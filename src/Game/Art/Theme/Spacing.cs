namespace TarviCricket.Game.Art;

/// <summary>The distances that layouts share, in canvas units.</summary>
public static class Spacing
{
    public const float Tight = 8;
    public const float Normal = 16;
    public const float Wide = 24;

    /// <summary>Between a control and the edge of the window.</summary>
    public const float Edge = 20;

    /// <summary>The strip at the top middle of the window that is kept free for the banner.</summary>
    public const float BannerWidth = 560, BannerHeight = 36;
}
