using System.Globalization;

namespace TarviCricket.Game.Meta;

/// <summary>Offers a newer version of the game, three times at most.</summary>
public static class UpdatePrompt
{
    const int MostOffers = 3;
    const string Message = "A new version of the game is available. Do you want to update?";
    const string Accept = "Update Now";

    static float RunningVersion => float.Parse(Build.Version, CultureInfo.InvariantCulture);

    /// <summary>True if it is shown. The answer makes the permission step due, then calls <paramref name="answered"/>.</summary>
    public static bool Offer(Action? answered = null)
    {
        if (DynamicConstants.LatestVersion <= RunningVersion || ++GameConstants.UpdatePopupCont > MostOffers)
            return false;

        Device.Dialogs.Alert("Update available!", Message, [Accept, "Cancel"], button =>
        {
            if (button == Accept)
                Device.Links.Open(GameConstants.Rate_Us_Link);
            PermissionScript.isShowingLocationPermission = true;
            answered?.Invoke();
            GAHelper.LogEvent("Update Popup", button);
        });
        Log.Write(Message);
        GAHelper.LogEvent("Update Popup");
        return true;
    }

    /// <summary>Once the game is up to date, the next version gets its three offers.</summary>
    public static void ResetIfUpToDate()
    {
        if (DynamicConstants.LatestVersion == RunningVersion)
            GameConstants.UpdatePopupCont = 0;
    }
}

/// <summary>Makes the offer when the panel that carries it closes.</summary>
public sealed class ShowUpdatePopupOnDisabe : Component
{
    protected override void OnDisable() => UpdatePrompt.Offer();
}
