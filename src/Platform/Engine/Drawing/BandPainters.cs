namespace TarviCricket.Platform.Engine;

/// <summary>
/// One thread for each core but the calling one, kept waiting between frames. A frame's bands go to whoever is free,
/// the caller included, and nothing is allocated for it.
/// </summary>
[Cache]
static class BandPainters
{
    static readonly Lock gate = new();
    static readonly SemaphoreSlim called = new(0);
    static readonly ManualResetEventSlim finished = new(false);
    static readonly int helpers = StartHelpers(Environment.ProcessorCount - 1);

    static Action<int>? paint;
    static int bandCount;
    static int nextBand;
    static int bandsLeft;
    static Exception? fault;

    /// <summary>Calls <paramref name="paintBand"/> once for each band, on all cores, and returns when all are done.</summary>
    public static void Paint(int count, Action<int> paintBand)
    {
        finished.Reset();
        lock (gate)
            (paint, bandCount, nextBand, bandsLeft, fault) = (paintBand, count, 0, count, null);
        if (Math.Min(helpers, count - 1) is > 0 and var woken)
            called.Release(woken);
        PaintWhatIsLeft();
        finished.Wait();

        if (fault is { } thrown)
            throw new InvalidOperationException("A band could not be painted.", thrown);
    }

    static int StartHelpers(int count)
    {
        for (var i = 0; i < count; i++)
            new Thread(Help) { IsBackground = true, Name = "Band painter" }.Start();
        return count;
    }

    static void Help()
    {
        while (true)
        {
            called.Wait();
            PaintWhatIsLeft();
        }
    }

    static void PaintWhatIsLeft()
    {
        while (true)
        {
            Action<int> work;
            int band;
            lock (gate)
            {
                if (nextBand >= bandCount)
                    return;
                (work, band) = (paint!, nextBand++);
            }

            try
            {
                work(band);
            }
            catch (Exception thrown)
            {
                Interlocked.CompareExchange(ref fault, thrown, null);
            }
            finally
            {
                if (Interlocked.Decrement(ref bandsLeft) == 0)
                    finished.Set();
            }
        }
    }
}
