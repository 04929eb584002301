/*
 * Builds the hidden consent popup of the menu scene and pairs it with a PermissionScript, which
 * decides on its start whether to show it. Three fact cards cover tips, data and location. Both
 * buttons log the choice and close the popup, but only Continue goes on to the script's request.
 */
namespace TarviCricket.Game.Meta;

static class ConsentLayout
{
    const string AboutAds = "The banner, the breaks and the reward clips show our own playing tips. No advertiser is involved.";

    /// <summary>Goes last in the menu scene: its script must start after the menu has said whether the step is due.</summary>
    public static Widget Build()
    {
        var popup = new Popup("Before you bat", width: 760).Hidden();
        var script = new PermissionScript { permissionPopup = popup };
        // The text is picked once, while the popup is built, so a host set later does not change
        // it. A null host selects the wording for play without a server.
        var whatLeaves = Settings.Current.BackendHost is null
            ? "Your progress, scores and a log of how you play are kept on this computer. None of it is sent anywhere."
            : "Your player id, team name, match results and any feedback you write are sent to the game's server.";

        // "Not now" hides the popup directly and leaves AdMaker alone. "Continue" needs no hide of
        // its own, because AskPermission does it.
        popup.Showing(
            new Column(
                Fact("icons/video", "Tips in place of ads", AboutAds),
                Fact("icons/privacy", "Your data", whatLeaves),
                Fact("icons/flag", "No location", "The game never reads where you are."))
            { Gap = Spacing.Tight, Anchor = Anchor.FillWidth },
            new Row(
                new SecondaryButton("Not now").Calls(PermissionScript.GAPermissionClose).Calls(popup.Hide),
                new PrimaryButton("Continue").Calls(script.AskPermission).Calls(PermissionScript.GAPermissionContinue)));
        return new Layer(popup).With(script);
    }

    static Card Fact(string icon, string heading, string text) =>
        new(new Row(
            new Image(icon, 56),
            new Column(
                new Strong(heading) { Colour = Palette.Marigold, Anchor = Anchor.Left },
                new Paragraph(text) { TextAlign = Align.Start, Anchor = Anchor.FillWidth })
            { Gap = 2 }.Growing())
        { Anchor = Anchor.FillWidth })
        { Anchor = Anchor.FillWidth };
}
