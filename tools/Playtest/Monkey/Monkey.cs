namespace TarviCricket.Playtest;

/// <summary>Plays at random until its time is up or something breaks, and then prints the script that breaks it again.</summary>
public sealed class Monkey
{
    const int MovesPerDrawnFrame = 8;
    const int MinutesPerReport = 5;

    /// <summary>The check sits out a countdown or a spin, and the monkey has to meddle with those too.</summary>
    const int MovesPerDeadEndCheck = 4;

    /// <summary>Longer than any screen may keep the player waiting.</summary>
    const float PatienceSeconds = 15;

    readonly GameDriver game;
    readonly MonkeyScript script;
    readonly MonkeyMoves moves;
    readonly Coverage coverage = new();
    readonly DeliveryWatch deliveries = new();
    long frames;

    public Monkey(GameDriver game, int seed)
    {
        this.game = game;
        script = new MonkeyScript(game);
        moves = new MonkeyMoves(game, script, coverage, new Random(seed));
        game.Stepped += WatchFrame;
    }

    /// <summary>Every <c>drive</c> command given so far.</summary>
    public IReadOnlyList<string> Script => script.Lines;

    double MinutesPlayed => frames / (60.0 * Time.FramesPerSecond);

    public static bool Run(PlaytestOptions options)
    {
        var minutes = options.Minutes ?? throw new StartException("The monkey needs --minutes N.");
        var seed = options.Game.Seed ?? Random.Shared.Next();
        var (date, size) = (options.Date ?? GameDriver.UsualDate, options.Game.Size);
        var repeat = $"--seed {seed} --date {date:yyyy-MM-ddTHH:mm:sszzz} --size {size.Width}x{size.Height}";
        using var game = new GameDriver(options.Game with { Seed = seed }, date);
        var monkey = new Monkey(game, seed);
        Console.WriteLine($"Monkey: {minutes} minutes with {repeat}");
        try
        {
            while (monkey.MinutesPlayed < minutes)
            {
                monkey.PlayUntil(Math.Min(minutes, monkey.MinutesPlayed + MinutesPerReport));
                Console.WriteLine($"{monkey.MinutesPlayed,5:0} min  {monkey.Script.Count,6} commands  {monkey.coverage.Summary}");
            }
        }
        catch (PlaytestException fault)
        {
            Console.WriteLine($"FAULT after {monkey.MinutesPlayed:0.0} minutes: {fault.Message}");
            Console.WriteLine($"To repeat it, start from the same saves and settings and give these lines to: drive {repeat}");
            Console.WriteLine(string.Join('\n', monkey.Script));
            return false;
        }

        Console.WriteLine($"{monkey.coverage}\nNo fault.");
        return true;
    }

    /// <exception cref="PlaytestException">The game threw or broke an invariant.</exception>
    public void PlayUntil(double minutes)
    {
        using var surface = GameWindow.CreateSurface();
        for (var move = 0; MinutesPlayed < minutes; move++)
        {
            moves.MakeOne();
            if (!game.IsRunning)
                script.Do("restart");

            Demand(Invariants.BrokenInSaves() ?? Invariants.BrokenOnStage());
            if (move % MovesPerDeadEndCheck == 0)
                CheckForDeadEnd();
            if (move % MovesPerDrawnFrame == 0)
                script.Draw(surface);
        }
    }

    static void Demand(string? broken)
    {
        if (broken is not null)
            throw new PlaytestException($"{broken}. {new ScreenView()}");
    }

    void WatchFrame()
    {
        frames++;
        coverage.NoteScene(game.Scene);
        Demand(deliveries.Broken());
    }

    /// <summary>A scene change or a spinning wheel may leave nothing to do for a moment, so only what lasts is a fault.</summary>
    void CheckForDeadEnd()
    {
        for (var waited = 0f; Invariants.DeadEnd(game.Look()) is { } deadEnd; waited += 0.25f)
        {
            Demand(waited >= PatienceSeconds ? deadEnd : null);
            script.Wait(0.25);
        }
    }
}
