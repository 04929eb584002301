/*
 * Has the shared Mivocaching put its next picture on the tile at start when online, and logs taps
 * before opening a link.
 */
namespace TarviCricket.Game.Meta;

/// <summary>The end screen's promotion tile.</summary>
public sealed class MivoInteract : Component
{
    public required PromotionTile mivoImage { get; init; }

    static Mivocaching mivoCache => Mivocaching.mivo;

    public void MivoTap()
    {
        if (!Device.IsOnline)
        {
            GameConstants.NoNetworkAvailable();
            return;
        }

        GAHelper.LogEvent("Promo Clicked", "Image URL", mivoCache.currentImageURL, 1);
        GAHelper.LogEvent("Promo Clicked", "Session", $"{GameConstants.sessionCount}", 1);
        GAHelper.LogEvent("End Screen - Button Tap", "Mivo");
        // The cache's link outlives a single tile, so it counts only if this tile has a downloaded
        // picture; otherwise the link from the settings is opened.
        var hasOwnLink = mivoImage.Downloaded is not null && mivoCache.currentURL != "";
        Device.Links.Open(hasOwnLink ? mivoCache.currentURL : Settings.Current.PromotionLink);
    }

    protected override void OnStart() => StartMivo();

    void StartMivo()
    {
        if (Device.IsOnline)
            mivoCache.showMivo(mivoImage);
    }
}
