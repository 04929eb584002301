/*
 * Decides after a won chase whether to open the rating popup, and records the answer in counters
 * that outlast the popup.
 */
namespace TarviCricket.Game.Economy;

// Asking a winner for a rating: first at the third win, then at most once a day, and three times in all.
public sealed partial class WinUIScript
{
    const string ShownAtKey = "RATEUS_SHOWN_AT";
    const int WinsBeforeAsking = 3;
    const int MostShowings = 3;
    /// <summary>
    /// Anything from MostShowings up ends the asking, so a rating is recorded as a count far past
    /// that limit.
    /// </summary>
    const int ShowingsOnceRated = 999;

    public required Node rateUsPopup { get; init; }

    public void OnRatusLater() => Answer("Close");

    public void OnRatusDislike()
    {
        Feedback.SOURCE = "Rate Us";
        GameConstants.HasDisliked = true;
        Answer("Feedback");
        EndBtnScript.Feedback();
    }

    public void OnRatusNow()
    {
        ShowRateUsPopup(false);
        // When the link cannot be opened the popup is already closed, but no rating is recorded,
        // so a later win may ask again.
        if (!GameConstants.OpenLinkIfOnline(GameConstants.Rate_Us_Link))
            return;

        GameConstants.RateUsShownCounter = ShowingsOnceRated;
        Answer("Rate Now");
    }

    void CheckForRateUsPopup()
    {
        if (GameConstants.HasDisliked || GameConstants.RateUsShownCounter >= MostShowings)
            return;

        var wins = ++GameConstants.RateUsTourneyTKRCounter;
        // With the third win at noon the popup shows; a fourth win that evening finds less than 24
        // hours gone and stays quiet. A missing time counts as due.
        if (wins == WinsBeforeAsking || (wins > WinsBeforeAsking && StoredTime.Since(ShownAtKey) is null or { TotalDays: >= 1 }))
            ShowRateUsPopup(true);
    }

    void ShowRateUsPopup(bool show)
    {
        if (show)
        {
            GameConstants.RateUsShownCounter++;
            StoredTime.Stamp(ShownAtKey);
            GAHelper.LogEvent("Rate Us", "Popup", "Shown", 1);
        }

        rateUsPopup.SetActive(show);
    }

    void Answer(string action)
    {
        GAHelper.LogEvent("Rate Us", "Action", action, 1);
        ShowRateUsPopup(false);
    }
}
