/*
 * Runs a spin from the tap to the collected prize. The draw picks the prize first, and the wheel
 * is then braked with that prize's drag so that it stops on the matching segment; the wheel's
 * position never decides anything. Two timers started together apply the drag and open the result.
 * The spinning flag locks the buttons and the way back until the result shows, and OfferSpins
 * brings the screen back to rest.
 */
namespace TarviCricket.Game.Economy;

/// <summary>The wheel's screen. A prize is paid before the wheel moves, so that quitting mid-spin loses nothing.</summary>
public sealed class SpinWheel : Component
{
    const float SecondsWithoutDrag = 1.5f;
    /// <summary>
    /// Must outlast the slowest spin. The lightest drag, 0.45, needs about 10 seconds to stop the
    /// wheel after the 1.5 without drag, which leaves roughly half a second to spare.
    /// </summary>
    const float SecondsToResult = 12;
    const string Reminder = "Your Daily Bonus is here! Spin the wheel to collect it!";

    public required Flywheel Wheel { get; init; }

    public required IReadOnlyList<Button> SpinButtons { get; init; }

    public required Button watchVideoButton { get; init; }

    public required Label spinCountText { get; init; }

    public required Node closeBtn { get; init; }

    public required Node resultPopup { get; init; }

    public required Label resultText { get; init; }

    public required Showpiece ResultPicture { get; init; }

    /// <summary>Put away during a spin, as its balances would give the prize away.</summary>
    public required Node Wallet { get; init; }

    public required Node mainMenu { get; init; }

    public bool isSpinning { get; private set; }

    public void SpinTheWheel()
    {
        Device.Notifications.Schedule((int)TimeSpan.SecondsPerDay, Build.Title, Reminder);
        if (GameConstants.SpinCount <= 0)
        {
            GAHelper.LogEvent("Spin", "Not Enough Spins");
            return;
        }

        closeBtn.Hide();
        GameConstants.SpinCount--;
        // Written before the prize is paid, so that spins won do not show in the count until
        // OfferSpins refreshes it.
        spinCountText.Text = $"{GameConstants.SpinCount}";
        SetSpinning(true);

        // A draw of 12 is past the first prize's 10 and within the second's 25, so it wins 50
        // coins on segment 8.
        var prize = SpinPrize.ForDraw(Chance.Below(1, SpinPrize.HighestDraw + 1));
        prize.Pay();
        GAHelper.LogEvent("Spin", "Prize", prize.Name, 1);
        // Launching clears the drag, so the prize's drag may only be set afterwards, as the timer
        // does.
        Wheel.Launch();
        Wait(prize);
        addDelay(prize);
    }

    public void WatchVideoToSpin()
    {
        GAHelper.LogEvent("Spin Video Tap");
        if (!Device.IsOnline)
            GameConstants.NoNetworkAvailable();
        else if (!Device.Ads.IsRewardedVideoAvailable)
            Device.Dialogs.Alert("Video not available.", "A video is not available right now. Please try later.", ["OK"]);
        else
            Device.Ads.ShowRewardedVideo(RewardVideo);
    }

    public void ClosePopup()
    {
        resultPopup.Hide();
        GAHelper.LogEvent("Spin Collect");
        closeBtn.Show();
    }

    public void GoBack()
    {
        // Hiding the close button is not enough, since the layer's back action also leads here.
        if (isSpinning)
            return;

        Node.Hide();
        mainMenu.Show();
    }

    protected override void OnEnable()
    {
        closeBtn.Show();
        OfferSpins();
    }

    void addDelay(SpinPrize prize) => After(SecondsWithoutDrag, () => Wheel.Drag = prize.Drag);

    void Wait(SpinPrize prize) => After(SecondsToResult, () => ShowResult(prize));

    void ShowResult(SpinPrize prize)
    {

        (resultText.Text, ResultPicture.Picture) = (prize.ResultText, PrizeWheel.PictureOf(prize));
        resultPopup.Show();
        OfferSpins();
    }

    /// <summary>
    /// Used on opening and after each spin. Without spins left the spin buttons disappear and the
    /// video button becomes usable, because SetSpinning looks at the same count.
    /// </summary>
    void OfferSpins()
    {
        SetSpinning(false);
        spinCountText.Text = $"{GameConstants.SpinCount}";
        foreach (var button in SpinButtons)
            button.SetActive(GameConstants.SpinCount > 0);
    }

    void SetSpinning(bool spinning)
    {
        isSpinning = spinning;
        Wallet.SetActive(!spinning);
        watchVideoButton.Interactable = !spinning && GameConstants.SpinCount <= 0;
        foreach (var button in SpinButtons)
            button.Interactable = !spinning;
    }

    /// <summary>If the wheel has gone by the end of the video, the spin is kept for later.</summary>
    void RewardVideo()
    {
        GameConstants.SpinVideosWatched++;
        GAHelper.LogEvent("Spin Video Tap", "Video count", $"{GameConstants.SpinVideosWatched}", 1);
        // The spin is added before the check, and SpinTheWheel then takes it off again if the
        // screen is still enabled.
        GameConstants.SpinCount = GameConstants.SpinCount.Plus(1);
        if (IsEnabled)
            SpinTheWheel();
    }
}
