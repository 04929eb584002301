namespace TarviCricket.Game.Core;

/// <summary>One match of a tourney. The fields' names and order are the layout of the tourney's file.</summary>
public sealed class Fixture
{
    public const int Undecided = -1;

    public int target;
    public int minTarget;
    public int maxTarget;

    /// <summary>The teams come from the standings, by rank (from 1) within a group or the whole table.</summary>
    public bool isIndirect;

    public int team1Rank;
    public string? team1Group;
    public int team2Rank;
    public string? team2Group;
    public int team1Index;
    public int team2Index;
    public string? team1Name;
    public string? team2Name;
    public int winnerIndex = Undecided;
    public int winRewardCoins = 350;
    public int loseRewardCoins = 10;

    /// <summary>Also true of an indirect fixture until its teams are known.</summary>
    public bool HoldsPlayer => team1Index == TournamentInfo.PlayerTeam || team2Index == TournamentInfo.PlayerTeam;

    public int OpponentOf(int team) => team == team1Index ? team2Index : team1Index;

    public void UpdateTarget() => target = Chance.Below(minTarget, maxTarget + 1);
}
