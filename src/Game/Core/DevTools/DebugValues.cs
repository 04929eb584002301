/*
 * Overlay builds three labels and attaches the component that fills them. OnCreate keeps the node
 * across scenes in a development build and destroys it in others. After that, OnLateUpdate
 * compares the current values with those last shown and rewrites the labels when one differs.
 */
namespace TarviCricket.Game.Core;

/// <summary>Shows the menu's screen pair and the drag threshold over every scene of a development build.</summary>
public sealed class DebugValues : Component
{
    const float BelowBackButton = 82;

    readonly Label current = Line(Palette.Blue), previous = Line(Palette.Red), threshold = Line(Palette.Red);
    (ScreensEnum Current, ScreensEnum Previous, float Threshold)? shown;

    public static Widget Overlay()
    {
        var values = new DebugValues();
        return new Column(values.current, values.previous, values.threshold) { Gap = 0, IsPassive = true }
            .At(Anchor.TopLeft, Spacing.Tight, BelowBackButton)
            .With(values);
    }

    protected override void OnCreate()
    {
        if (Build.IsDevelopment)
            Stage.KeepAcrossScenes(Node);
        else
            Node.Destroy();
    }

    protected override void OnLateUpdate()
    {
        // Tuples compare member by member, and shown starts as null, so the first update always
        // fills the labels, and later ones write only after a change.
        var now = (BackBtnHandler.currentScreen, BackBtnHandler.previousScreen, Input.DragThreshold);
        if (now == shown)
            return;

        shown = now;
        current.Text = $"CS: {now.currentScreen}";
        previous.Text = $"PS: {now.previousScreen}";
        threshold.Text = $"DT: {now.DragThreshold}";
    }

    static Label Line(SKColor colour) =>
        new("", new(16, colour) { OutlineWidth = 0.12f, Outline = Palette.White }) { Anchor = Anchor.Left };
}
