/*
 * Shows one match of a ladder as a box in which a lock, a tick and a play button share one spot.
 * The constructor builds all three, and Show picks among them and recolours the box by status, as
 * often as the status changes.
 */
namespace TarviCricket.Game.Modes;

/// <summary>One match of a ladder: its number and opponent, a checkpoint's flag, and a lock, a tick or a play button.</summary>
public sealed class LadderRung : Box
{
    const float MarkSize = 50;

    readonly Label opponent = new("", new(18, Palette.White)) { Wraps = true, MostLines = 2, MayShorten = true };
    /// <summary>
    /// Visible from the start, unlike the other two marks, so a rung shows the lock until Show says
    /// otherwise.
    /// </summary>
    readonly Node lockMark = new Image("icons/lock", 40);
    readonly Node wonMark = new Image("icons/check", 44).Hidden();
    readonly Button playButton = new IconButton("icons/play", MarkSize) { Colour = Palette.Marigold }.Hidden();

    public LadderRung(int match, bool isCheckpoint)
    {
        (Width, Height, Radius, Padding, Fill, Border, BorderWidth) = (140, 138, 18, Spacing.Tight, Palette.Card, Palette.Ink, 3);
        var mark = new Widget(lockMark, wonMark, playButton.Calls(TarviKaRajaScript.playGame)).Sized(MarkSize, MarkSize);
        // Matches count from 0 in code and from 1 on screen: match 0 reads "1".
        Add(new Row(new Heading($"{match + 1}"), mark) { Gap = 10 }.At(Anchor.Top, 0, 6));
        Add(opponent.Sized(null, 62).At(Anchor.BottomEdge));
        if (isCheckpoint)
            Add(new Image("icons/flag", 44).At(Anchor.TopRight, -22, -28));
    }

    /// <summary>
    /// Read from the tick itself, so the path drawn by Trail cannot disagree with the rung.
    /// </summary>
    public bool IsWon => wonMark.IsActive;

    public void Show(string opponentName, string status)
    {
        opponent.Text = opponentName;
        // An unknown status changes the name alone; marks and colours stay as they were.
        if (!LadderStatus.IsKnown(status))
            return;

        lockMark.SetActive(status == LadderStatus.Locked);
        wonMark.SetActive(status == LadderStatus.Won);
        playButton.SetActive(status == LadderStatus.Unlocked);
        (Fill, Border, opponent.Colour) = status switch
        {
            LadderStatus.Won => (Palette.Teal, Palette.Ink, Palette.White),
            LadderStatus.Unlocked => (Palette.Red, Palette.Marigold, Palette.White),
            _ => (Palette.Card, Palette.Ink, Palette.Lilac),
        };
    }
}
