/*
 * Builds the achievements popup from a player's profile: a tally on top and a scrolling grid with
 * one tile for each entry of Achievement.All. Whether a feat is earned is decided by the profile
 * alone, not by the stored flags, and that answer sets both the order and the look of a tile.
 */
namespace TarviCricket.Game.Meta;

static class AchievementsLayout
{
    const int Columns = 3;
    const float LockedOpacity = 0.3f;
    const string OutOfReach = "(cannot be earned here)";

    /// <summary>What has been earned comes first, then what can be.</summary>
    public static Popup Build(LocalProfile profile)
    {
        bool IsEarned(Achievement achievement) => profile.Achievements.ContainsKey(achievement.Id);

        // False sorts before true, hence the descending order for the earned ones and the
        // ascending one for cups. The sort is stable, so feats within a group keep the order of
        // All.
        var tiles = Achievement.All
            .OrderByDescending(IsEarned)
            .ThenBy(achievement => achievement.NeedsACup)
            .Select(achievement => Tile(achievement, IsEarned(achievement)));
        // Cup feats count towards the total, so it includes some that cannot be earned here.
        var tally = $"{Achievement.All.Count(IsEarned)} of {Achievement.All.Count} earned";
        return new Popup("Achievements", width: 1160).Showing(
            new Column(
                new Chip(new Image("icons/medal", 28), new Strong(tally)),
                new Well(new ScrollList(new Grid(Columns, tiles) { Gap = Spacing.Tight, Anchor = Anchor.FillWidth }))
                { Height = 470, Anchor = Anchor.FillWidth })
            { Gap = 12, Anchor = Anchor.FillWidth });
    }

    /// <summary>
    /// An earned cup feat shows its plain line; the remark that it is out of reach is added only
    /// while it is locked.
    /// </summary>
    static Card Tile(Achievement achievement, bool isEarned) =>
        new(new Row(
            new Widget(
                new Image(achievement.Picture, 80) { Opacity = isEarned ? 1 : LockedOpacity },
                new Image(isEarned ? "icons/check" : "icons/lock", 28).At(Anchor.TopRight, -4)),
            new Column(
                new Strong(achievement.Title) { Colour = isEarned ? Palette.White : Palette.Lilac, Anchor = Anchor.Left },
                new Caption(achievement.NeedsACup && !isEarned ? $"{achievement.Line}\n{OutOfReach}" : achievement.Line)
                {
                    Colour = isEarned ? Palette.Cream : Palette.Lilac,
                    Wraps = true,
                    TextAlign = Align.Start,
                    Anchor = Anchor.FillWidth,
                })
            { Gap = 2 }.Growing())
        { Gap = 12, Anchor = Anchor.Fill })
        { Fill = isEarned ? Palette.Teal : Palette.Card, Padding = 10, Anchor = Anchor.Fill };
}
