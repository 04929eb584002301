/*
 * Picks the number of the next delivery and hands it to ThrowBall, which plays the clip of that
 * number. The first overs draw from short fixed lists, and later ones from lists weighted by the
 * current difficulty. A number put in a list must also be a key in Deliveries.
 */
namespace TarviCricket.Game.Match;

// Which ball to bowl. The numbers are those of the deliveries.
public sealed partial class Bowler
{
    const int GentleOvers = 2;

    static readonly IReadOnlyList<int> openingBowls = [7, 11, 10];
    static readonly IReadOnlyList<int> overEndBowls = [2, 1];
    static readonly IReadOnlyList<int> fairEasyBowls = [2, 1, 7, 11, 10, 32, 36, 37];
    static readonly IReadOnlyList<int> easyBowls = [.. fairEasyBowls, Deliveries.Wide, Deliveries.NoBall];
    static readonly IReadOnlyList<int> medBowls = [3, 4, 5, 8, 13, 14, 31, 33, 35, 39];
    static readonly IReadOnlyList<int> hardBowls = [6, 9, 12, 34];

    public void Bowl()
    {
        if (MatchPlay.overs >= GentleOvers)
            Bowl(DeliveryAt(InGameBowlingDifficulty.GetBowlerDifficulty()), isLogged: true);
        else if (MatchPlay.GetBallsInOver() < TeamTypes.BallsPerOver - 1)
            Bowl(Chance.Pick(openingBowls), isLogged: true);
        else
            Bowl(Chance.Pick(overEndBowls), isLogged: false);
    }

    /// <summary>
    /// Both flags are set afresh for each ball, so a wide does not carry over to the next.
    /// </summary>
    void Bowl(int id, bool isLogged)
    {
        (MatchPlay.isWide, MatchPlay.isNo) = (id == Deliveries.Wide, id == Deliveries.NoBall);
        OpponentTeamManager.ballID = id;
        ThrowBall(id);
        if (isLogged)
            Log.Write($"BallID: {id}");
    }

    /// <summary>
    /// One roll decides between the lists. At Medium, a 5 gives an easy ball or an extra, an 8 a
    /// medium one and a 9 a hard one.
    /// </summary>
    static int DeliveryAt(BowlerDifficultyLevel level) => (level, Chance.Below(0, 11)) switch
    {
        (BowlerDifficultyLevel.Easy, _) => EasyOrExtra(),
        (BowlerDifficultyLevel.MidEasy, 7) => Chance.Pick(fairEasyBowls),
        (BowlerDifficultyLevel.MidEasy, _) => Chance.Pick(medBowls),
        (BowlerDifficultyLevel.Medium, <= 5) => EasyOrExtra(),
        (BowlerDifficultyLevel.Medium, <= 8) => Chance.Pick(medBowls),
        (BowlerDifficultyLevel.Hard, <= 3) => Chance.Pick(fairEasyBowls),
        _ => Chance.Pick(hardBowls),
    };

    /// <summary>Wides and no-balls slip out only in the middle of an over.</summary>
    static int EasyOrExtra()
    {
        var id = Chance.Pick(easyBowls);
        var slips = Chance.Coin() && MatchPlay.GetBallsInOver() is >= 2 and <= 4;
        // An extra needs three things at once: the draw, the coin and two to four balls counted in
        // the over.
        if (slips && id is Deliveries.Wide or Deliveries.NoBall)
        {
            Log.Write(id == Deliveries.Wide ? "Wide Ball!" : "No Ball!");
            return id;
        }

        Log.Write("Normal Ball!");
        // The first draw only decides whether an extra is bowled. Otherwise it is dropped, even if
        // fair, and a new one is made from the list without extras.
        return Chance.Pick(fairEasyBowls);
    }
}
