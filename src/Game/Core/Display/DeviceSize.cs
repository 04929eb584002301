namespace TarviCricket.Game.Core;

/// <summary>What kind of screen the game runs on. Layouts are anchored and hold at any shape, so they need not ask.</summary>
public sealed class DeviceSize : Component
{
    const double LargestPhoneInches = 6;
    const float AspectTolerance = 0.05555553f;

    /// <summary>Width over height, as measured at start-up.</summary>
    public static float ASPECT_RATIO = 1.5f;

    /// <summary>The screen's diagonal in inches, as <see cref="isPhone"/> last found it.</summary>
    public static double devSize;

    static float CurrentAspect => (float)Viewport.Pixels.Width / Viewport.Pixels.Height;

    /// <summary>A screen whose size is not known counts as a phone.</summary>
    public static bool isPhone()
    {
        var metrics = DisplayMetricsAndroid.Current;
        devSize = new Vector2(metrics.WidthPixels / metrics.XDPI, metrics.HeightPixels / metrics.YDPI).Length();
        return !(devSize > LargestPhoneInches);
    }

    public static bool isAspectRatio(int W, int H) => Math.Abs(W - CurrentAspect * H) / H <= AspectTolerance;

    public static void detectAspectRatio() => ASPECT_RATIO = CurrentAspect;

    protected override void OnCreate()
    {
        Stage.KeepAcrossScenes(Node);
        detectAspectRatio();
        Log.Write($"Current Aspect Ratio is: {ASPECT_RATIO}");
    }
}

/// <summary>A handset's physical display. A desktop has none, so there every figure stays 0.</summary>
public readonly record struct DisplayMetricsAndroid(int WidthPixels, int HeightPixels, float XDPI, float YDPI)
{
    public static DisplayMetricsAndroid Current { get; set; }
}
