/*
 * Turns a contact into a played ball. Grading gives a grade, GetFinalShot settles it as bad, ok or
 * perfect, the matching method rolls against the bat's thresholds for a Luck, and the first row in
 * Outcomes that fits is played through MatchPlay. Set matchPlayer first, and call
 * ScanFielderPositions whenever the field changes, because both the choice of row and the
 * reactions read the fielders it stored. The stroke is read from GameConstants at the time of the
 * shot, so it must be set by then.
 */
namespace TarviCricket.Game.Match;

/// <summary>Grades a contact and lets the bat in use turn the grade into an outcome.</summary>
public sealed class ShotCalculator
{
    /// <summary>One for each bat, in order. A roll from 1 to 11 at or under a threshold takes its branch.</summary>
    static readonly IReadOnlyList<BatOdds> Odds =
    [
        new(Edge: 4, MixedEdge: 4, Low: 6.5f, OkFour: 3, High: 3, Lofted: 2, PerfectFour: 4.5f, Six: 4),
        new(Edge: 5, MixedEdge: 4.5f, Low: 6, OkFour: 2.75f, High: 4.5f, Lofted: 2.25f, PerfectFour: 4.75f, Six: 5),
        new(Edge: 5, MixedEdge: 5, Low: 5.5f, OkFour: 2.5f, High: 5, Lofted: 2.5f, PerfectFour: 5, Six: 5.5f),
        new(Edge: 5, MixedEdge: 5, Low: 5.5f, OkFour: 2.5f, High: 5.5f, Lofted: 2.75f, PerfectFour: 5.25f, Six: 5.5f),
        new(Edge: 5.5f, MixedEdge: 5.5f, Low: 5.5f, OkFour: 2.25f, High: 6, Lofted: 3, PerfectFour: 5.25f, Six: 6),
        new(Edge: 6, MixedEdge: 6, Low: 4.5f, OkFour: 2, High: 6.5f, Lofted: 3.25f, PerfectFour: 5.25f, Six: 6),
    ];

    /// <summary>The fielders of this over by their spots, numbered from 1.</summary>
    readonly Dictionary<int, Fielder> fieldersPresent = [];

    public MatchPlay matchPlayer { get; set; } = null!;

    static BatsmanShots Stroke => GameConstants.currentHitShot;

    /// <summary>
    /// The keys are a live view of the dictionary, so a new scan shows here without any copying.
    /// </summary>
    ICollection<int> fielderPositions => fieldersPresent.Keys;

    public void ScanFielderPositions()
    {
        fieldersPresent.Clear();
        foreach (var fielder in matchPlayer.oppTeam.fielders.Where(fielder => fielder.Node.IsActive))
        {
            // Assigning by key lets a later fielder on the same spot replace an earlier one, where
            // Add would throw.
            fieldersPresent[fielder.Spot] = fielder;
            Log.Write($"{fielder.Spot}, {fielder.Node.Name}");
        }
    }

    public void CalculateShot(int ballTime, int BatTime, BallVariations currentBall, BatVariations currentBat) =>
        GetFinalShot(currentBat, Grading.Of(currentBall, ballTime, BatTime));

    public void GetFinalShot(BatVariations currentBat, ShotGrading gradeOfShot)
    {
        // A bat whose number has no row in Odds yields null, and then no ball is played at all.
        if (Odds.ElementAtOrDefault((int)currentBat) is not { } odds)
            return;

        switch (gradeOfShot)
        {
            case ShotGrading.Bad:
                PlayBadShot(odds.Edge);
                break;
            case ShotGrading.MixBadOk when Chance.Coin():
                PlayBadShot(odds.MixedEdge);
                break;
            // The coin guards this label only, so Perfect enters without a toss. A mixed grade
            // that loses its toss falls through to the Ok case below.
            case ShotGrading.MixOkPerfect when Chance.Coin():
            case ShotGrading.Perfect:
                PlayPerfectShot(odds.High, odds.Lofted, odds.PerfectFour, odds.Six);
                break;
            case ShotGrading.MixBadOk or ShotGrading.Ok or ShotGrading.MixOkPerfect:
                PlayOkShot(odds.Low, odds.OkFour);
                break;
        }
    }

    public void Play(Outcome outcome)
    {
        // The flight is drawn once and kept, so the ball that is played and the one tested for a
        // catch are the same.
        var ball = Chance.Pick(outcome.Balls);
        matchPlayer.PlayShotBall(ball);
        foreach (var reaction in outcome.Reactions)
            React(reaction);
        if (ball.IsCatch)
            matchPlayer.BatsmanOut();
    }

    /// <summary>
    /// On an even draw an Edge threshold of 4 takes 3 of the 10 units between 1 and 11, or 30
    /// percent.
    /// </summary>
    static float Roll(float highest = 11) => Chance.Between(1, highest);

    void PlayBadShot(float timer)
    {
        var luck = Stroke switch
        {
            BatsmanShots.StraightDrive => Chance.Coin() ? Luck.Heads : Luck.Tails,
            _ => Roll() <= timer ? Luck.Edge : Luck.Any,
        };
        Play(Outcomes.Bad, luck);
        Log.Write("Bad");
    }

    void PlayOkShot(float timer, float probabVal)
    {
        // A low roll on a hook draws again, 1 to 7 giving Low and 8 to 10 Window. A straight drive
        // that is not low rolls from 1 to 6 against OkFour, so a smaller threshold there means
        // more sixes.
        var luck = (Stroke, IsLow: Roll() <= timer) switch
        {
            (BatsmanShots.Hook, true) => Chance.Below(1, 11) < 8 ? Luck.Low : Luck.Window,
            (_, true) => Luck.Low,
            (BatsmanShots.StraightDrive, _) => Roll(highest: 6) <= probabVal ? Luck.Four : Luck.Six,
            _ => Luck.Any,
        };
        Play(Outcomes.Ok, luck);
        Log.Write("OK");
    }

    void PlayPerfectShot(float timer1, float timer1ForStrtDrv, float timer2ForStrtDrv, float scooterHitProbability)
    {
        var roll = Roll();
        // One roll is held against both straight drive thresholds, so Lofted must stay below
        // PerfectFour or Four could not occur. With 2 and 4.5, a roll of 1.8 is lofted and rolls
        // again for Six or Scooter, 3 gives Four and 7 gives Any.
        var luck = Stroke switch
        {
            not BatsmanShots.StraightDrive => roll <= timer1 ? Luck.High : Luck.Any,
            _ when roll <= timer1ForStrtDrv => Roll() <= scooterHitProbability ? Luck.Six : Luck.Scooter,
            _ => roll <= timer2ForStrtDrv ? Luck.Four : Luck.Any,
        };
        Play(Outcomes.Perfect, luck);
        Log.Write("Perfect");
    }

    void Play(IEnumerable<Outcome> table, Luck luck)
    {
        if (table.FirstOrDefault(row => row.Fits(Stroke, luck, fielderPositions)) is { } outcome)
            Play(outcome);
    }

    void React(Reaction reaction)
    {
        if (reaction.Spots is [])
            matchPlayer.oppTeam.FielderAct(reaction.Action);
        // The filter keeps the lookup from throwing for a spot that is empty in this over.
        foreach (var spot in reaction.Spots.Where(fieldersPresent.ContainsKey))
            matchPlayer.oppTeam.FielderAct(fieldersPresent[spot], reaction.Action, reaction.Delay);
    }

    sealed record BatOdds(
        float Edge, float MixedEdge, float Low, float OkFour, float High, float Lofted, float PerfectFour, float Six);
}
