/*
 * Decides when ads may play and passes their outcome back to the match, while Device.Ads does the
 * loading and showing. Init starts the ad service, and while offline it schedules itself again
 * until there is a network. An interstitial needs both the loaded flag and enough time on a timer
 * that OnUpdate advances. A revive is paid by PayRevive when the video calls back, or refused by
 * RefuseRevive when none can play. The flags and the timer are static, but the timer and the retry
 * run on the component, which is kept across scenes.
 */
namespace TarviCricket.Game.Meta;

/// <summary>The rules for ads: none before consent, an interstitial only now and then, a video only for a revive.</summary>
public sealed class AdMaker : Component
{
    const float RetrySeconds = 5;
    const float VideoPollSeconds = 1;

    public static AdMaker _instance = null!;
    public static bool isInitialized;
    public static bool isInterstititialLoaded;

    /// <summary>Seconds of game time since an ad was last watched.</summary>
    public static float interstitialTimer;

    /// <summary>The revive found no video, or no network. The match reads and clears this, and lets the wicket fall.</summary>
    public static bool bRewardVideoFailed;

    Routine? retry;

    public static void CreateBanner()
    {
        Device.Ads.LoadBanner();
        if (Stage.MainScene == SceneNames.Intro)
            ToggleBanner(false);
    }

    public static void ToggleBanner(bool show) => Device.Ads.ShowBanner(show);

    public static void DestroyBanner() => Device.Ads.DestroyBanner();

    public static void InterstitialRequest() => Device.Ads.LoadInterstitial(isReady => isInterstititialLoaded = isReady);

    public static void ShowInterstitial()
    {
        // GameConstants.interstitialTimer is the least wait in seconds, and the field of the same
        // name here is the time already passed. With a wait of 60, a call at 59.9 does nothing and
        // leaves the loaded ad for a later call.
        if (!isInterstititialLoaded || interstitialTimer < GameConstants.interstitialTimer)
            return;

        // Cleared before the showing, so that a second call can't show the same ad again. The
        // closed callback restarts the timer and asks for the next one.
        isInterstititialLoaded = false;
        Device.Ads.ShowInterstitial(closed: () =>
        {
            Log.Write("Interstit Dismissed");
            interstitialTimer = 0;
            InterstitialRequest();
        });
    }

    /// <summary>Plays the video that earns a revive.</summary>
    public static void ShowRewardedVideo()
    {
        if (!Device.IsOnline)
        {
            LogRevive("No Internet Connection");
            GameConstants.ToastNoConnection();
            RefuseRevive();
        }
        else if (Device.Ads.IsRewardedVideoAvailable)
        {
            Device.Ads.ShowRewardedVideo(PayRevive);
            LogRevive("Watch Video");
        }
        else
        {
            LogRevive("No Video Available");
            Device.Dialogs.Toast("No video ad available now. Please try again later", ToastLength.Long);
            interstitialTimer = 0;
            RefuseRevive();
        }
    }

    public static IEnumerator<Wait> ShowAdWhenReady()
    {
        while (!Device.Ads.IsRewardedVideoAvailable)
            yield return Wait.Seconds(VideoPollSeconds);
        Device.Ads.ShowRewardedVideo(PayRevive);
    }

    /// <summary>Starts the ads, as soon as there is a network.</summary>
    public void Init()
    {
        // A call may come while a retry is still pending. Stopping that one keeps a single chain:
        // offline calls at 0 and 3 seconds leave one retry, at 8.
        retry?.Stop();
        if (isInitialized)
            return;

        if (!Device.IsOnline)
        {
            Log.Write("No Internet. Trying to initialize after 5 seconds.");
            retry = After(RetrySeconds, Init);
            return;
        }

        Device.Ads.Start(Settings.Current.AdAppKey, hasConsent: true);
        // Must follow Start, because HouseAds loads no banner until it has been started.
        CreateBanner();
        isInitialized = true;
    }

    protected override void OnCreate()
    {
        Stage.KeepAcrossScenes(Node);
        _instance = this;
        Device.Ads.Clicked += () => Stage.Find<PauseScreenScript>()?.PauseIfPlaying();
        Log.Write($"{(DeviceSize.isPhone() ? Settings.Current.PhoneAdUnits : Settings.Current.TabletAdUnits)}");
    }

    protected override void OnStart() => Run(FetchInterstitFreq());

    protected override void OnUpdate() => interstitialTimer += Time.Delta;

    protected override void OnApplicationPause(bool paused) => Device.Ads.SetPaused(paused);

    /// <summary>No video can play, so the wicket falls after all.</summary>
    static void RefuseRevive()
    {
        bRewardVideoFailed = true;
        MatchPlay.EndGame();
    }

    static void PayRevive()
    {
        // A watched video counts as an ad, so it puts off the next interstitial too.
        interstitialTimer = 0;
        ReviveScript.GetRewardRevive();
    }

    static void LogRevive(string outcome) =>
        GAHelper.LogEvent($"Revive - {outcome}", GameConstants.GetChapternameLevelNum(), $"{GameConstants.reviveVideoCount}", 1);

    static IEnumerator<Wait> FetchInterstitFreq()
    {
        var request = Device.Web.Get(Backend.GameInitAddress);
        yield return Wait.For(request);
        if (request.Error is not null)
            Log.Write("error");

        var result = Backend.GameInitResultOf(request);
        // An answer without a whole number here leaves the present setting in force.
        if (result.Member("interstitial_freq").Integer() is { } frequency)
            GameConstants.intersFrequency = frequency;
        if (result.Member("interstitial_timer").Integer() is { } seconds)
            GameConstants.interstitialTimer = seconds;
    }
}
