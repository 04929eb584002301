namespace TarviCricket.Game.Core;

/// <summary>Fits the distance that turns a press into a drag to the window's size as a scene starts.</summary>
#pragma warning disable CS8981 // The short name is the one everybody knows it by.
public sealed class dpi : Component
#pragma warning restore CS8981
{
    const int PixelsPerScale = 5;

    public static void SetDragThreshold()
    {
        Input.DragThreshold = (int)(new Vector3(Viewport.Scale).Length() * PixelsPerScale);
        Log.Write($"Drag Value {Input.DragThreshold}");
    }

    protected override void OnStart()
    {
        Log.Write("Found");
        SetDragThreshold();
    }
}
