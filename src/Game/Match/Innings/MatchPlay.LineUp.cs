namespace TarviCricket.Game.Match;

// The batting side: who is on strike, who is at the other end and who comes in next.
public sealed partial class MatchPlay
{
    List<Batsman> battingOrder = [];
    List<Batsman> nonStrikerOrder = [];

    /// <summary>Each child's figure on strike, in the order of <see cref="CharacterEnum"/>.</summary>
    public required IReadOnlyList<Batsman> batsmen { get; init; }

    /// <summary>The same children as seen at the bowler's end.</summary>
    public required IReadOnlyList<Batsman> nonStrikers { get; init; }

    public Batsman playingBatsman { get; private set; } = null!;

    public Batsman nonStrikerBatsman { get; private set; } = null!;

    /// <summary>The striker's place in the batting order, from 0.</summary>
    public int StrikerPosition => battingOrder.IndexOf(playingBatsman);

    /// <summary>The same as the striker's once the last batsman is alone.</summary>
    public int NonStrikerPosition => nonStrikerOrder.IndexOf(nonStrikerBatsman);

    public void LoadBatsmen()
    {
        var side = GameConstants.currentTeamType;
        var order = (side == TeamTypeEnum.Type1 ? GameConstants.batsmenOrderTeam01 : GameConstants.batsmenOrderTeam02).Take(side.Wickets);
        battingOrder = [.. order.Select(child => batsmen[(int)child])];
        nonStrikerOrder = [.. order.Select(child => nonStrikers[(int)child])];
        SetPlayingBatsman(battingOrder[0]);
        SetNonStrikerBatsmman(nonStrikerOrder[1]);
    }

    public void SetPlayingBatsman(Batsman player)
    {
        playingBatsman = player;
        player.SetBat(GameConstants.currentUsedBat);
        ShowOnly(player, batsmen);
    }

    public void SetNonStrikerBatsmman(Batsman player)
    {
        nonStrikerBatsman = player;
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
            nonStrikerBatsman.Node.Hide();
        }
        else
        {
            DisplayRuns(AllOut);
        }
    }

    static void ShowOnly(Batsman shown, IEnumerable<Batsman> figures)
    {
        foreach (var figure in figures)
            figure.Node.Hide();
        shown.Node.Show();
    }
}
