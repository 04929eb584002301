/*
 * Turns a member number and a team type into a character and a stored name. The player's name is a
 * single preference string, while the friends' names sit in two arrays, one for boys and one for
 * girls. NameOf and Rename both find a friend's place through EntryOf, so they agree on where a
 * name is kept. Renaming a friend uses GameConstants.currentTeamType, which must be right
 * beforehand.
 */
using static TarviCricket.Game.Core.CharacterEnum;

namespace TarviCricket.Game.Teams;

/// <summary>The five members of the player's side: 0 is the player, 1 to 4 are the friends.</summary>
public static class Side
{
    public const string DefaultTeamName = "Player Team";

    public const int Size = 5;
    public const int Player = 0;

    /// <summary>A boy in the five-over side, the girl in the six-over one.</summary>
    public const int ThirdFriend = 3;

    /// <summary>Sits out six-over matches.</summary>
    public const int LastFriend = 4;

    static readonly IReadOnlyList<CharacterEnum> Boys = [Boy01, Boy02, Boy03, Boy04, Boy05];

    public static IEnumerable<int> Members => Enumerable.Range(0, Size);

    public static string TeamName => Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, DefaultTeamName);

    public static CharacterEnum CharacterOf(int member, TeamTypeEnum type) => IsGirl(member, type) ? Girl01 : Boys[member];

    public static bool IsGirl(int member, TeamTypeEnum type) => member == ThirdFriend && type == TeamTypeEnum.Type2;

    public static string NameOf(int member) => NameOf(member, GameConstants.currentTeamType);

    public static string NameOf(int member, TeamTypeEnum type)
    {
        if (member == Player)
            return Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_NAME, "Player");

        var (list, index) = EntryOf(member, type);
        return Prefs.GetStringArray(list).ElementAtOr(index, StandInName(member));
    }

    /// <summary>
    /// Member 3 can have one name as a boy and another as the girl, so both types are tried, then
    /// the match's own name, which is numbered from 1.
    /// </summary>
    public static bool AnswersTo(int member, string name) =>
        name == NameOf(member, TeamTypeEnum.Type1)
        || name == NameOf(member, TeamTypeEnum.Type2)
        || name == MatchConstants.PlayerName(member + 1);

    public static void Rename(int member, string name)
    {
        if (member == Player)
        {
            Prefs.SaveString(PlayerPrefTerms.STANDARD_PLAYER_NAME, name);
            return;
        }

        var (list, index) = EntryOf(member, GameConstants.currentTeamType);
        var names = Prefs.GetStringArray(list);
        // All five entries are written, even from a shorter list: naming member 2 over an empty
        // one stores Friend1, Friend2, the new name, Friend4, Friend5.
        Prefs.SetStringArray(list, Members.Select(entry => entry == index ? name : names.ElementAtOr(entry, StandInName(entry))));
        Prefs.Save();
    }

    /// <summary>What a slot (from 0) is called when its name is left blank.</summary>
    public static string StandInName(int slot) => $"Friend{slot + 1}";

    /// <summary>
    /// The girl is member 3 but takes index 0 of her own list. A boy keeps his member number as
    /// index.
    /// </summary>
    static (string List, int Index) EntryOf(int friend, TeamTypeEnum type) =>
        IsGirl(friend, type) ? (PlayerPrefTerms.PLAYER_NAMES_GIRLS, 0) : (PlayerPrefTerms.PLAYER_NAMES_BOYS, friend);
}
