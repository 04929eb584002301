namespace TarviCricket.Game.Match;

public enum BowlerDifficultyLevel { Easy, MidEasy, Medium, Hard }

/// <summary>The better the batting is going, the harder the bowlers try.</summary>
public static class InGameBowlingDifficulty
{
    static BowlerDifficultyLevel bowlerDiff;

    public static BowlerDifficultyLevel GetBowlerDifficulty() => bowlerDiff;

    public static void SetBowlerDifficulty(BowlerDifficultyLevel diff) => bowlerDiff = diff;

    /// <param name="crr">The current run rate.</param>
    /// <param name="rrr">The required run rate.</param>
    public static void CalculateBowlerDifficulty(float crr, float rrr) => SetBowlerDifficulty((crr / rrr) switch
    {
        <= 0.6f => BowlerDifficultyLevel.Easy,
        <= 0.9f => BowlerDifficultyLevel.MidEasy,
        <= 1.3f => BowlerDifficultyLevel.Medium,
        _ => BowlerDifficultyLevel.Hard,
    });
}
