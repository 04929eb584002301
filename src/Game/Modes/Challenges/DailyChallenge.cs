namespace TarviCricket.Game.Modes;

public sealed class DailyChallenge
{
    public string desc = "";

    /// <summary>"easy", "medium" or "hard".</summary>
    public string difficulty = "";

    /// <summary>What is counted, such as "runs-scored" or "hit-npc".</summary>
    public string type = "";

    public int count;
    public int reward;
    public bool isComplete;
}
