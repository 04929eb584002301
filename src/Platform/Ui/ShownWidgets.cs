namespace TarviCricket.Platform.Ui;

/// <summary>Steps through the active widgets among some nodes without allocating.</summary>
public struct ShownWidgets(IReadOnlyList<Node> nodes, int first)
{
    int index = first - 1;

    public readonly Widget Current => (Widget)nodes[index];

    public readonly ShownWidgets GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < nodes.Count)
        {
            if (nodes[index] is Widget { IsActive: true })
                return true;
        }

        return false;
    }
}
