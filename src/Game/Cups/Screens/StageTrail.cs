namespace TarviCricket.Game.Cups;

/// <summary>The stages of a cup, climbing to its trophy: those behind the player are ticked and the current one is lit.</summary>
public sealed class StageTrail : Column
{
    readonly TableCup rules;

    public StageTrail(TableCup rules) => (this.rules, Gap, Anchor) = (rules, Spacing.Tight, Anchor.FillWidth);

    public void Mark(CupStage current)
    {
        DestroyChildren();
        this.Holding(rules.Stages.Reverse().Select(stage => stage.CompareTo(current) switch
        {
            < 0 => Step(stage, "icons/check", Palette.Teal, Palette.White),
            0 => Step(stage, "icons/bat", Palette.Marigold, Palette.Ink),
            _ => Step(stage, "icons/lock", Palette.Well, Palette.Lilac),
        }));
    }

    Card Step(CupStage stage, string icon, SKColor fill, SKColor ink) =>
        new(new Row(new Image(icon, 30), new Label(NameOf(stage), new(20, ink))) { Gap = 10, Anchor = Anchor.Left })
        {
            Fill = fill,
            Padding = 12,
            Anchor = Anchor.FillWidth,
        };

    string NameOf(CupStage stage) => stage switch
    {
        CupStage.Qualifier => rules is GroupCup ? "Groups" : "League",
        CupStage.SuperSix => "Super six",
        CupStage.Semis => "Semi-final",
        _ => "Final",
    };
}
