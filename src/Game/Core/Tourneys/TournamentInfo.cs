namespace TarviCricket.Game.Core;

public enum TourneyStatus { Locked, Unlocked, OnGoing, Won, Lost }

/// <summary>One tourney and the player's way through it. The fields' names and order are the layout of its file.</summary>
public sealed class TournamentInfo
{
    /// <summary>The player's team is always the first.</summary>
    public const int PlayerTeam = 0;

    public int index;
    public string name = "";
    public int unlockCost;
    public int reward;
    public int groupCount;
    public List<TeamDetails> teams = [];
    public int totalMatches;
    public int currentStage;

    /// <summary>The index of the current fixture within its stage.</summary>
    public int currentMatch;

    public string[] stageNames = [];
    public List<List<Fixture>> stageFixtures = [];

    /// <summary>Decides what opening the tourney does.</summary>
    public TourneyStatus status;

    /// <summary>Decides the badge that the hub shows.</summary>
    public TourneyStatus lastStatus;

    public TeamTypeEnum teamType;
    public bool isUmpireHired;

    public Fixture CurrentFixture => stageFixtures[currentStage][currentMatch];

    public string TrophyPicture => $"trophies/tourney-{index + 1}";

    public IEnumerable<Fixture> AllFixtures() => stageFixtures.SelectMany(stage => stage);
}
