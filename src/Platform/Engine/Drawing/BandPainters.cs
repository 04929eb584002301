namespace TarviCricket.Platform.Engine;

/// <summary>
/// One thread for each core but the calling one, kept waiting between frames. They paint a frame's bands and run its
/// errands: each job goes to whoever is free, the caller included, and nothing is allocated for it. A job that is
/// handed over wakes a thread of its own at once, where a pool would wake its threads one after another.
/// </summary>
[Cache]
static class BandPainters
{
    static readonly Lock gate = new();
    static readonly SemaphoreSlim called = new(0);
    static readonly ManualResetEventSlim finished = new(true);
    static readonly List<Action> jobs = [];
    static readonly List<Exception> faults = [];
    static readonly int helpers = StartHelpers(Environment.ProcessorCount - 1);

    static int nextJob;
    static int jobsLeft;

    /// <summary>Starts a job on a free core. <see cref="Finish"/> waits for it.</summary>
    public static void Start(Action job)
    {
        lock (gate)
        {
            if (jobsLeft++ == 0)
                finished.Reset();
            jobs.Add(job);
        }

        if (helpers > 0)
            called.Release();
    }

    /// <summary>Does whatever nobody has taken yet, and returns once every job has been done, with what each that failed threw.</summary>
    public static IReadOnlyList<Exception> Finish()
    {
        DoWhatIsLeft();
        finished.Wait();
        lock (gate)
        {
            jobs.Clear();
            nextJob = 0;
            if (faults.Count == 0)
                return [];

            Exception[] thrown = [.. faults];
            faults.Clear();
            return thrown;
        }
    }

    /// <summary>Runs every job on all cores, and returns when all are done.</summary>
    public static void Paint(IReadOnlyList<Action> bands)
    {
        foreach (var band in bands)
            Start(band);
        if (Finish() is [var first, ..])
            throw new InvalidOperationException("A band could not be painted.", first);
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
            DoWhatIsLeft();
        }
    }

    static void DoWhatIsLeft()
    {
        while (true)
        {
            Action job;
            lock (gate)
            {
                if (nextJob >= jobs.Count)
                    return;
                job = jobs[nextJob++];
            }

            try
            {
                job();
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
                    if (--jobsLeft == 0)
                        finished.Set();
                }
            }
        }
    }
}
