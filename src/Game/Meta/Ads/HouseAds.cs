/*
 * Plays the part of an ad service by showing tips in TipBanner and TipCard widgets. A banner loads
 * only after Start was given consent and while the device is online. There is at most one banner
 * and one full-screen ad at a time; Present and Dismiss alone change the second, and Present
 * removes the old ad before it adds the new one.
 */
namespace TarviCricket.Game.Meta;

/// <summary>Ads that sell nothing: the game's own playing tips, drawn above every scene and timed in real time.</summary>
public sealed class HouseAds : Layer, IAds
{
    const int FramesPerBannerTip = 20 * Time.FramesPerSecond;

    bool isStarted;
    bool isPaused;
    int tipsShown;
    int bannerFrames;
    TipBanner? banner;
    Widget? fullScreenAd;

    public event Action? Clicked;

    public bool IsRewardedVideoAvailable => CanLoad && fullScreenAd is null;

    bool CanLoad => isStarted && Device.IsOnline;

    public void Start(string appKey, bool hasConsent) => isStarted = hasConsent;

    public void LoadBanner()
    {
        if (!CanLoad)
            return;

        banner ??= Add(new TipBanner(NextTip()).Calls("banner", Clicking(TurnBanner)));
        banner.Show();
    }

    public void ShowBanner(bool show) => banner?.SetActive(show);

    public void DestroyBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    public void LoadInterstitial(Action<bool> loaded) => loaded(CanLoad);

    public void ShowInterstitial(Action closed)
    {
        var card = new TipCard(NextTip());
        // Combined delegates run in order, so the ad is gone before closed runs. The other way
        // round, an ad that closed opened would be dismissed at once.
        Present(AdLayout.Interstitial(card, Clicking(() => card.Tip = NextTip()), Dismiss + closed));
    }

    public void ShowRewardedVideo(Action rewarded) =>
        Present(AdLayout.RewardedClip(new TipCard(NextTip()), new ClipClock(() => isPaused, Dismiss + rewarded), Dismiss));

    public void SetPaused(bool paused) => isPaused = paused;

    protected override void OnFrame()
    {
        if (banner is { IsActive: true } && ++bannerFrames >= FramesPerBannerTip)
            TurnBanner();
    }

    Action Clicking(Action turn) => turn + (() => Clicked?.Invoke());

    /// <summary>
    /// One counter serves the banner and the cards, so they share one sequence. With 11 tips, a
    /// count of 11 gives 11 % 11 = 0, the first tip again.
    /// </summary>
    PlayingTip NextTip() => PlayingTip.All[tipsShown++ % PlayingTip.All.Count];

    void TurnBanner() => (banner!.Tip, bannerFrames) = (NextTip(), 0);

    void Present(Widget ad)
    {
        Dismiss();
        fullScreenAd = Add(ad);
    }

    void Dismiss()
    {
        fullScreenAd?.Destroy();
        fullScreenAd = null;
    }
}
