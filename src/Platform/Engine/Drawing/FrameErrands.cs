namespace TarviCricket.Platform.Engine;

/// <summary>
/// Drawing that a frame needs finished before it is painted, such as inking a person onto a sheet of their own. While
/// a frame is recorded to be painted in bands, an errand runs on another core meanwhile, and each band waits only for
/// the errands whose drawings it shows; otherwise an errand is done at once.
/// </summary>
[Cache]
public static class FrameErrands
{
    static readonly object gate = new();
    static readonly List<Exception> faults = [];

    /// <summary>This frame's errands, each with the rows of the frame that show what it draws.</summary>
    static Errand[] errands = [];

    static int count;

    /// <summary>True while a frame is being recorded, so that the pixels it draws from are read only later.</summary>
    public static bool AreRunAhead { get; private set; }

    /// <summary>True while the frame being recorded is to be painted in bands, rather than in one piece.</summary>
    public static bool AreForBands { get; private set; }

    /// <summary>
    /// True when the coming frame will have errands enough to be worth recording even where it is drawn in one piece,
    /// so that they run on other cores meanwhile.
    /// </summary>
    internal static bool AreExpected { get; private set; }

    /// <summary>Has the coming frame recorded, such as when several people appear at once and each must be inked.</summary>
    public static void Expect() => AreExpected = true;

    /// <summary>Does the errand, now or before the frame that is being recorded paints the pixels given.</summary>
    /// <param name="shownAt">Where in the frame, in pixels, what the errand draws is shown.</param>
    public static void Run(Action errand, SKRectI shownAt)
    {
        if (!AreRunAhead)
        {
            Faults.Guard(errand, static now => now());
            return;
        }

        Errand slot;
        lock (gate)
        {
            if (count == errands.Length)
                Array.Resize(ref errands, Math.Max(8, 2 * count));
            slot = errands[count] ??= new Errand();
            count++;
            (slot.Work, slot.Top, slot.Bottom, slot.IsDone) = (errand, shownAt.Top, shownAt.Bottom, false);
        }

        BandPainters.Start(slot.Run);
    }

    internal static void BeginFrame(bool isInBands) => (AreRunAhead, AreForBands, AreExpected) = (true, isInBands, false);

    /// <summary>The frame is recorded, and no more errands will come for it.</summary>
    internal static void EndRecording() => AreRunAhead = false;

    /// <summary>
    /// Takes the first band that is not taken yet and whose rows show nothing that an errand is still drawing, waiting
    /// for errands to finish while every band left shows some. Gives -1 once every band is taken.
    /// </summary>
    internal static int TakeBand(SKRectI[] rows, bool[] taken)
    {
        lock (gate)
        {
            while (true)
            {
                var isAnyLeft = false;
                for (var band = 0; band < rows.Length; band++)
                {
                    if (taken[band])
                        continue;

                    isAnyLeft = true;
                    if (!IsAnyDueIn(rows[band].Top, rows[band].Bottom))
                    {
                        taken[band] = true;
                        return band;
                    }
                }

                if (!isAnyLeft)
                    return -1;
                Monitor.Wait(gate);
            }
        }
    }

    /// <summary>Does the errands that no other core has taken yet, and waits for the rest.</summary>
    internal static void AwaitAll() => BandPainters.Finish();

    /// <summary>Waits for every errand of the frame. One that failed is reported, as a fault in drawing is.</summary>
    internal static void EndFrame()
    {
        AreRunAhead = false;
        BandPainters.Finish();
        Exception[] failed = [];
        lock (gate)
        {
            for (var i = 0; i < count; i++)
                errands[i].Work = null;
            count = 0;
            if (faults.Count > 0)
            {
                failed = [.. faults];
                faults.Clear();
            }
        }

        foreach (var fault in failed)
            Faults.Report(fault);
    }

    static bool IsAnyDueIn(int top, int bottom)
    {
        for (var i = 0; i < count; i++)
        {
            var errand = errands[i];
            if (!errand.IsDone && errand.Top < bottom && top < errand.Bottom)
                return true;
        }

        return false;
    }

    /// <summary>A place for one errand of a frame, kept from frame to frame so that running one allocates nothing.</summary>
    sealed class Errand
    {
        public Errand() => Run = RunWork;

        public Action Run { get; }

        public Action? Work { get; set; }

        public int Top { get; set; }

        public int Bottom { get; set; }

        public bool IsDone { get; set; }

        void RunWork()
        {
            try
            {
                Work!();
            }
            catch (Exception thrown)
            {
                lock (gate)
                    faults.Add(thrown);
            }
            finally
            {
                lock (gate)
                {
                    IsDone = true;
                    Monitor.PulseAll(gate);
                }
            }
        }
    }
}
