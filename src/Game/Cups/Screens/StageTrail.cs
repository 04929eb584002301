/*
 * Builds a column of round stops from the cup's stages each time Mark is called, and draws the
 * path that joins them.
 */
namespace TarviCricket.Game.Cups;

/// <summary>The stages of a cup as a path up to its trophy: those behind the player are ticked and the current one is lit.</summary>
public sealed class StageTrail : Column
{
    const float StopSize = 48, PathWidth = 8;

    readonly TableCup rules;

    public StageTrail(TableCup rules) => (this.rules, Gap, Margin) = (rules, 18, new Insets(0, Spacing.Tight));

    public void Mark(CupStage current)
    {
        DestroyChildren();
        // Reversed, so that the first stage is at the bottom. The comparison goes by enum order:
        // at Semis in a group cup the stops read, from the top, Final locked, Semi-final lit,
        // Super six and Groups ticked.
        this.Holding(rules.Stages.Reverse().Select(stage => stage.CompareTo(current) switch
        {
            < 0 => Stop(stage, "icons/check", Palette.Teal, Palette.White),
            0 => Stop(stage, "icons/bat", Palette.Marigold, Palette.Marigold),
            _ => Stop(stage, "icons/lock", Palette.Well, Palette.Lilac),
        }));
    }

    protected override void Draw(SKCanvas canvas)
    {
        // Half a stop is 24, so the path runs from the centre of the top stop to the centre of the
        // bottom one.
        var x = Bounds.Left + StopSize / 2;
        canvas.DrawLine(x, Bounds.Top + StopSize / 2, x, Bounds.Bottom - StopSize / 2, Paints.Stroke(Palette.Raised, PathWidth));
    }

    Row Stop(CupStage stage, string icon, SKColor fill, SKColor text) => new(
        new Box(new Image(icon, 28)) { Fill = fill, Border = Palette.Ink, BorderWidth = 3, Radius = StopSize / 2 }
            .Sized(StopSize, StopSize),
        new Strong(NameOf(stage)) { Colour = text })
    { Gap = 12, Anchor = Anchor.Left };

    string NameOf(CupStage stage) => stage switch
    {
        CupStage.Qualifier => rules is GroupCup ? "Groups" : "League",
        CupStage.SuperSix => "Super six",
        CupStage.Semis => "Semi-final",
        _ => "Final",
    };
}
