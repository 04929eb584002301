/*
 * Lists the feats in one table that ties each stored flag to its badge, title and description.
 * AchievementsScript goes through All in order and reports the Id of each raised flag,
 * AchievementsLayout draws a tile for each entry, and ProfileScreens finds an entry by its Id to
 * announce it. A flag without an entry here is therefore neither reported nor shown. The flags are
 * static fields of AchievementsScript, and each takes its key from its field's name.
 */
using static TarviCricket.Game.Meta.AchievementsScript;

namespace TarviCricket.Game.Meta;

/// <summary>A feat as the game services know and show it.</summary>
public sealed record Achievement(AchievementFlag Flag, string Badge, string Title, string Line)
{
    /// <summary>In the order in which they are reported.</summary>
    public static readonly IReadOnlyList<Achievement> All =
    [
        new(is25FoursHitCompleted, "fours-25", "Gap Finder", "Hit 25 fours"),
        new(is75FoursHitCompleted, "fours-75", "Chauka Champion", "Hit 75 fours"),
        new(is15SixesHitCompleted, "sixes-15", "Over the Roofs", "Hit 15 sixes"),
        new(is50SixesHitCompleted, "sixes-50", "Chhakka King", "Hit 50 sixes"),
        new(is40MatchesWonCompleted, "wins-40", "Match Winner", "Win 40 matches"),
        new(is85MatchesWonCompleted, "wins-85", "Legend of the Lane", "Win 85 matches"),
        new(is200RunsScoredCompleted, "runs-200", "Double Century", "Score 200 runs in all"),
        new(is500RunsScoredCompleted, "runs-500", "Run Machine", "Score 500 runs in all"),
        new(is20ObjectsHitCompleted, "objects-20", "Sorry, Aunty!", "Hit 20 things in the street"),
        new(is50ObjectsHitCompleted, "objects-50", "Public Nuisance", "Hit 50 things in the street"),
        new(is20RematchesUsedCompleted, "rematches-25", "One More Game", "Use 25 rematches"),
        new(is50RematchesUsedCompleted, "rematches-50", "Never Say Die", "Use 50 rematches"),
        new(isMaiKaLaalCompleted, "cup-1", "Mai Ka Laal", "Win the Mai Ka Laal cup") { NeedsACup = true },
        new(isBaapKaAshirwadCompleted, "cup-2", "Baap Ka Ashirwad", "Win the Baap Ka Ashirwad cup") { NeedsACup = true },
        new(isDushmanKiTarviCompleted, "cup-3", "Dushman Ki Tarvi", "Win the Dushman Ki Tarvi cup") { NeedsACup = true },
        new(isTarvi1CompletedAchieved, "arena-1", "Raja of the Wadi", "Win the last match at Pathan Wadi"),
        new(isTarvi2CompletedAchieved, "arena-2", "Raja of the Chawl", "Win the last match at BDD Chawl"),
        new(isTarvi3CompletedAchieved, "arena-3", "Raja of the Lane", "Win the last match at D'Costa Lane"),
        new(isCostliestBatPurchasedAchieved, "best-bat", "Only the Best", "Buy the costliest bat"),
        new(isHireUmpireTenTimesAchieved, "umpire", "Umpire's Friend", "Hire the umpire 10 times"),
        new(isHit3SixesinRowAchieved, "three-sixes", "Six, Six, Six", "Hit three sixes in a row"),
        new(isHit3FoursinRowAchieved, "three-fours", "Four on Repeat", "Hit three fours in a row"),
        new(isWinAllModesAchieved, "all-modes", "All-Rounder", "Win 3 cups and all 3 arenas") { NeedsACup = true },
        new(isDiwaliDhurandarCompleted, "cup-4", "Diwali Dhurandar", "Win the Diwali cup") { NeedsACup = true },
        new(isNavratriHeroesCompleted, "cup-5", "Navratri Heroes", "Win the Navratri cup") { NeedsACup = true },
        new(isGaneshSenaCompleted, "cup-6", "Ganesh Sena", "Win the Ganesh cup") { NeedsACup = true },
    ];

    /// <summary>Such a one cannot be earned, since no menu leads to the cups.</summary>
    public bool NeedsACup { get; init; }

    /// <summary>
    /// Takes the id that the settings hold for the flag, or the flag's key if they hold none, so
    /// is25FoursHitCompleted then stands for itself. The earned list and the unlock notice are
    /// matched on this value, so two feats must not share an id. Renaming a flag's field changes
    /// its key, and with it both the stored value that is read and this fallback.
    /// </summary>
    public string Id => Settings.Current.AchievementIds.GetValueOrDefault(Flag.Key) ?? Flag.Key;

    /// <summary>
    /// The badge is only the last part of the picture's path: fours-25 gives badges/fours-25.
    /// </summary>
    public string Picture => $"badges/{Badge}";
}
