namespace TarviCricket.Platform.Ui;

/// <summary>A widget that fills its parent: a screen, or a group of screens.</summary>
public class Layer : Widget
{
    public Layer(params IEnumerable<Node> children) : base(children) => Anchor = Anchor.Fill;
}

/// <summary>Empty room that pushes its neighbours in a row or column apart.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;
}
