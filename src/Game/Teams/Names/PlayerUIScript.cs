namespace TarviCricket.Game.Teams;

/// <summary>The profile screen, which asks for the player's name and the team's before the first tourney or arena.</summary>
public sealed class PlayerUIScript : Component
{
    public required TextField playerNameText { get; init; }

    public required TextField playerTeamText { get; init; }

    public void teamPlayerNameButton() => Side.Rename(Side.Player, playerNameText.TextOr("Player"));

    /// <summary>The screen state is left alone: it already names the screen that lies behind this one.</summary>
    public void teamNamePlayButton()
    {
        teamPlayerNameButton();
        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, playerTeamText.TextOr(Side.TeamName));
        GameConstants.profileScreenShown = true;
        Events.Broadcast(MessengerTerms.BOTTOM_BUTTONS, ScreensEnum.SelectModeScreen);
        Node.Hide();
    }

    public void Leave()
    {
        Node.Hide();
        BackBtnHandler.StepBack();
    }

    protected override void OnEnable()
    {
        Log.Write($"PLAYER SCRIPT{Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM)}");
        playerNameText.Text = playerNameText.Placeholder.Text = Side.NameOf(Side.Player);
        playerTeamText.Text = playerTeamText.Placeholder.Text = Side.TeamName;
    }
}
