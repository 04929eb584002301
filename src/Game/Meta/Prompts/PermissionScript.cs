/*
 * Runs the consent step when the menu starts. If the static due flag is set, by UpdatePrompt for
 * one, the popup is shown, or skipped in favour of AskPermission when a saved key says it has been
 * seen. AskPermission starts the ads, hides the popup and launches the delayed permission request.
 * The static flags outlive the component, so they carry over when the menu is built again.
 */
namespace TarviCricket.Game.Meta;

/// <summary>The menu's consent step: a popup the first time ever, then the ads, then one permission request a run.</summary>
public sealed class PermissionScript : Component
{
    const string ConsentShownKey = "ConsentShown";

    const string locationPermission = "android.permission.ACCESS_COARSE_LOCATION";
    const int RequestCode = 575757;
    const float RequestDelay = 0.1f;
    const string PopupCategory = "Permission - Popup seen on Start of the game";

    /// <summary>The step is due: no update prompt is in its way.</summary>
    public static bool isShowingLocationPermission;

    public static bool HasAskedForPermission;
    public static PermissionScript? instance;

    public required Node permissionPopup { get; init; }

    public static void GAPermissionContinue() => GAHelper.LogEvent(PopupCategory, "Continue");

    public static void GAPermissionClose() => GAHelper.LogEvent(PopupCategory, "Close");

    public void StartFromUpdatePopup()
    {
        if (isShowingLocationPermission)
            ShowPermissionPopup();
        // Clearing the flag uses up the due step: another call does nothing until the flag is set
        // again.
        isShowingLocationPermission = false;
    }

    public void AskPermission()
    {
        AdMaker._instance.Init();
        permissionPopup.Hide();
        if (!HasAskedForPermission)
            Run(ShowPermissions());
    }

    protected override void OnStart()
    {
        instance = this;
        StartFromUpdatePopup();
    }

    static IEnumerator<Wait> ShowPermissions()
    {
        yield return Wait.Seconds(RequestDelay);
        if (!Device.Permissions.IsGranted(locationPermission))
            Device.Permissions.Request(locationPermission, RequestCode);
        HasAskedForPermission = true;
    }

    void ShowPermissionPopup()
    {
        if (Prefs.HasKey(ConsentShownKey))
        {
            AskPermission();
            return;
        }

        permissionPopup.Show();
        // Saved on showing, not on an answer, so a popup left unanswered still counts as seen.
        Prefs.SaveInt(ConsentShownKey, 1);
    }
}
