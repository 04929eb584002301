namespace TarviCricket.Game.Art;

/// <summary>One of a few big choices side by side: a picture over a name and a line about it.</summary>
public sealed class ChoiceCard : CardButton
{
    const float HoverScale = 1.03f, GrowthPerFrame = 0.0075f;

    public ChoiceCard(Widget picture, string name, string about, float width, params IEnumerable<Node> more)
    {
        Width = width;
        Add(new Column([picture, new Heading(name), new Label(about, new(18, Palette.Cream)).With(new ShadowOutline()), .. more])
        {
            Gap = 6,
            Anchor = Anchor.FillWidth,
        });
    }

    protected override void OnFrame() => Scale = Math.Clamp(Scale + (IsHovered ? GrowthPerFrame : -GrowthPerFrame), 1, HoverScale);
}
