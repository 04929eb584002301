namespace TarviCricket.Playtest;

/// <summary>Where the monkey has been. A run without a fault says nothing about the places that it never reached.</summary>
sealed class Coverage
{
    readonly SortedDictionary<string, int> visits = new(StringComparer.Ordinal);
    readonly SortedSet<string> tapped = new(StringComparer.Ordinal);
    string scene = "";

    public string Summary => $"{tapped.Count} controls tapped, {visits.GetValueOrDefault(SceneNames.End)} results seen";

    public bool HasTapped(string control) => tapped.Contains(control);

    public void NoteTap(string control) => tapped.Add(control);

    public void NoteScene(string topmost)
    {
        if (topmost != scene)
            visits[scene = topmost] = visits.GetValueOrDefault(topmost) + 1;
    }

    public override string ToString() =>
        $"Scenes: {string.Join(", ", visits.Select(visit => $"{visit.Key} x{visit.Value}"))}\n"
        + $"Controls: {string.Join(' ', tapped)}";
}
