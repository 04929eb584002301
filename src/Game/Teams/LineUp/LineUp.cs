namespace TarviCricket.Game.Teams;

/// <summary>A place in the batting order: which member of the <see cref="Side"/> stands in it, and under what name.</summary>
public readonly record struct Batter(int Member, string Name);

/// <summary>
/// The batting order of the current mode. Who stands where is stored beside the names, because names can be changed
/// and need not differ.
/// </summary>
public static class LineUp
{
    const string OrderKey = "Selected Team Order";

    public static Batter[] Current
    {
        get
        {
            var (order, names) = (Prefs.GetIntArray(OrderKey), MatchConstants.SelectedTeam);
            var members = order.Order().SequenceEqual(Side.Members) ? order : Side.Members;
            string NameIn(int slot, int member) => names.ElementAtOr(slot, MatchConstants.PlayerName(member + 1));
            return [.. members.Select((member, slot) => new Batter(member, NameIn(slot, member)))];
        }
        set
        {
            MatchConstants.SelectedTeam = [.. value.Select(batter => batter.Name)];
            Prefs.SetIntArray(OrderKey, value.Select(batter => batter.Member));
            foreach (var (member, name) in value)
                MatchConstants.SetPlayerName(member + 1, name);
        }
    }

    /// <summary>The player first, then the friends in their own order.</summary>
    public static Batter[] Fresh => [.. Side.Members.Select(member => new Batter(member, Side.NameOf(member)))];

    /// <summary>Where the current mode keeps its line-up. All tourneys share the first cup's.</summary>
    static Series? Keeper => GameConstants.currentParentMode == GameModes.TournamentMode ? Cup.Numbered(1) : Series.OfCurrentMode;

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

    /// <summary>Fits a line-up to the side now playing: it may have been saved for the other team type, or before a renaming.</summary>
    public static Batter[] FittedTo(TeamTypeEnum type, Batter[] batters)
    {
        var otherType = type == TeamTypeEnum.Type1 ? TeamTypeEnum.Type2 : TeamTypeEnum.Type1;
        bool HasStaleName(Batter batter) =>
            batter.Member == Side.Player || (batter.Member == Side.ThirdFriend && batter.Name == Side.NameOf(batter.Member, otherType));

        return
        [
            .. batters
                .Select(batter => HasStaleName(batter) ? batter with { Name = Side.NameOf(batter.Member, type) } : batter)
                .OrderBy(batter => batter.Member >= type.Wickets),
        ];
    }

    public static void SwapArrayElements(Batter[] batters, int index1, int index2)
    {
        (batters[index1], batters[index2]) = (batters[index2], batters[index1]);
        var girl = MatchConstants.girlID;
        if (girl == index1 || girl == index2)
            (MatchConstants.girlID, MatchConstants.girlMoved) = (index1 + index2 - girl, true);
    }

    /// <summary>Hands the order to the match.</summary>
    public static void SetBattingOrder()
    {
        var type = GameConstants.currentTeamType;
        CharacterEnum[] order = [.. Current.Take(type.Wickets).Select(batter => Side.CharacterOf(batter.Member, type))];
        if (type == TeamTypeEnum.Type1)
            GameConstants.batsmenOrderTeam01 = order;
        else
            GameConstants.batsmenOrderTeam02 = order;
    }

    static string OrderKeyOf(Series series) => $"{series.ShortName}Order";
}
