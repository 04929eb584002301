namespace TarviCricket.Game.Teams;

/// <summary>The buttons of the settings panel that opens from the pause.</summary>
public sealed class SettingsInGame(SoundSwitch soundSwitch)
{
    public static void rateUs()
    {
        GAHelper.LogEvent("End Screen - Button Tap", "Rate Us");
        GameConstants.OpenLinkIfOnline(GameConstants.Rate_Us_Link);
    }

    /// <summary>Leaves the match, unrecorded, for the menu's page of other games.</summary>
    public static void moreGames()
    {
        EndBtnScript.showMoreGames = true;
        Time.Scale = MatchPlay.PlaySpeed;
        Stage.Load(SceneNames.Menu);
    }

    public static void PrivacyPolicyFromSettings() => SelectModeUIHandler.PP();

    public void ToggleSound() => soundSwitch.Toggle();
}
