namespace TarviCricket.Platform.Engine;

/// <summary>A node with a place in the world. A <c>WorldView</c> draws the actors under it from far to near.</summary>
public class Actor(params IEnumerable<Node> children) : Node(children)
{
    /// <summary>Metres from the nearest actor above this one.</summary>
    public Vector3 Position { get; set; }

    public Vector3 WorldPosition
    {
        get
        {
            var position = Position;
            for (var node = Parent; node is not null; node = node.Parent)
                position += (node as Actor)?.Position ?? default;
            return position;
        }
    }

    /// <summary>Larger is drawn earlier.</summary>
    public virtual float Depth => WorldPosition.Z;

    /// <summary>Draws what lies flat on the ground, such as a shadow. It goes under every actor.</summary>
    public virtual void DrawGround(SKCanvas canvas, in Camera camera) { }

    public virtual void Draw(SKCanvas canvas, in Camera camera) { }
}
