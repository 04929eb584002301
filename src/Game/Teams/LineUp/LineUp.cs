namespace TarviCricket.Game.Teams;

/// <summary>
/// A place in the batting order: which member of the <see cref="Side"/> stands in it, and under what name. A class, so
/// that the queries over a line-up run code that ships compiled rather than code compiled when a screen first opens.
/// </summary>
public sealed record Batter(int Member, string Name);

/// <summary>
/// The batting order of the current mode. It is stored as names; a note of who stands where is kept beside them, because
/// names can be changed and need not differ. What yields numbers, or sorts by a flag, is written out as loops: the
/// runtime would compile such queries when a ladder first opens.
/// </summary>
public static class LineUp
{
    const string OrderKey = "Selected Team Order";
    const int Nobody = -1;

    public static Batter[] Current
    {
        get
        {
            var names = MatchConstants.SelectedTeam;
            var members = MembersBehind(names, Prefs.GetIntArray(OrderKey));
            var batters = new Batter[members.Length];
            for (var slot = 0; slot < members.Length; slot++)
                batters[slot] = new(members[slot], names.ElementAtOr(slot, MatchConstants.PlayerName(members[slot] + 1)));
            return batters;
        }
        set
        {
            MatchConstants.SelectedTeam = [.. value.Select(batter => batter.Name)];
            Prefs.SetIntArray(OrderKey, value.Select(batter => batter.Member));
        }
    }

    /// <summary>The player first, then the friends in their own order.</summary>
    public static Batter[] Fresh => [.. Side.Members.Select(member => new Batter(member, Side.NameOf(member)))];

    /// <summary>Where the current mode keeps its line-up. All tourneys share the first cup's.</summary>
    static Series? Keeper => GameConstants.IsTourney ? Cup.Numbered(1) : Series.OfCurrentMode;

    public static void LoadTeamNames()
    {
        if (Keeper is not { } series)
            return;

        MatchConstants.SelectedTeam = series.Names;
        Prefs.SetIntArray(OrderKey, Prefs.GetIntArray(OrderKeyOf(series)));
    }

    public static void SaveTeamNames()
    {
        if (Keeper is not { } series)
            return;

        series.Names = MatchConstants.SelectedTeam;
        Prefs.SetIntArray(OrderKeyOf(series), Prefs.GetIntArray(OrderKey));
        Prefs.Save();
    }

    /// <summary>Has the characters go by the names that they bear in this line-up.</summary>
    public static void NameCharacters(Batter[] batters)
    {
        foreach (var (member, name) in batters)
            MatchConstants.SetPlayerName(member + 1, name);
    }

    /// <summary>Fits a line-up to the side now playing: it may date from the other team type or from before a renaming.</summary>
    public static Batter[] FittedTo(TeamTypeEnum type, Batter[] batters)
    {
        var otherType = type == TeamTypeEnum.Type1 ? TeamTypeEnum.Type2 : TeamTypeEnum.Type1;
        bool HasStaleName(Batter batter) => batter.Member switch
        {
            Side.Player => true,
            Side.ThirdFriend => batter.Name == Side.NameOf(Side.ThirdFriend, otherType),
            Side.LastFriend => batter.Name == Side.NameOf(Side.ThirdFriend, TeamTypeEnum.Type2),
            _ => false,
        };

        Batter[] renamed = [.. batters.Select(batter => HasStaleName(batter) ? batter with { Name = Side.NameOf(batter.Member, type) } : batter)];
        return [.. renamed.Where(batter => batter.Member < type.Wickets), .. renamed.Where(batter => batter.Member >= type.Wickets)];
    }

    public static void SwapArrayElements(Batter[] batters, int index1, int index2)
    {
        (batters[index1], batters[index2]) = (batters[index2], batters[index1]);
        var girl = MatchConstants.girlID;
        if (girl == index1 || girl == index2)
            (MatchConstants.girlID, MatchConstants.girlMoved) = (index1 + index2 - girl, true);
    }

    public static CharacterEnum[] BattingOrder(TeamTypeEnum type)
    {
        var batters = Current;
        var order = new CharacterEnum[Math.Min(type.Wickets, batters.Length)];
        for (var slot = 0; slot < order.Length; slot++)
            order[slot] = Side.CharacterOf(batters[slot].Member, type);
        return order;
    }

    /// <summary>Who stands in each slot. The surest clues are followed first, and whoever is left over fills the gaps.</summary>
    static int[] MembersBehind(string[] names, int[] noted)
    {
        bool IsNamed(int slot, int member) => slot < names.Length && Side.AnswersTo(member, names[slot]);
        bool IsNoted(int slot, int member) => slot < noted.Length && noted[slot] == member;
        bool IsBoth(int slot, int member) => IsNamed(slot, member) && IsNoted(slot, member);
        Func<int, int, bool>[] clues = [IsBoth, IsNamed, IsNoted, (_, _) => true];

        var members = new int[Side.Size];
        var isPlaced = new bool[Side.Size];
        for (var slot = 0; slot < members.Length; slot++)
            members[slot] = Nobody;
        foreach (var fits in clues)
        {
            for (var slot = 0; slot < members.Length; slot++)
            {
                for (var member = 0; member < Side.Size && members[slot] == Nobody; member++)
                {
                    if (!isPlaced[member] && fits(slot, member))
                        (members[slot], isPlaced[member]) = (member, true);
                }
            }
        }

        return members;
    }

    static string OrderKeyOf(Series series) => $"{series.ShortName}Order";
}
