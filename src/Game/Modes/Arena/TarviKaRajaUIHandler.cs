/*
 * Decides what opens when an arena is tapped: the unlock popup, the ladder of a series under way,
 * the popup for an arena already won, or the choice of a side. Choosing a side stores the team
 * type, marks the series as started and shows the ladder. The ladder screens themselves are told
 * what to do by broadcasts, one message per arena, which TarviUIScript answers.
 * GameConstants.currentMode has to be set before a side is chosen, because BeginSeries finds its
 * arena through Arena.Current.
 */
using static TarviCricket.Game.Meta.ScreensEnum;

namespace TarviCricket.Game.Modes;

/// <summary>Leads from an arena's card to its ladder: past the lock, the reset question and the choice of a side.</summary>
public sealed class TarviKaRajaUIHandler : Component
{
    /// <summary>How analytics spell each arena.</summary>
    static readonly IReadOnlyList<Spelling> Spellings =
        [new("Pathan Wadi", "PW", "Pathan Wadi"), new("BDD Chawl", "BDD", "BDD"), new("D'costa Lane", "DL", "DCosta Lane")];

    public required TeamScreens Team { get; init; }

    public required IReadOnlyDictionary<Arena, Node> Ladders { get; init; }

    public static void tarviLoadforGA(int tournament)
    {
        // Arenas are numbered from 1 and the list from 0, so 2 logs "TKR - BDD Chawl - Select",
        // while 0 or 4 logs nothing.
        if (tournament >= 1 && tournament <= Spellings.Count)
            GAHelper.LogEvent($"TKR - {Spellings[tournament - 1].Card} - Select", "Tapped");
    }

    public void loadTarvi1() => Open(Arena.Numbered(1));

    public void loadTarvi2() => Open(Arena.Numbered(2));

    public void loadTarvi3() => Open(Arena.Numbered(3));

    public void teamType1Selected() => BeginSeries(TeamTypeEnum.Type1);

    public void teamType2Selected() => BeginSeries(TeamTypeEnum.Type2);

    public void Open(Arena arena)
    {
        // A locked arena leaves before the mode, the menu and the back screen are touched, so
        // closing the popup finds the menu as it was.
        if (!arena.IsUnlocked)
        {
            PopUpVisibilityHandler.Show(PopupNames.Unlock(arena.Id), PopUpVisibilityHandler.Unlock);
            return;
        }

        GameConstants.currentMode = arena.Mode;
        Events.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, MenuRequests.HideAll);
        BackBtnHandler.previousScreen = TarviKaRajaModeScreen;
        // BeginSeries sets CurrentStatus to 1, so anything but 0 means a series to continue. It is
        // tested before HasWon, so an arena won earlier and now being climbed again goes straight
        // to its ladder without the question.
        if (arena.CurrentStatus != 0)
        {
            selectedTarvi(arena, Opening.Continue);
        }
        else if (arena.HasWon)
        {
            PopUpVisibilityHandler.Show(PopupNames.NewOrContinue(arena.Id), PopUpVisibilityHandler.NewOrContinue);
        }
        else
        {
            Team.teamTypeSelectionScreen.Show();
            Team.showProfileScreen();
        }
    }

    protected override void OnEnable()
    {
        Listen(MessengerTerms.LOAD_THE_CHOSEN_MODE, loadThisTarvi);
        Listen(MessengerTerms.SHOW_TEAMTYPESELECTION_TARVI, _ => Team.teamTypeSelectionScreen.Show());
        Listen(MessengerTerms.HIDE_TARVI_SCREENS, _ => hideAllScreens());
        Listen(MessengerTerms.RESET_TARVI, _ => resetTarvi());
    }

    void BeginSeries(TeamTypeEnum type)
    {
        // The choice of a side may be made outside an arena, where there is no series to begin.
        if (!GameConstants.IsArena || Arena.Current is not { } arena)
            return;

        // The action says "5 overs" for both sides; reports tell them apart by the category.
        var (_, code, place) = Spellings[arena.Number - 1];
        GAHelper.LogEvent($"Select {code} - {type.Overs} Overs", $"User chooses 5 overs in {place}");
        (GameConstants.currentTeamType, arena.TeamType, arena.CurrentStatus) = (type, type.Stored, 1);
        ContactUmpireConstants.isUmpireHired = false;
        // The team type has been stored by now, and the players are refreshed before the ladder is
        // shown with them.
        Team.playerSelectionScript.RefreshPlayers2Array();
        selectedTarvi(arena, Opening.New);
    }

    void selectedTarvi(Arena arena, string status)
    {
        ShowLadder(arena, players: Opening.New);
        Events.Broadcast(MessengerTerms.BOTTOM_BUTTONS, TarviKaRajaMainScreen);
        // Goes out last, once the ladder is up. Opening.New makes TarviUIScript clear the
        // standings and draw new opponents; any other status makes it take up the stored team
        // type.
        Events.Broadcast(MessengerTerms.SELECTED_TARVI_STATUS(arena), status);
    }

    void loadThisTarvi(string screenName)
    {
        // The name must be the arena's Id followed directly by "screen"; a name that fits no arena
        // is ignored.
        if (!GameConstants.IsArena || Arena.All.FirstOrDefault(arena => screenName == $"{arena.Id}screen") is not { } arena)
            return;

        // A ladder that has just been climbed to the top has no match left to show.
        if (arena.CurrentStatus == 0)
        {
            Events.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, MenuRequests.ShowArenas);
            return;
        }

        Events.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, MenuRequests.HideAll);
        ShowLadder(arena, players: Opening.Continue);
        // Unlike selectedTarvi, this sends the update message, which only redraws the ladder and
        // leaves the standings and opponents alone.
        Events.Broadcast(MessengerTerms.UPDATE_TARVI_STATUS(arena), "");
    }

    void ShowLadder(Arena arena, string players)
    {
        // Hiding everything first keeps two ladders, or a ladder and the side selection, from
        // showing together.
        hideAllScreens();
        BackBtnHandler.MoveTo(TarviKaRajaMainScreen, from: TarviKaRajaModeScreen);
        Events.Broadcast(MessengerTerms.SET_PLAYERS, players);
        Ladders[arena].Show();
    }

    void resetTarvi()
    {
        // The series of all arenas end, not just that of the current one. Open runs afterwards, so
        // it judges the current arena by its state after the reset.
        foreach (var arena in Arena.All)
            arena.EndSeries(hasWon: false);
        if (Arena.Current is { } current)
            Open(current);
    }

    /// <summary>
    /// Covers the side selection as well as the ladders, since BeginSeries comes from that screen
    /// and must leave it behind.
    /// </summary>
    void hideAllScreens()
    {
        Team.teamTypeSelectionScreen.Hide();
        foreach (var ladder in Ladders.Values)
            ladder.Hide();
    }

    /// <summary>A class rather than a tuple, so that reading the list needs no code compiled when a ladder first opens.</summary>
    sealed record Spelling(string Card, string Code, string Place);
}
