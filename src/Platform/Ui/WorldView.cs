namespace TarviCricket.Platform.Ui;

/// <summary>Draws the actors under it through a camera, with the reference frame in the middle of the widget.</summary>
public class WorldView(Camera camera, params IEnumerable<Node> children) : Layer(children)
{
    readonly List<(Actor Actor, float Depth, int Order)> actors = [];

    /// <summary>Where the top left of the camera's 1280x720 frame lies on the canvas.</summary>
    Vector2 Origin => new(Bounds.MidX - Viewport.ReferenceWidth / 2, Bounds.MidY - Viewport.ReferenceHeight / 2);

    protected override void Draw(SKCanvas canvas)
    {
        actors.Clear();
        Collect(this);
        actors.Sort(static (a, b) => a.Depth == b.Depth ? a.Order - b.Order : b.Depth.CompareTo(a.Depth));

        canvas.Save();
        canvas.Translate(Origin.X, Origin.Y);
        foreach (var (actor, _, _) in actors)
            actor.DrawGround(canvas, camera);
        foreach (var (actor, _, _) in actors)
            actor.Draw(canvas, camera);
        canvas.Restore();
    }

    void Collect(Node node)
    {
        if (!node.IsActive)
            return;

        if (node is Actor actor)
            actors.Add((actor, actor.Depth, actors.Count));
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i]);
    }
}
