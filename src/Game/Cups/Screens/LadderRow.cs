/*
 * Shows a ladder team's name beside a lock, a tick or a play button, and starts out looking locked
 * until Show is given a known status.
 */
namespace TarviCricket.Game.Cups;

/// <summary>One team of a ladder cup.</summary>
public sealed class LadderRow : Box
{
    readonly NameLabel opponentTeamNameText = new("", new(20, Palette.White)) { Anchor = Anchor.Left };
    readonly Image lockSprite = new("icons/lock", 30);
    readonly Image checkSprite = new Image("icons/check", 30).Hidden();
    readonly Button playButton;

    /// <summary>
    /// Takes over the given button and hides it, so each row needs a button of its own.
    /// </summary>
    public LadderRow(int number, Button play)
    {
        (playButton, Fill, Radius, Padding) = (play.Hidden(), Palette.Well, 12, new Insets(14, 0, 6, 0));
        Add(new Row(
            new Strong($"{number}") { Width = 30, Colour = Palette.Marigold },
            new Widget(opponentTeamNameText).Growing(),
            new Widget(lockSprite, checkSprite, playButton) { Width = 108 })
        { Anchor = Anchor.Fill });
    }

    public void Show(string team, string status)
    {
        opponentTeamNameText.Text = team;
        // An unknown status changes the name alone and leaves icons and colours as they were.
        if (!LadderStatus.IsKnown(status))
            return;

        lockSprite.SetActive(status == LadderStatus.Locked);
        checkSprite.SetActive(status == LadderStatus.Won);
        playButton.SetActive(status == LadderStatus.Unlocked);
        // Reads the icons set just above, so it must follow them: locked gives Well, won Teal and
        // unlocked Raised.
        Fill = lockSprite.IsActive ? Palette.Well : checkSprite.IsActive ? Palette.Teal : Palette.Raised;
        opponentTeamNameText.Colour = lockSprite.IsActive ? Palette.Lilac : Palette.White;
    }
}
