/*
 * Checks the labels of a screen view one by one, then compares its texts in pairs, and yields a
 * sentence for each fault. Both passes measure the shrunken box from Letters rather than the full
 * line box, which would report neighbouring lines that merely touch.
 */
namespace TarviCricket.Playtest;

/// <summary>Finds text that is too small, cut, off screen, outside its panel or over other text.</summary>
public static class TextAudit
{
    /// <summary>A line's box is taller than its letters by about this share above and below.</summary>
    const float Leading = 0.2f;

    public static IEnumerable<string> FaultsOf(ScreenView view)
    {
        foreach (var label in view.Labels)
        {
            if (FaultOf(label) is { } fault)
                yield return $"\"{label.Text}\" {fault}";
        }

        foreach (var (index, text) in view.Texts.Index())
        {
            // Looks only at later texts, so a pair is reported once. Texts on different layers may
            // cover each other, as a popup covers its screen.
            foreach (var other in view.Texts.Skip(index + 1).Where(other => other.Layer == text.Layer))
            {
                if (Letters(text.Bounds, text.Label).IntersectsWith(Letters(other.Bounds, other.Label)))
                    yield return $"\"{text.Text}\" overlaps \"{other.Text}\"";
            }
        }
    }

    /// <summary>
    /// Gives the first fault found, so a label that is both too small and off screen is reported as
    /// too small.
    /// </summary>
    static string? FaultOf(Label label)
    {
        var letters = Letters(label.TextBounds, label);
        // Text in a scroll view or a text field may run past the edges, so it skips both position
        // checks.
        var scrolls = label.Enclosing<ScrollView>() is not null || label.Enclosing<TextField>() is not null;
        if (label.Layout.Size < TextStyle.SmallestSize)
            return "is too small";
        if (label.Layout.IsShortened && !label.MayShorten)
            return "is cut short";
        if (!scrolls && !Viewport.Canvas.Contains(letters))
            return "is off screen";
        return !scrolls && SolidBehind(label.Parent) is { } panel && !panel.Bounds.Contains(letters) ? "runs out of its panel" : null;
    }

    /// <summary>
    /// Climbs from the node to the nearest solid widget. Null means that nothing solid lies behind,
    /// and then there is no panel to run out of.
    /// </summary>
    static Widget? SolidBehind(Node? node) => node is null or Widget { IsSolid: true } ? (Widget?)node : SolidBehind(node.Parent);

    static SKRect Letters(SKRect line, Label label) =>
        SKRect.Inflate(line, -1, -Math.Min(Leading * label.Style.Size, line.Height / 2));
}
