/*
 * Leads the player through three screens held in one hub: mode, venue, rules. Choosing a mode
 * applies its preset and opens the venues, choosing a venue stores it and opens the rules, and
 * startMatch hands over to the launcher. The choices live in static fields that other classes
 * read.
 */
namespace TarviCricket.Game.Modes;

/// <summary>The way into an arcade match: mode, venue, rules.</summary>
public sealed class ArcadeMenuBtnScript : Component
{
    /// <summary>The chosen mode ("5W" or "1W") and venue, as analytics name them.</summary>
    public static string ga_selectedmode = "", ga_venue = "";

    public required Node arcadeModeBtnScreen { get; init; }

    public required Node arcadeVenueSelectionScreen { get; init; }

    public required Node arcadeModeRulesScreen { get; init; }

    public required MatchLauncher Launcher { get; init; }

    public void LoadArcadeMode1() => ChooseMode("5W", ArcadeModeSettings.arcadeMode1Settings);

    public void LoadArcadeMode2() => ChooseMode("1W", ArcadeModeSettings.arcadeMode2Settings);

    /// <summary>The venues are the grounds of the three arenas.</summary>
    public void selectVenue(int venue)
    {
        // Venues count from 1 and the list from 0, so venue 2 reads index 1. A number outside the
        // list leaves the stored venue and the screen as they were.
        if (Arena.All.ElementAtOrDefault(venue - 1) is { } ground)
        {
            MatchConstants.selectedVenue = ga_venue = ground.Name;
            // Must be set before the rules open, since MatchRulesUIHandler reads it when it is
            // enabled.
            Background.groundIDReference = venue;
            ShowOnly(arcadeModeRulesScreen);
        }

        GAHelper.LogEvent($"AM: Select {ga_selectedmode} Mode - {ga_venue}");
    }

    public void startMatch()
    {
        // Once the grace plays are used up, the method ends here with nothing logged or launched.
        if (GameConstants.HasExhaustedGracePlays())
            return;

        GAHelper.LogEvent("AM: Match Rule");
        Launcher.StartMenuGame();
    }

    protected override void OnEnable() => ShowOnly(arcadeModeBtnScreen);

    void ChooseMode(string tag, Action applyPreset)
    {
        Events.Broadcast(MessengerTerms.BOTTOM_BUTTONS, ScreensEnum.ArcadeModeScreen);
        applyPreset();
        ShowOnly(arcadeVenueSelectionScreen);
        ga_selectedmode = tag;
        GAHelper.LogEvent($"AM: Select {tag} Mode", "Selected");
        BackBtnHandler.MoveTo(ScreensEnum.ArcadeModeVenueScreen, from: ScreensEnum.ArcadeModeScreen);
    }

    void ShowOnly(Node screen)
    {
        // Compares by node, so passing anything but one of these three would hide them all.
        foreach (var step in (Node[])[arcadeModeBtnScreen, arcadeVenueSelectionScreen, arcadeModeRulesScreen])
            step.SetActive(step == screen);
    }
}
