namespace TarviCricket.Platform.Engine;

/// <summary>
/// Drawing that a frame needs finished before it is painted, such as inking a person onto a sheet of their own. While
/// a frame is recorded to be painted in bands, an errand runs on another core meanwhile; otherwise at once.
/// </summary>
[Cache]
public static class FrameErrands
{
    /// <summary>True while a frame is being recorded, so that the pixels it draws from are read only later.</summary>
    public static bool AreRunAhead { get; private set; }

    /// <summary>Does the errand, now or before the frame that is being recorded is painted.</summary>
    public static void Run(Action errand)
    {
        if (AreRunAhead)
            BandPainters.Start(errand);
        else
            Faults.Guard(errand, static now => now());
    }

    internal static void BeginFrame() => AreRunAhead = true;

    /// <summary>Waits for every errand of the frame. One that failed is reported, as a fault in drawing is.</summary>
    internal static void EndFrame()
    {
        AreRunAhead = false;
        foreach (var fault in BandPainters.Finish())
            Faults.Report(fault);
    }
}
