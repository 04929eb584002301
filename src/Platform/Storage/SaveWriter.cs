namespace TarviCricket.Platform.Storage;

/// <summary>Writes files on another thread. If the disk falls behind, only the newest content of each file is written.</summary>
sealed class SaveWriter(string folder, string backupSuffix)
{
    readonly Lock gate = new();
    readonly OrderedDictionary<string, Job> waiting = [];
    Task work = Task.CompletedTask;
    bool isFailing;
    string? failure;

    public void Enqueue(IEnumerable<Job> jobs)
    {
        lock (gate)
        {
            foreach (var job in jobs)
                waiting[job.Name] = job;
            if (waiting.Count > 0)
                work = work.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
        }
    }

    public void Drain()
    {
        Enqueue([]);
        work.Wait();
    }

    /// <summary>Why saving has begun to fail; given once for each run of failures.</summary>
    public string? TakeFailure() => Interlocked.Exchange(ref failure, null);

    void WriteWaiting()
    {
        List<Job> batch;
        lock (gate)
            batch = [.. waiting.Values.OrderBy(job => job.Order)];

        try
        {
            // Everything is on the disk before anything is swapped in, so that the files of one save land together.
            batch.ForEach(WriteBeside);
            batch.ForEach(SwapIn);
            isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The jobs stay waiting and are tried again with the next save.
            if (!isFailing)
                failure = $"Your progress could not be saved: {error.Message}";
            isFailing = true;
        }
    }

    void WriteBeside(Job job)
    {
        var path = FreshPathOf(job);
        if (Directory.Exists(folder))
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        using var file = File.Create(path);
        file.Write(job.Content);
        file.Flush(flushToDisk: true);
    }

    void SwapIn(Job job)
    {
        var path = Path.Combine(folder, job.Name);
        if (File.Exists(path))
            File.Replace(FreshPathOf(job), path, path + backupSuffix);
        else
            File.Move(FreshPathOf(job), path);

        lock (gate)
        {
            if (ReferenceEquals(waiting[job.Name], job))
                waiting.Remove(job.Name);
        }
    }

    string FreshPathOf(Job job) => Path.Combine(folder, job.Name + ".new");

    public sealed record Job(string Name, byte[] Content, SaveOrder Order);
}
