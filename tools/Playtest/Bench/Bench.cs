using System.Diagnostics;

namespace TarviCricket.Playtest;

/// <summary>What a window of some size must achieve. A size between two rows is held to the larger's figures.</summary>
/// <param name="FrameMs">Update and draw, for 99 % of the frames of every screen.</param>
/// <param name="MedianInCopies">The median frame of every screen, in bare copies of one full-screen picture.</param>
sealed record Budget(
    SKSizeI Size, double FrameMs, double? MedianInCopies, double LongestFrameMs, double LongestSceneChangeMs,
    double LongestStartMs, double MostBytesBetweenBalls, double MostMegabytes, double MostGrowthMegabytes,
    double LeastUndrawnSpeed);

/// <summary>Measures the game against its budgets. The figures mean most from a release build on a quiet machine.</summary>
sealed class Bench(GameDriver game, Budget budget)
{
    /// <summary>
    /// Size; 99 % of each screen's frames, ms; each screen's median, in bare copies; worst frame, ms; scene change, ms;
    /// title drawn after, ms; bytes a frame between balls; peak memory, MB; growth over the matches, MB; undrawn speed.
    /// </summary>
    static readonly IReadOnlyList<Budget> Budgets =
    [
        new(new(1280, 720), 8, null, 50, 300, 1500, 2048, 200, 10, 300),
        new(new(2560, 1440), 8, null, 50, 300, 1500, 2048, 400, 10, 300),
        new(new(3840, 2160), 12, 3, 50, 300, 1500, 2048, 600, 10, 300),
    ];

    const int MatchesInARow = 50;
    const int WarmUpMatches = 10;
    const int UndrawnMatches = 20;
    const double Megabyte = 1024 * 1024;

    bool isWithinBudget = true;

    /// <summary>
    /// Benches each size given, in one process and from the smallest up, so that the peak memory so far is that of the
    /// size at hand. The undrawn speed is timed once, after the largest.
    /// </summary>
    public static bool Run(PlaytestOptions options)
    {
        GameSession.WorkAhead();
        IReadOnlyList<SKSizeI> given = options.Sizes is [] ? [options.Game.Size] : options.Sizes;
        SKSizeI[] sizes = [.. given.DistinctBy(NumbersOf).OrderBy(AreaOf)];
        var isWithinBudget = true;
        var bootsSince = Process.GetCurrentProcess().StartTime;
        foreach (var size in sizes)
        {
            using var game = new GameDriver(options.Game with { Seed = options.Game.Seed ?? 1, Size = size }, options.Date);
            var bench = new Bench(game, Budgets.FirstOrDefault(row => AreaOf(row.Size) >= AreaOf(size)) ?? Budgets[^1]);
            bench.Measure(bootsSince);
            if (size == sizes[^1])
                bench.TimeUndrawnPlay();
            isWithinBudget &= bench.isWithinBudget;
            bootsSince = DateTime.Now;
        }

        return isWithinBudget;
    }

    static long AreaOf(SKSizeI size) => (long)size.Width * size.Height;

    /// <summary>
    /// A size as plain numbers, for comparing: Skia's own hash of a size is seeded by the system's cryptography library,
    /// which would add its megabytes to the memory weighed.
    /// </summary>
    static (int, int) NumbersOf(SKSizeI size) => (size.Width, size.Height);

    static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    static void PrintRow(string place, IReadOnlyCollection<FrameCost> frames)
    {
        var times = frames.Select(frame => frame.Milliseconds).ToList();
        var copy = Percentile(frames.Select(frame => frame.CopyMilliseconds), 0.5);
        Console.WriteLine(
            $"  {place,-16}{frames.Count,8}{Percentile(times, 0.5),8:0.0}{Percentile(times, 0.99),8:0.0}{times.Max(),8:0.0}"
            + $"{copy,11:0.00}{frames.Average(frame => frame.Bytes),13:0}");
    }

    void Measure(DateTime bootsSince)
    {
        Console.WriteLine($"\nAt {Viewport.Pixels.Width}x{Viewport.Pixels.Height}, held to the budgets of {budget.Size.Width}x{budget.Size.Height}");
        TimeStart(bootsSince);

        Console.WriteLine("\nFrames, update and draw, in ms");
        var menus = TimeFrames("menus", BenchTour.Menus);
        var matches = TimeFrames("matches", BenchTour.Matches);

        Console.WriteLine();
        var sceneChanges = menus.Concat(matches).Where(frame => frame.ChangedScene);
        var betweenBalls = matches.Where(frame => frame.IsBetweenBalls);
        Check("slowest scene change", sceneChanges.Max(frame => frame.Milliseconds), budget.LongestSceneChangeMs, "ms");
        Check("allocated per frame between balls", betweenBalls.Average(frame => frame.Bytes), budget.MostBytesBetweenBalls, "bytes");
        WeighMemory();
    }

    void TimeStart(DateTime bootsSince)
    {
        using var title = game.Render();
        Check("title drawn after", (DateTime.Now - bootsSince).TotalMilliseconds, budget.LongestStartMs, "ms");
    }

    List<FrameCost> TimeFrames(string what, Action<GameDriver, FrameMeter> tour)
    {
        using var meter = new FrameMeter(game);
        tour(game, meter);

        var frames = meter.Frames.FindAll(frame => !frame.ChangedScene);
        var places = frames.GroupBy(frame => frame.Place).ToList();
        Console.WriteLine($"\n  {what,-16}  frames  median    99 %   worst  bare copy  bytes/frame");
        foreach (var place in places)
            PrintRow(place.Key, [.. place]);

        var slowest = places.MaxBy(place => Percentile(place.Select(frame => frame.Milliseconds), 0.99))!;
        Check($"99 % of frames on the slowest screen of the {what} ({slowest.Key})",
            Percentile(slowest.Select(frame => frame.Milliseconds), 0.99), budget.FrameMs, "ms");
        if (budget.MedianInCopies is { } copies)
        {
            static double MedianInCopies(IEnumerable<FrameCost> place) =>
                Percentile(place.Select(frame => frame.Milliseconds), 0.5) / Percentile(place.Select(frame => frame.CopyMilliseconds), 0.5);
            var heaviest = places.MaxBy(MedianInCopies)!;
            Check($"median frame on the heaviest screen of the {what} ({heaviest.Key}), in bare copies",
                MedianInCopies(heaviest), copies, "");
        }

        Check($"worst frame in the {what}", frames.Max(frame => frame.Milliseconds), budget.LongestFrameMs, "ms");
        return meter.Frames;
    }

    /// <summary>Two frames a second are drawn, which is enough to fill every cache that play fills.</summary>
    void WeighMemory()
    {
        using var window = GameWindow.CreateSurface();
        void DrawNowAndThen()
        {
            if (Time.Frame % 30 == 0)
                game.Draw(window);
        }

        game.Stepped += DrawNowAndThen;
        var megabytes = new List<double>();
        for (var match = 0; match < MatchesInARow; match++)
        {
            BenchTour.Replay(game, venue: match % Arena.All.Count + 1);
            megabytes.Add(Environment.WorkingSet / Megabyte);
        }

        game.Stepped -= DrawNowAndThen;
        var growth = megabytes.TakeLast(WarmUpMatches).Average() - megabytes.Skip(WarmUpMatches).Take(WarmUpMatches).Average();
        using var process = Process.GetCurrentProcess();
        Check("peak memory of the process so far", process.PeakWorkingSet64 / Megabyte, budget.MostMegabytes, "MB");
        Check($"growth over {MatchesInARow} matches", growth, budget.MostGrowthMegabytes, "MB");
    }

    void TimeUndrawnPlay()
    {
        Picture.WorksAhead = false;
        var (clock, began) = (Stopwatch.StartNew(), Time.RealNow);
        for (var match = 0; match < UndrawnMatches; match++)
            BenchTour.Replay(game, venue: 1);

        var speed = (Time.RealNow - began) / clock.Elapsed.TotalSeconds;
        var least = budget.LeastUndrawnSpeed;
        Report("undrawn play", speed, speed >= least, $"times real time (at least {least})");
    }

    void Check(string what, double figure, double most, string unit) =>
        Report(what, figure, figure <= most, $"{unit} (at most {most:0.#})".TrimStart());

    void Report(string what, double figure, bool isMet, string budget)
    {
        Console.WriteLine($"{(isMet ? "ok   " : "FAULT")} {what}: {figure:0.0} {budget}");
        isWithinBudget &= isMet;
    }
}
