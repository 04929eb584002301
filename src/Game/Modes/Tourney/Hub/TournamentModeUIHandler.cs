/*
 * Turns a tapped tourney, cup or team type into the current mode, the current team type and the
 * screen in view. Both Open methods either ask whether to go on with a run in progress or lead to
 * the team type choice. The answer comes back by broadcast to continueNewHandler, the type comes
 * to BeginWith, and from there Cup.Current decides the path: SelectCup for a cup,
 * selectedTournament for a tourney. Both paths end in a call of Reopen, which hides the old
 * screens before it shows the new one, and then a broadcast that fills it.
 */
using static TarviCricket.Game.Core.MessengerTerms;
using static TarviCricket.Game.Meta.ScreensEnum;

namespace TarviCricket.Game.Modes;

/// <summary>Leads from the tourney list through the team's screens to the tourney screen, and back. It is never hidden.</summary>
public sealed class TournamentModeUIHandler : Component
{
    public required TeamScreens Team { get; init; }

    public required Node tourneyScreen { get; init; }

    /// <summary>
    /// Filled from outside. A cup without an entry here has no screen that loadThisTournament could
    /// open.
    /// </summary>
    public Dictionary<Cup, Node> CupScreens { get; } = [];

    static TournamentInfo currentTourney => GameConstants.CurrentTourney;

    public static void tournamentLoadforGA(int n) => GAHelper.LogEvent($"Select {GameConstants.tournaMents[n].name}", "Tapped");

    /// <summary>
    /// The index is stored first because currentTourney looks the record up through it. A locked
    /// tourney ends in the unlock offer and leaves currentMode as it was.
    /// </summary>
    public void tourneyLoad(int index)
    {
        GameConstants.CurrentTourneyIndex = index;
        GAHelper.LogEvent($"Select {currentTourney.name}", $"{currentTourney.status} - {currentTourney.unlockCost}");
        if (currentTourney.status == TourneyStatus.Locked)
        {
            PopUpVisibilityHandler.Show(PopupNames.Unlock(PopupNames.AnyTourney), PopUpVisibilityHandler.Unlock);
            BackBtnHandler.previousScreen = TournamentModeSreen;
            return;
        }

        // The modes of the tourneys must follow NewTourney1 in the order of the list: index 2
        // becomes NewTourney1 + 2. A tourney that is finished or just unlocked counts as not in
        // progress and goes straight to the team type choice.
        Open(ModesEnum.NewTourney1 + index, PopupNames.AnyTourney, isInProgress: currentTourney.status == TourneyStatus.OnGoing);
    }

    public void tournament1Load() => Open(Cup.Numbered(1));

    public void tournament2Load() => Open(Cup.Numbered(2));

    public void tournament3Load() => Open(Cup.Numbered(3));

    public void tournament4Load() => Open(Cup.Numbered(4));

    public void tournament5Load() => Open(Cup.Numbered(5));

    public void tournament6Load() => Open(Cup.Numbered(6));

    public void teamType1Selected() => BeginWith(TeamTypeEnum.Type1);

    public void teamType2Selected() => BeginWith(TeamTypeEnum.Type2);

    protected override void OnEnable()
    {
        Listen(LOAD_THE_CHOSEN_TOURNEY, LoadCurrentTourney);
        Listen(LOAD_THE_CHOSEN_MODE, loadThisTournament);
        Listen(SHOW_TEAMTYPESELECTION_TOURNAMENT, _ => showTeamTypeSelection());
        Listen(CONTINUE_NEW_GAME_TOURNAMENT, (action, _) => continueNewHandler(action));
        Listen(HIDE_TOURNAMENT_SCREENS, _ => hideAllScreens());
        Listen(BACK, onBack);
    }

    void Open(Cup cup)
    {
        if (cup.IsUnlocked)
            Open(cup.Mode, cup.Id, isInProgress: cup.CurrentStatus != 0);
        else
            PopUpVisibilityHandler.Show(PopupNames.Unlock(cup.Id), PopUpVisibilityHandler.Unlock);
    }

    void Open(ModesEnum mode, string id, bool isInProgress)
    {
        GameConstants.currentMode = mode;
        Events.Broadcast(SELECT_MODE_VISIBILITY, MenuRequests.HideAll);
        if (isInProgress)
        {
            // Nothing more happens until the player answers. The answer arrives as
            // CONTINUE_NEW_GAME_TOURNAMENT.
            PopUpVisibilityHandler.Show(PopupNames.NewOrContinue(id), PopUpVisibilityHandler.NewOrContinue);
            Events.Broadcast(BOTTOM_BUTTONS, TournamentModeSreen);
            return;
        }

        Team.showProfileScreen();
        showTeamTypeSelection();
    }

    void continueNewHandler(string action)
    {
        if (Cup.Current is { } cup)
        {
            AnswerFor(cup, action);
        }
        else if (action == TournamentNewContinueHandler.Continue)
        {
            // The saved run dictates the team type, as the player skips the team type choice when
            // continuing.
            GameConstants.currentTeamType = currentTourney.teamType;
            selectedTournament(Opening.Continue);
            GAHelper.LogEvent("Progress Popup", currentTourney.name, "Continue", 1);
        }
        else if (action == TournamentNewContinueHandler.NewGame)
        {
            GAHelper.LogEvent("Progress Popup", currentTourney.name, "New Game", 1);
            // Must come before tourneyLoad, which would ask the same question again while the
            // status is still OnGoing.
            TourneyRun.Abandon();
            tourneyLoad(currentTourney.index);
        }
    }

    /// <summary>An answer about a cup must leave the current tourney's run alone.</summary>
    void AnswerFor(Cup cup, string action)
    {
        if (action == TournamentNewContinueHandler.Continue)
            SelectCup(cup, Opening.Continue);
        else if (action == TournamentNewContinueHandler.NewGame)
            showTeamTypeSelection();
    }

    /// <summary>
    /// The name built here has to match the one loadThisTournament compares with, letter for
    /// letter.
    /// </summary>
    void SelectCup(Cup cup, string status)
    {
        Events.Broadcast(SELECTED_TOURNAMENT_STATUS(cup), status);
        loadThisTournament($"{cup.Id}screen");
    }

    /// <summary>An umpire who was paid for and has not stood yet stays hired, for the first match of the new run.</summary>
    void BeginWith(TeamTypeEnum type)
    {
        if (!GameConstants.IsTourney)
            return;

        GAHelper.LogEvent($"TM: Select {type.Overs} Overs", currentTourney.name);
        GameConstants.currentTeamType = type;
        Team.playerSelectionScript.RefreshPlayers2Array();
        if (Cup.Current is { } cup)
        {
            SelectCup(cup, Opening.New);
            return;
        }

        selectedTournament(Opening.New);
    }

    /// <summary>A new run goes by way of the teammates. A continued one must not: their way back leads to a new run.</summary>
    void selectedTournament(string status)
    {
        Reopen(tourneyScreen, players: Opening.New);
        if (status == Opening.New)
            ShowTeammates();
        else
            BackBtnHandler.MoveTo(TournamentMainScreen, from: TournamentModeSreen);
        // Comes last because the listeners may find the player knocked out and have the screens
        // hidden again. A Reopen after that would bring the tourney screen back.
        Events.Broadcast(SELECTED_TOURNEY_STATUS, status);
    }

    void LoadCurrentTourney()
    {
        if (!GameConstants.IsTourney)
            return;

        Reopen(tourneyScreen, players: Opening.Continue);
        Events.Broadcast(UPDATE_TOURNEY_UI);
    }

    void loadThisTournament(string screenName)
    {
        // The name must be a cup's Id followed by "screen". Any other name, or a mode that is no
        // tourney, changes nothing.
        if (!GameConstants.IsTourney || CupScreens.Keys.FirstOrDefault(cup => screenName == $"{cup.Id}screen") is not { } chosen)
            return;

        Reopen(CupScreens[chosen], players: Opening.Continue);
        Events.Broadcast(UPDATE_TOURNAMENT_TABLE(chosen), "");
    }

    /// <summary>
    /// The screen to open is usually among those that hideAllScreens hides, so Show has to be the
    /// last step.
    /// </summary>
    void Reopen(Node screen, string players)
    {
        Events.Broadcast(SELECT_MODE_VISIBILITY, MenuRequests.HideAll);
        hideAllScreens();
        Events.Broadcast(SET_PLAYERS, players);
        screen.Show();
    }

    /// <summary>
    /// Goes one step back, from managing the team to the teammates and from there to the team
    /// types. Other screens are ignored here. The second step hides everything first, as the
    /// tourney screen was already opened behind the teammates.
    /// </summary>
    void onBack()
    {
        if (BackBtnHandler.currentScreen == ManageTeamScreen)
        {
            Team.tournamentui.HideManageScreen();
            ShowTeammates();
        }
        else if (BackBtnHandler.currentScreen == TeammatesScreen)
        {
            hideAllScreens();
            showTeamTypeSelection();
        }
    }

    void ShowTeammates()
    {
        BackBtnHandler.MoveTo(TeammatesScreen, from: TeamTypeSelectionScreen);
        Team.teamNamesScreen.Show();
    }

    void showTeamTypeSelection()
    {
        BackBtnHandler.MoveTo(TeamTypeSelectionScreen, from: TournamentModeSreen);
        Team.teamTypeSelectionScreen.Show();
    }

    void hideAllScreens()
    {
        // Gathered anew on each call, so cup screens added later are hidden too.
        Node[] screens = [Team.profileScreen, Team.teamTypeSelectionScreen, Team.teamNamesScreen, tourneyScreen];
        foreach (var screen in screens.Concat(CupScreens.Values))
            screen.Hide();
    }
}
