/*
 * Builds up a node through chained calls, each of which changes the node it is given and returns
 * it under its own static type.
 */
namespace TarviCricket.Platform.Engine;

/// <summary>Lets a scene be written as one expression.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    public static T Holding<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    /// <summary>
    /// Hiding a node before it joins a live tree keeps its components from being woken there.
    /// </summary>
    public static T Hidden<T>(this T node) where T : Node
    {
        node.Hide();
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }
}
