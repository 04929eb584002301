/*
 * Picks which child bowls and sets out the field around him. SelectBowler does the work for
 * LoadTeam at creation and for SelectAnotherBowler when the delivery clock finds an over complete.
 * It relies on bowlers and fielders being parallel lists, so that one index means the same child
 * in both. matchPlayer has to be set before creation, because SelectBowler uses its shotCalc.
 */
namespace TarviCricket.Game.Match;

/// <summary>The fielding side: five children, of whom one bowls and four stand on spots drawn afresh for each over.</summary>
public sealed partial class OpponentTeamManager : Component
{
    readonly fielderStandingPositions[] fielderPositionCoordinates = Enum.GetValues<fielderStandingPositions>();

    public enum OpponentPlayersList { Player01, Player02, Player03, Player04, Player05 }

    public required IReadOnlyList<Bowler> bowlers { get; init; }

    /// <summary>The same children in the same order. Each is shown either bowling or fielding.</summary>
    public required IReadOnlyList<Fielder> fielders { get; init; }

    public Sound fieldersAppeal { get; } = Sounds.Appeal;

    public Sound fielderEncourageSound { get; } = Sounds.Encouragement;

    public MatchPlay matchPlayer { get; set; } = null!;

    public Bowler currentBowler { get; private set; } = null!;

    public static fielderStandingPositions GetFielderPosition(Fielder fielderName) => fielderName.fielderPos;

    public void LoadTeam() => SelectBowler(OpponentPlayersList.Player04);

    public void SelectBowler(OpponentPlayersList oppBowler)
    {
        RandomizePlacements();
        currentBowler = bowlers[(int)oppBowler];
        currentBowler.SetBall(GameConstants.currentUsedBall);
        foreach (var (bowler, fielder) in bowlers.Zip(fielders))
        {
            bowler.Node.SetActive(bowler == currentBowler);
            fielder.Node.SetActive(bowler != currentBowler);
        }

        // Comes last, once the spots and the active figures for this bowler are settled.
        matchPlayer.shotCalc.ScanFielderPositions();
    }

    public void FielderAct(FielderActions actionName)
    {
        // Leaves out the hidden fielding figure of the child who is bowling.
        foreach (var fielder in fielders.Where(fielder => fielder.Node.IsActive))
            fielder.FielderAction(actionName);
    }

    public void FielderAct(Fielder fielderName, FielderActions actionName, float fielderActionDelay) =>
        Run(FielderCatchAction(fielderActionDelay, actionName, fielderName));

    protected override void OnCreate()
    {
        // Comes before LoadTeam, which hands currentUsedBall to the first bowler.
        GameConstants.GetEquipment();
        LoadTeam();
    }

    static IEnumerator<Wait> FielderCatchAction(float secs, FielderActions action, Fielder fielderName)
    {
        yield return Wait.Seconds(secs);
        fielderName.FielderAction(action);
    }

    void RandomizePlacements()
    {
        // Shuffles in place, then pairs from the front. The bowling child is given a spot too, but
        // his fielding figure stays hidden.
        fielderPositionCoordinates.Shuffle();
        foreach (var (fielder, spot) in fielders.Zip(fielderPositionCoordinates))
            fielder.SetPos(spot);
    }

    void SelectAnotherBowler()
    {
        var outgoing = currentBowler;
        // Draws until the bowler differs, so it needs at least two bowlers. Each draw also sets
        // out the field again.
        while (currentBowler == outgoing)
            SelectBowler((OpponentPlayersList)Chance.Below(0, bowlers.Count));
    }
}
