namespace TarviCricket.Game.Core;

/// <summary>Keys that several screens share. Those of an arena or cup are built by <see cref="Series.Key"/>.</summary>
public static class PlayerPrefTerms
{
    public const string FIRST_TIME_PLAY = "First Time Play";
    public const string STANDARD_PLAYER_NAME = "Standard Player Name";
    public const string STANDARD_PLAYER_TEAM = "Standard Player Team";
    public const string DOWNLOADED_TEAMS = "Downloaded Teams";
    public const string PLAYER_NAMES_BOYS = "Player Names Boys";
    public const string PLAYER_NAMES_GIRLS = "Player Names Girls";

    // Endings of an arena's or cup's keys. Each holds an integer array with one entry per match.
    public const string MIN_TARGETS = "Min Targets";
    public const string MAX_TARGETS = "Max Targets";
    public const string WIN_COINS = "Win Coins";
    public const string LOSE_COINS = "Lose Coins";

    // Reserved in saves, though nothing writes them: a pool of teams for each cup, and a flag of the names screen.
    public const string DOWNLOADED_TOURNAMENT1_GROUPA_TEAMS = "Downloaded Tournament 1 Group A Teams";
    public const string DOWNLOADED_TOURNAMENT1_GROUPB_TEAMS = "Downloaded Tournament 1 Group B Teams";
    public const string DOWNLOADED_TOURNAMENT2_TEAMS = "Downloaded Tournament 2 Teams";
    public const string DOWNLOADED_TOURNAMENT3_TEAMS = "Downloaded Tournament 3 Teams";
    public const string DOWNLOADED_TOURNAMENT4_GROUPA_TEAMS = "Downloaded Tournament 4 Group A Teams";
    public const string DOWNLOADED_TOURNAMENT4_GROUPB_TEAMS = "Downloaded Tournament 4 Group B Teams";
    public const string DOWNLOADED_TOURNAMENT5_TEAMS = "Downloaded Tournament 5 Teams";
    public const string DOWNLOADED_TOURNAMENT6_TEAMS = "Downloaded Tournament 6 Teams";
    public const string IS_CUSTOM_NAME_SCREEN_SHOWN = "isCustomNameScreenShown";

    public static string BET(int tier) => $"Bet {tier}";
}
