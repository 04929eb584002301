namespace TarviCricket.Platform.Services;

/// <summary>A source of ads. Nothing loads before <see cref="Start"/>, and each callback is called at most once.</summary>
public interface IAds
{
    /// <summary>The player clicked the banner or an interstitial.</summary>
    event Action? Clicked;

    bool IsRewardedVideoAvailable { get; }

    void Start(string appKey, bool hasConsent);

    /// <summary>Loads a banner and shows it at the top of the window.</summary>
    void LoadBanner();

    void ShowBanner(bool show);

    void DestroyBanner();

    /// <summary>Tells <paramref name="loaded"/> whether an interstitial is ready.</summary>
    void LoadInterstitial(Action<bool> loaded);

    void ShowInterstitial(Action closed);

    /// <summary>Plays a video. Only one that is watched to its end calls <paramref name="rewarded"/>.</summary>
    void ShowRewardedVideo(Action rewarded);

    /// <summary>A video stands still while the application is paused.</summary>
    void SetPaused(bool paused);
}
