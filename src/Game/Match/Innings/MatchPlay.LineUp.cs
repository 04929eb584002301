namespace TarviCricket.Game.Match;

// The batting side: who is on strike, who is at the other end and who comes in next.
public sealed partial class MatchPlay
{
    List<Batsman> battingOrder = [];
    List<Person> nonStrikerOrder = [];

    /// <summary>Each child's figure on strike, in the order of <see cref="CharacterEnum"/>.</summary>
    public required IReadOnlyList<Batsman> batsmen { get; init; }

    /// <summary>The same children as seen at the bowler's end.</summary>
    public required IReadOnlyList<Person> nonStrikers { get; init; }

    public IReadOnlyList<Batsman> BattingOrder => battingOrder;

    public Batsman playingBatsman { get; private set; } = null!;

    public Person nonStrikerBatsman { get; private set; } = null!;

    /// <summary>The striker's place in the batting order, from 0.</summary>
    public int StrikerPosition => battingOrder.IndexOf(playingBatsman);

    /// <summary>The same as the striker's once the last batsman is alone.</summary>
    public int NonStrikerPosition => nonStrikerOrder.IndexOf(nonStrikerBatsman);

    public void LoadBatsmen()
    {
        var side = GameConstants.currentTeamType;
        var order = (side == TeamTypeEnum.Type1 ? GameConstants.batsmenOrderTeam01 : GameConstants.batsmenOrderTeam02)
            .Take(side.Wickets);
        battingOrder = [.. order.Select(child => batsmen[(int)child])];
        nonStrikerOrder = [.. order.Select(child => nonStrikers[(int)child])];
        SetPlayingBatsman(battingOrder[0]);
        SetNonStrikerBatsmman(nonStrikerOrder[1]);
    }

    public void SetPlayingBatsman(Batsman player)
    {
        playingBatsman = player;
        player.SetBat(GameConstants.currentUsedBat);
        ShowOnly(player.Node, batsmen.Select(batsman => batsman.Node));
    }

    public void SetNonStrikerBatsmman(Person player)
    {
        nonStrikerBatsman = player;
        player.Bat = GameConstants.currentUsedBat;
        ShowOnly(player, nonStrikers);
    }

    /// <summary>The batsmen change ends after an over. Runs never change the strike.</summary>
    public void InterchangeBatsmen()
    {
        var (striker, nonStriker) = (StrikerPosition, NonStrikerPosition);
        SetPlayingBatsman(battingOrder[nonStriker]);
        if (striker != nonStriker)
            SetNonStrikerBatsmman(nonStrikerOrder[striker]);
    }

    public void ChooseNextBatsman(int nextID)
    {
        var batsmenLeft = battingOrder.Count - wickets;
        if (batsmenLeft >= 2 && nextID < battingOrder.Count)
        {
            SetPlayingBatsman(battingOrder[nextID]);
            playingBatsman.Play(BatsmanShots.Entry);

            // Lifts his score from "yet to bat" to nought.
            TournamentMatchUIScript.SetPlayerRuns(nextID, 1);
        }
        else if (batsmenLeft == 1)
        {
            SetPlayingBatsman(battingOrder[NonStrikerPosition]);
            nonStrikerBatsman.Hide();
        }
        else
        {
            DisplayRuns(AllOut);
        }
    }

    static void ShowOnly(Node shown, IEnumerable<Node> figures)
    {
        foreach (var figure in figures)
            figure.Hide();
        shown.Show();
    }
}
