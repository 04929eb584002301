namespace TarviCricket.Game.Modes;

/// <summary>A whole-screen result: the side in the street under what it has won, and beside it a board with the way on.</summary>
public sealed class ResultPanel : Layer
{
    const float BoardWidth = 520;
    const float StageWidth = 460, StageHeight = 550;
    const float FigureWidth = 130, FigureHeight = 270;
    const float Gloom = 0.6f;

    readonly Row content;
    readonly Widget summary;
    readonly Widget summarySlot = new() { Anchor = Anchor.FillWidth };
    readonly Column buttons = new() { Anchor = Anchor.FillWidth };

    /// <param name="summary">Several panels may share one: it moves to the panel that is presented.</param>
    public ResultPanel(string headline, Widget picture, PortraitMood mood, Widget summary, Widget? caption = null)
    {
        (IsModal, this.summary) = (true, summary);
        var isHappy = mood == PortraitMood.Cheering;
        var title = new Label(headline, TextStyles.Outlined(56, isHappy ? Palette.Marigold : Palette.Cream));
        var board = new Column(title) { Gap = 12 };
        if (caption is not null)
            board.Add(caption);
        board.Holding(summarySlot, buttons).At(Anchor.FillWidth);

        var stage = new Widget(picture.At(Anchor.Top), Friends(mood).At(Anchor.Bottom)).Sized(StageWidth, StageHeight);
        Add<Widget>(isHappy ? new Confetti() : new Box { Fill = Palette.Dim.Faded(Gloom), Anchor = Anchor.Fill });
        content = Add(new Row(new Panel(board) { Width = BoardWidth }, stage) { Gap = Spacing.Wide });
        Hide();
    }

    public static ResultPanel Defeat(string headline, Widget summary) =>
        new(headline, new Image("trophies/knocked-out", 260), PortraitMood.Sad, summary);

    public ResultPanel LeavingRoomOnRight(float width)
    {
        content.Margin = new(0, 0, width, 0);
        return this;
    }

    /// <summary>Adds buttons down the board. The back key presses <paramref name="wayOut"/>.</summary>
    public void Offer(Button wayOut, params IEnumerable<Widget> rows)
    {
        BackAction = wayOut.Click;
        buttons.Holding(rows.Select(row => row.At(Anchor.FillWidth)));
    }

    public void Offer(Button onlyWayOut) => Offer(onlyWayOut, onlyWayOut);

    public void Present()
    {
        summarySlot.Add(summary);
        Show();
    }

    /// <summary>The captain between two friends, the girl among them if she is in the side.</summary>
    static Row Friends(PortraitMood mood)
    {
        var hasGirl = GameConstants.IsChasingTarget && GameConstants.currentTeamType == TeamTypeEnum.Type2;
        CharacterEnum[] children = [CharacterEnum.Boy02, CharacterEnum.Boy01, hasGirl ? CharacterEnum.Girl01 : CharacterEnum.Boy03];
        return new Row(children.Select((child, place) =>
            new Portrait(Looks.Of(child), FigureWidth, FigureHeight) { Mood = mood, Turn = 18 * (1 - place) }));
    }
}
