using System.Diagnostics;

namespace TarviCricket.Playtest;

/// <summary>Measures the game against its budgets. The figures mean most from a release build on a quiet machine.</summary>
sealed class Bench(GameDriver game)
{
    const double LongestStartMs = 1500;
    const double LongestFrameMs = 50;
    const double LongestSceneChangeMs = 300;
    const double MostBytesBetweenBalls = 2048;
    const double MostMegabytes = 200;
    const double MostGrowthMegabytes = 10;
    const double LeastUndrawnSpeed = 300;

    const int MatchesInARow = 50;
    const int WarmUpMatches = 10;
    const int UndrawnMatches = 20;
    const double Megabyte = 1024 * 1024;

    bool isWithinBudget = true;

    /// <summary>8 ms at 1280x720 and 12 ms at 1920x1080.</summary>
    static double FrameBudgetMs => 8 * Math.Max(1, Viewport.Scale);

    public static bool Run(PlaytestOptions options)
    {
        GameSession.WorkAhead();
        using var game = new GameDriver(options.Game with { Seed = options.Game.Seed ?? 1 }, options.Date);
        var bench = new Bench(game);
        bench.TimeStart();

        Console.WriteLine($"\nFrames at {Viewport.Pixels.Width}x{Viewport.Pixels.Height}, update and draw, in ms");
        var menus = bench.TimeFrames("menus", BenchTour.Menus);
        var matches = bench.TimeFrames("matches", BenchTour.Matches);

        Console.WriteLine();
        var sceneChanges = menus.Concat(matches).Where(frame => frame.ChangedScene);
        var betweenBalls = matches.Where(frame => frame.IsBetweenBalls);
        bench.Check("slowest scene change", sceneChanges.Max(frame => frame.Milliseconds), LongestSceneChangeMs, "ms");
        bench.Check("allocated per frame between balls", betweenBalls.Average(frame => frame.Bytes), MostBytesBetweenBalls, "bytes");
        bench.WeighMemory();
        bench.TimeUndrawnPlay();
        return bench.isWithinBudget;
    }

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

    void TimeStart()
    {
        using var title = game.Render();
        using var process = Process.GetCurrentProcess();
        Check("title drawn after", (DateTime.Now - process.StartTime).TotalMilliseconds, LongestStartMs, "ms");
    }

    List<FrameCost> TimeFrames(string what, Action<GameDriver, FrameMeter> tour)
    {
        using var meter = new FrameMeter(game);
        tour(game, meter);

        var frames = meter.Frames.FindAll(frame => !frame.ChangedScene);
        Console.WriteLine($"\n  {what,-16}  frames  median    99 %   worst  bare copy  bytes/frame");
        foreach (var place in frames.GroupBy(frame => frame.Place))
            PrintRow(place.Key, [.. place]);

        Check($"99 % of frames in the {what}", Percentile(frames.Select(frame => frame.Milliseconds), 0.99), FrameBudgetMs, "ms");
        Check($"worst frame in the {what}", frames.Max(frame => frame.Milliseconds), LongestFrameMs, "ms");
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
        Check("peak memory", process.PeakWorkingSet64 / Megabyte, MostMegabytes * Math.Max(1, Viewport.Scale), "MB");
        Check($"growth over {MatchesInARow} matches", growth, MostGrowthMegabytes, "MB");
    }

    void TimeUndrawnPlay()
    {
        Picture.WorksAhead = false;
        var (clock, began) = (Stopwatch.StartNew(), Time.RealNow);
        for (var match = 0; match < UndrawnMatches; match++)
            BenchTour.Replay(game, venue: 1);

        var speed = (Time.RealNow - began) / clock.Elapsed.TotalSeconds;
        Report("undrawn play", speed, speed >= LeastUndrawnSpeed, $"times real time (at least {LeastUndrawnSpeed})");
    }

    void Check(string what, double figure, double most, string unit) =>
        Report(what, figure, figure <= most, $"{unit} (at most {most:0})");

    void Report(string what, double figure, bool isMet, string budget)
    {
        Console.WriteLine($"{(isMet ? "ok   " : "FAULT")} {what}: {figure:0.0} {budget}");
        isWithinBudget &= isMet;
    }
}
