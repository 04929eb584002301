/*
 * Defines the typed channels over which senders and listeners reach each other without holding
 * references. Each signal pairs a text name with type parameters that state its payload: the
 * wallet setters hand one to Events.Broadcast with matching values, and a component such as
 * CupResults passes one to Listen with a handler of the same shape. Signals with one fixed meaning
 * are shared static fields, while those that belong to a single cup or arena are built on demand
 * from its number. Since those are built afresh at each call, sender and listener hold different
 * objects and meet through the name, so its text must stay unique and be built here alone.
 */
namespace TarviCricket.Game.Core;

/// <summary>Every event that the game's components send each other, with its arguments.</summary>
public static class MessengerTerms
{
    // The menu's screens and popups.
    public static readonly Signal<string> SELECT_MODE_VISIBILITY = new("select mode visibility");
    public static readonly Signal<string> LOAD_THE_CHOSEN_MODE = new("load the chosen mode");
    public static readonly Signal<string, int> SHOW_POPUP = new("showpopup");
    public static readonly Signal<string> HIDE_TOURNAMENT_UNLOCKPOPUPS = new("HIDE_TOURNAMENT_UNLOCKPOPUPS");
    public static readonly Signal<ScreensEnum> BOTTOM_BUTTONS = new("bottomButtons");
    public static readonly Signal<bool> LEADERBOARD_SCREEN_VISIBILITY = new("LEADERBOARD_SCREEN_VISIBILITY");
    public static readonly Signal<bool> CHALLENGES_SCREEN_VISIBILITY = new("CHALLENGES_SCREEN_VISIBILITY");
    public static readonly Signal<string> SET_PLAYERS = new("set players");
    public static readonly Signal<string> HIRE_UMPIRE_USED = new("hire umpire used");
    public static readonly Signal BACK = new("BACK");

    // Tourneys and cups.
    public static readonly Signal<string> SHOW_TEAMTYPESELECTION_TOURNAMENT = new("show team type selection tournament");
    /// <summary>
    /// The second argument may be null, so a handler has to allow for its absence.
    /// </summary>
    public static readonly Signal<string, string?> CONTINUE_NEW_GAME_TOURNAMENT = new("continue new game tournament");
    public static readonly Signal<string> HIDE_TOURNAMENT_SCREENS = new("hide tournament screens");
    /// <summary>
    /// One signal serves whichever tourney is selected, whereas cups get a signal each from
    /// SELECTED_TOURNAMENT_STATUS.
    /// </summary>
    public static readonly Signal<string> SELECTED_TOURNEY_STATUS = new("SELECTED_TOURNEY_STATUS");
    public static readonly Signal LOAD_THE_CHOSEN_TOURNEY = new("LOAD_THE_CHOSEN_TOURNEY");
    public static readonly Signal UPDATE_TOURNEY_UI = new("UPDATE_TOURNEY_UI");
    /// <summary>
    /// Close in name to CALCULATE_TOURNAMENT_RESULTS but a separate channel: CupResults listens to
    /// the numbered cup signals and does not hear this one.
    /// </summary>
    public static readonly Signal<string> CALCULATE_TOURNEY_RESULTS = new("CALCULATE_TOURNEY_RESULTS");
    public static readonly Signal<string, string> KNOCKED_OUT = new("knocked out");

    // Street arenas.
    public static readonly Signal<string> SHOW_TEAMTYPESELECTION_TARVI = new("show team type selection tarvi");
    public static readonly Signal<string> HIDE_TARVI_SCREENS = new("hide tarvi screens");
    public static readonly Signal<string> RESET_TARVI = new("reset tarvi");

    // The match.
    public static readonly Signal<BallDeliveredEvent> INIT_SCORE = new("initscore");
    public static readonly Signal<string> MATCH_RESULT = new("matchresult");
    public static readonly Signal<int> DAILY_CHALLENGES_RUNS_SCORED = new("DAILY_CHALLENGES_RUNS_SCORED");
    public static readonly Signal<int> DAILY_CHALLENGES_RUNS_SCORED_INDIVIDUAL = new("DAILY_CHALLENGES_RUNS_SCORED_INDIVIDUAL");
    public static readonly Signal<int> DAILY_CHALLENGES_CONSEC_4_COUNT = new("DAILY_CHALLENGES_CONSEC_4_COUNT");
    public static readonly Signal<int> DAILY_CHALLENGES_CONSEC_6_COUNT = new("DAILY_CHALLENGES_CONSEC_6_COUNT");
    public static readonly Signal<int> DAILY_CHALLENGES_NPC_HIT_COUNT = new("DAILY_CHALLENGES_NPC_HIT_COUNT");
    public static readonly Signal<int> DAILY_CHALLENGES_WICKETS_LOST = new("DAILY_CHALLENGES_WICKETS_LOST");

    // The wallet and the store. The coin balance comes as the new value, then the old one.
    public static readonly Signal<int, int> COIN_BALANCE = new("coin balance");
    /// <summary>
    /// Carries the new balance as decimal text, unlike the coin signal, which carries two integers.
    /// The wallet sends it after saving.
    /// </summary>
    public static readonly Signal<string> REMATCH_BALANCE = new("rematch balance");
    public static readonly Signal<string> LOAD_STORE = new("LoadStore");
    public static readonly Signal<string> STORE_NO_COIN = new("StoreNoCoin");
    public static readonly Signal<int> BUY_BAT = new("buy bat");
    public static readonly Signal<int> BUY_BALL = new("buy ball");
    public static readonly Signal<int> BUY_STUMPS = new("buy stumps");
    public static readonly Signal<string> REFRESH_STORE = new("refresh store");

    // Game services.
    public static readonly Signal<string> SHOW_ACHIEVEMENTS = new("showachievements");
    public static readonly Signal<string> GPLAY_ACTION = new("gplayaction");

    /// <summary>
    /// The cup's number is part of the name, so cup 4 gives "selected tournament 4 status" and
    /// listeners for other cups stay quiet.
    /// </summary>
    public static Signal<string> SELECTED_TOURNAMENT_STATUS(Cup cup) => new($"selected tournament {cup.Number} status");

    /// <summary>
    /// CupResults listens for its own cup's signal when it is enabled. It compares the text with
    /// WinScript.Victory and takes anything else as a loss, so a sender must pass that exact value
    /// for a win.
    /// </summary>
    public static Signal<string> CALCULATE_TOURNAMENT_RESULTS(Cup cup) => new($"calculate tournament {cup.Number} results");

    public static Signal<string> UPDATE_TOURNAMENT_TABLE(Cup cup) => new($"update tournament {cup.Number} table");

    /// <summary>
    /// Arena 2 gives "selected tarvi 2 status". The opening word keeps it apart from
    /// UPDATE_TARVI_STATUS, whose name for the same arena is otherwise identical.
    /// </summary>
    public static Signal<string> SELECTED_TARVI_STATUS(Arena arena) => new($"selected tarvi {arena.Number} status");

    public static Signal<string> UPDATE_TARVI_STATUS(Arena arena) => new($"update tarvi {arena.Number} status");
}

/// <summary>The state of the innings after a ball's outcome.</summary>
/// <param name="runsScored">The runs on the board.</param>
/// <param name="ballsBowled">The balls still to come; in an innings without a limit, a count that runs upwards.</param>
public sealed record BallDeliveredEvent(int runsScored, int ballsBowled, int wicketsAvailable);
