/*
 * Builds the profile form and ties its fields and buttons to a PlayerUIScript, which fills the
 * fields when enabled and stores the answers.
 */
namespace TarviCricket.Game.Teams;

static class ProfileLayout
{
    const float FieldWidth = 420;

    public static Node Build()
    {
        var profile = new PlayerUIScript
        {
            playerNameText = new NameField("playerName") { Width = FieldWidth },
            playerTeamText = new NameField("teamName") { Width = FieldWidth },
        };
        // The player's name is stored as soon as editing ends, so it stays even if the player then
        // goes back. The team's name is stored by the play button.
        profile.playerNameText.EditingEnded += profile.teamPlayerNameButton;

        var player = new Portrait(Looks.Player, 300, 400) { Mood = PortraitMood.Waving, Turn = 12 };
        var form = new Column(
            Question("Your name", profile.playerNameText),
            Question("Your team's name", profile.playerTeamText),
            new PrimaryButton("Let's play", "icons/play").Calls(profile.teamNamePlayButton))
        { Gap = 32 };
        // The script joins the screen itself, so that hiding its Node closes the whole form.
        return new MenuScreen("Who's batting?", profile.Leave)
            .Showing(new Panel(new Row(new Card(player) { Fill = Palette.Raised }, form) { Gap = 36 }) { Padding = 32 })
            .With(profile);
    }

    static Column Question(string text, TextField answer) => new(new Strong(text).At(Anchor.Left), answer) { Gap = Spacing.Tight };
}
