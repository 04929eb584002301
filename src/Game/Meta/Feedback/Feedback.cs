/*
 * Runs the feedback form from opening to closing. Open loads its scene on top of the current one,
 * and OnStart hides the advertising banner and raises isFeedbackOpen, which keeps the back key
 * quiet. The submit button leads to feedback, which checks the connection and starts the
 * sendfeedback coroutine; success closes the form, while an error leaves it open. OnDestroy resets
 * the static state, so SOURCE must be set anew for each opening that is not from the usual place.
 */
using System.Runtime.InteropServices;

namespace TarviCricket.Game.Meta;

/// <summary>The form on which the player sends a comment to the game's makers. It opens on top of the current scene.</summary>
public sealed class Feedback : Component
{
    public const string RootName = "FeedbackObject";

    const string UsualSource = "End Screen";

    /// <summary>
    /// FeedbackLayout fills the dropdown with these texts in this order, and GetGender uses the
    /// chosen index to find the code: index 1, Girl, is sent as F. AgeGroups works in the same way.
    /// </summary>
    public static readonly IReadOnlyList<(string Text, string Code)> Genders = [("<CHOOSE>", "X"), ("Girl", "F"), ("Boy", "M")];

    public static readonly IReadOnlyList<(string Text, string Code)> AgeGroups =
        [("<CHOOSE>", "NONE"), ("Below 13", "Below13"), ("13 - 16", "13-16"), ("17 - 20", "17-20"), ("Above 21", "Above21")];

    public static bool isFeedbackOpen;

    /// <summary>Where the form was opened from, for analytics.</summary>
    public static string SOURCE = UsualSource;

    /// <summary>
    /// True only while a request is under way. It disables the button in OnUpdate and also stops a
    /// second call to feedback from posting again.
    /// </summary>
    bool isSending;

    public required TextField feedbackText { get; init; }

    public required Dropdown gender { get; init; }

    public required Dropdown age { get; init; }

    public required TextButton submitButton { get; init; }

    static string uploadurl => Backend.FeedbackAddress;

    /// <summary>
    /// False for an empty text and for one made of spaces alone, which keeps the submit button
    /// disabled.
    /// </summary>
    bool hasOneKey => feedbackText.Text.AsSpan().ContainsAnyExcept(' ');

    public static void Open()
    {
        // Without this check a second tap would load another copy of the form on top of the first.
        if (!Stage.Has(SceneNames.Feedback))
            Stage.LoadOnTop(SceneNames.Feedback);
    }

    public void feedback()
    {
        if (!Device.IsOnline)
            GameConstants.ToastNoConnection();
        else if (!isSending)
            Run(sendfeedback(feedbackText.Text, Settings.Current.PlatformGameId));
    }

    public void Later()
    {
        GAHelper.LogEvent("Feedback - Later", "Tap on Submit Later");
        GAHelper.LogEvent("Feedback - Later", "Source", SOURCE, 1);
        Close();
    }

    public void Close()
    {
        AdMaker.ToggleBanner(true);
        Node.Destroy();
    }

    protected override void OnStart()
    {
        AdMaker.ToggleBanner(false);
        isFeedbackOpen = true;
        GAHelper.LogEvent("Open Feedback", "User taps on Feedback button");
        GAHelper.LogEvent("Open Feedback", "Source", SOURCE, 1);
    }

    protected override void OnUpdate()
    {
        submitButton.Interactable = hasOneKey && !isSending;
        submitButton.Label.Text = isSending ? "Sending…" : "Submit";
    }

    /// <summary>Also when a scene load takes the form away, so that the menus get their back key again.</summary>
    protected override void OnDestroy() => (isFeedbackOpen, SOURCE) = (false, UsualSource);

    string GetGender() => Genders[gender.Chosen].Code;

    string GetAge() => AgeGroups[age.Chosen].Code;

    IEnumerator<Wait> sendfeedback(string comment, string gameid)
    {
        // Read before the wait, so that the analytics below report the codes that were sent, even
        // if the player changes a dropdown in the meantime.
        var (genderCode, ageCode) = (GetGender(), GetAge());
        var request = Device.Web.Post(
            uploadurl,
            ("game_id", gameid),
            ("feedback", comment),
            ("age_group", ageCode),
            ("gender", genderCode),
            ("v", $" {Build.Version}"),
            ("device", RuntimeInformation.RuntimeIdentifier));
        Log.Write("Ending Feedback");
        isSending = true;
        yield return Wait.For(request);
        // Cleared before the error check, so that after a failure the player can submit the same
        // comment again.
        isSending = false;
        if (request.Error is not null)
        {
            Log.Write($"WWW Error: {request.Error}");
            Device.Dialogs.Toast("Your feedback could not be sent. Please try again.", ToastLength.Long);
            yield break;
        }

        Log.Write($"WWW Ok!: {request.Text}");
        Device.Dialogs.Toast("Your Feedback was submitted.", ToastLength.Long);
        GAHelper.LogEvent("Feedback - Submit", "Gender", genderCode, 1);
        GAHelper.LogEvent("Feedback - Submit", "Age", ageCode, 1);
        // SOURCE has to be logged before Close, because destroying the form resets it to
        // UsualSource.
        GAHelper.LogEvent("Feedback - Submit", "Source", SOURCE, 1);
        Close();
    }
}
