namespace TarviCricket.Game.Teams;

/// <summary>The screens that tourneys, cups and arenas share for setting up the player's side. All start hidden.</summary>
public sealed class TeamScreens : Layer
{
    readonly Button fiveOvers = TypeCard(TeamTypeEnum.Type1, "You and four boys", Palette.Teal);
    readonly Button sixOvers = TypeCard(TeamTypeEnum.Type2, "You, two boys and a girl", Palette.Blue);

    public TeamScreens()
    {
        playerSelectionScript = Attach(new PlayerSelectionScript { Slots = [.. Side.Members.Select(slot => new BatterCard(slot))] });
        tournamentui = LineUpLayout.ManageTeam(playerSelectionScript);
        teamTypeSelectionScreen = Add(new MenuScreen("Pick your side").Hidden()).Showing(new Row(fiveOvers, sixOvers) { Gap = 32 });
        teamNamesScreen = Add(LineUpLayout.Teammates(tournamentui).Hidden());
        Add(tournamentui.manageTeamScreen.Hidden());
        profileScreen = Add(ProfileLayout.Build().Hidden());
    }

    public PlayerSelectionScript playerSelectionScript { get; }

    public TournamentUIScript tournamentui { get; }

    public Node teamTypeSelectionScreen { get; }

    public Node teamNamesScreen { get; }

    public Node profileScreen { get; }

    /// <summary>Every hub hears each choice, and acts only in its own parent mode.</summary>
    public void OnTypeChosen(Action teamType1Selected, Action teamType2Selected)
    {
        fiveOvers.Calls(teamType1Selected);
        sixOvers.Calls(teamType2Selected);
    }

    /// <summary>Puts the profile screen in front of the others, unless the player has been through it.</summary>
    public void showProfileScreen()
    {
        if (GameConstants.profileScreenShown)
            return;

        Events.Broadcast(MessengerTerms.BOTTOM_BUTTONS, ScreensEnum.PlayerNameScreen);
        profileScreen.Show();
    }

    /// <summary>For the screen that a match is started from.</summary>
    public Button LineUpButton() => new SecondaryButton("Line-up", "icons/swap").Calls(tournamentui.showManageTeamScreen);

    public static Button UmpireButton() => new SecondaryButton("Umpire", "icons/umpire").Calls(TournamentUIScript.showUmpirePopup);

    static ChoiceCard TypeCard(TeamTypeEnum type, string who, SKColor colour)
    {
        // The player stands at the right end, where there is room for the bat.
        var side = new Row(Side.Members.Take(type.Wickets).Reverse().Select(member => Child(member, type)))
        {
            Gap = 0,
            Margin = new(0, 0, Spacing.Wide, 0),
        };
        var stage = new Box(side) { Fill = colour.Mix(Palette.Cream, 0.45f), Radius = 14, Width = 548, Height = 290 };
        return new(stage, $"{type.Overs} Overs · {type.Wickets} Wickets", who, width: 580) { Colour = colour };
    }

    static Portrait Child(int member, TeamTypeEnum type)
    {
        var mood = member == Side.Player ? PortraitMood.Ready
            : Side.IsGirl(member, type) ? PortraitMood.Waving
            : PortraitMood.Standing;
        return new(Looks.Of(Side.CharacterOf(member, type)), 96, 250) { Mood = mood, IsStill = mood == PortraitMood.Standing };
    }
}
