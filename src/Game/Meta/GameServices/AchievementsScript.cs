using System.Runtime.CompilerServices;

namespace TarviCricket.Game.Meta;

/// <summary>A feat that the player has or has not done, stored under its name. Once raised it stays raised.</summary>
public sealed record AchievementFlag([CallerMemberName] string Key = "")
{
    public bool IsRaised => Prefs.GetBool(Key);

    public void Raise() => Prefs.SaveBool(Key, true);
}

/// <summary>Achievements are raised here by whoever sees the feat, and reported to the game services from the end screen.</summary>
public sealed class AchievementsScript : Component
{
    public static readonly AchievementFlag is25FoursHitCompleted = new();
    public static readonly AchievementFlag is75FoursHitCompleted = new();
    public static readonly AchievementFlag is15SixesHitCompleted = new();
    public static readonly AchievementFlag is50SixesHitCompleted = new();
    public static readonly AchievementFlag is40MatchesWonCompleted = new();
    public static readonly AchievementFlag is85MatchesWonCompleted = new();
    public static readonly AchievementFlag is200RunsScoredCompleted = new();
    public static readonly AchievementFlag is500RunsScoredCompleted = new();
    public static readonly AchievementFlag is20ObjectsHitCompleted = new();
    public static readonly AchievementFlag is50ObjectsHitCompleted = new();
    public static readonly AchievementFlag is20RematchesUsedCompleted = new();
    public static readonly AchievementFlag is50RematchesUsedCompleted = new();
    public static readonly AchievementFlag isMaiKaLaalCompleted = new();
    public static readonly AchievementFlag isBaapKaAshirwadCompleted = new();
    public static readonly AchievementFlag isDushmanKiTarviCompleted = new();
    public static readonly AchievementFlag isTarvi1CompletedAchieved = new();
    public static readonly AchievementFlag isTarvi2CompletedAchieved = new();
    public static readonly AchievementFlag isTarvi3CompletedAchieved = new();
    public static readonly AchievementFlag isCostliestBatPurchasedAchieved = new();
    public static readonly AchievementFlag isHireUmpireTenTimesAchieved = new();
    public static readonly AchievementFlag isHit3SixesinRowAchieved = new();
    public static readonly AchievementFlag isHit3FoursinRowAchieved = new();
    public static readonly AchievementFlag isWinAllModesAchieved = new();
    public static readonly AchievementFlag isDiwaliDhurandarCompleted = new();
    public static readonly AchievementFlag isNavratriHeroesCompleted = new();
    public static readonly AchievementFlag isGaneshSenaCompleted = new();
    public static readonly AchievementFlag isPurhcaseMadeAchieved = new();

    protected override void OnEnable() => Listen(MessengerTerms.SHOW_ACHIEVEMENTS, _ => logAchievements());

    /// <summary>Every raised flag is reported every time, so an unlock that once got lost arrives with the next sweep.</summary>
    static void logAchievements()
    {
        foreach (var achievement in Achievement.All.Where(achievement => achievement.Flag.IsRaised))
            unlockAchievement(achievement.Id);
    }

    static void unlockAchievement(string id) => Device.GameServices.UnlockAchievement(id);
}
