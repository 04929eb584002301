namespace TarviCricket.Playtest;

/// <summary>What the monkey does next. The odds lean towards getting on, or it would never finish a match.</summary>
sealed class MonkeyMoves(GameDriver game, MonkeyScript script, Coverage coverage, Random dice)
{
    const int LongestWayHome = 60;
    const int MovesPerMood = 150;
    const string NextOver = "ScoreBoardContinueOption(true)";

    /// <summary>How much more or less often than others a control is tapped, by its name.</summary>
    static readonly IReadOnlyList<(double Weight, string[] Controls)> Likings =
    [
        (12, ["startMatch", "playGame", "startTheGame", "FixturesShown", "SkipAction", "teamNamePlayButton", "continueTapped"]),
        (12, ["PauseGame", NextOver, "tourneyLoad(0)", "loadMode2", "WatchVideo"]),
        (5, ["loadMode3", "loadTarvi1", "buyButtonHandler", "unlockTourney"]),
        (5, ["tournamentContinueButton", "tournamentLoseContinueButton", "tourneyLoseLS", "rematchButtonHandler"]),
        (0.3, ["ScoreBoardContinueOption(false)", "banner", "showTutorial"]),
    ];

    /// <summary>How the names of the controls begin that lead towards the main menu, the best first.</summary>
    static readonly IReadOnlyList<string> WaysOut =
    [
        "ExitNo", "playBtnFunction", "AskPermission", "close", "ok", "SkipPhase", "homePressed",
        "ScoreBoardContinueOption(false)", "homeButtonHandler", "FinishPhase", "back",
    ];

    static readonly IReadOnlyList<string> Typings =
        ["Asha", "", "   ", "<b>&amp;</b> {0} \"x\"", new('W', 40), "सचिन 🏏", "../a/b?c=%", "a@b.example"];

    static readonly IReadOnlyList<int> ClockJumps = [1, 3, 12, 24, 25, 49, 24 * 40, -2, -30];
    static readonly IReadOnlyList<int> Purses = [0, 40, 600, 5000, 30000, 30000];
    static readonly IReadOnlyList<string> Skills = ["sharp", "sharp", "regular", "beginner", "blind", "idle"];

    /// <summary>A mood multiplies each move's weight by one of these: some faults need much of one thing.</summary>
    static readonly IReadOnlyList<double> Leanings = [0.1, 1, 1, 4];

    Dictionary<Action, double> mood = [];
    int movesMade;

    enum Place { Menus, Play, Practice }

    /// <summary>The weight of each move in the menus, while the bowler bowls, and in the tutorial.</summary>
    IReadOnlyList<(Action Make, double[] Weights)> Moves => field ??=
    [
        (TapControl, [70, 5, 4]),
        (TapAnywhere, [5, 3, 10]),
        (DragAnywhere, [4, 5, 8]),
        (PlayStroke, [0, 4, 30]),
        (() => FaceBall(Bot.StrokeFor), [0, 30, 0]),
        (BlockToTheLastBalls, [0, 0.8, 0]),
        (BatASpell, [0, 5, 0]),
        (() => script.Wait(dice.NextDouble() * 3), [2, 12, 25]),
        (() => script.Do("back"), [6, 3, 1]),
        (() => script.Do($"wheel {Words(Anywhere())} {dice.Next(-6, 7)}"), [2, 0.5, 0.5]),
        (() => script.Do($"type {Pick(Typings)}"), [1, 0.5, 0.5]),
        (LookAway, [1.5, 3, 2]),
        (() => script.Do(dice.Next(4) == 0 ? "network off" : "network on"), [1.5, 1.5, 1]),
        (() => script.Do($"clock {Pick(ClockJumps)}"), [0.7, 0.5, 0.5]),
        (() => script.Do($"set coinBalance {Pick(Purses)}"), [0.7, 0.2, 0.2]),
        (() => script.Do($"set rematchesBalance {dice.Next(2)}"), [0.1, 0.1, 0]),
        (() => script.Do("restart"), [0.25, 0.2, 0.3]),
        (GoHome, [0.6, 0.2, 0.5]),
    ];

    Place Whereabouts => game.Scene switch
    {
        SceneNames.Match when Time.Scale > 0 => Place.Play,
        SceneNames.Tutorial => Place.Practice,
        _ => Place.Menus,
    };

    public void MakeOne()
    {
        if (movesMade++ % MovesPerMood == 0)
            mood = Moves.ToDictionary(move => move.Make, _ => Pick(Leanings));

        var place = (int)Whereabouts;
        if (TextField.Focused is not null && dice.Next(3) > 0)
            script.Do($"type {Pick(Typings)}");
        else
            Pick(Moves, move => move.Weights[place] * mood[move.Make]).Make();

        // Half the moves follow on the very next frame, where the races are.
        if (game.IsRunning && dice.Next(2) == 0)
            script.Wait(dice.NextDouble() * 0.7);
    }

    static string Words(Vector2 point) => $"{(int)MathF.Round(point.X)} {(int)MathF.Round(point.Y)}";

    static double LikingFor(string control) =>
        Likings.Where(liking => liking.Controls.Contains(control)).Select(liking => liking.Weight).DefaultIfEmpty(1).First();

    void TapControl()
    {
        if (game.Look().Controls is not [] and var controls)
            Tap(Pick(controls, control => LikingFor(control.Name) * (coverage.HasTapped(control.Name) ? 1 : 4)), controls);
    }

    /// <summary>By name where that is enough, so that the script can be read.</summary>
    void Tap(SeenControl control, IReadOnlyList<SeenControl> among)
    {
        coverage.NoteTap(control.Name);
        var isNameEnough = control.Name is [>= 'A', ..] && !control.Name.Contains(' ')
            && among.Last(seen => seen.Name == control.Name) == control;
        script.Do($"tap {(isNameEnough ? control.Name : Words(control.TapPoint))}");
    }

    void TapAnywhere() => script.Do($"tap {Words(Anywhere())}");

    void DragAnywhere() => script.Do($"drag {Words(Anywhere())} {Words(Anywhere())} 0.{dice.Next(5)}");

    void PlayStroke() => Swipe(Pick([.. Swing.All.Keys]));

    /// <summary>Without a limit of balls, a good bot would bat the whole run away.</summary>
    void BatASpell() => script.Do($"bat {(MatchPlay.HasBallLimit ? Pick(Skills) : "blind")}");

    /// <summary>One well-timed stroke. Unlike <c>bat</c>, it lets the next move fall while the ball is in the air.</summary>
    void FaceBall(Func<Delivery, BatsmanShots> strokeFor)
    {
        var match = game.Match();
        while (match.IsEnabled && Time.Scale > 0 && !match.IsBallJustBowled())
            script.Wait(Time.RealDelta);
        if (!match.IsEnabled || Time.Scale == 0)
            return;

        var ball = Deliveries.All[OpponentTeamManager.ballID];
        script.Wait(ball.BestMoment() / Time.Scale + (dice.NextDouble() - 0.5) * 0.15);
        Swipe(strokeFor(ball));
    }

    /// <summary>Chance alone would seldom see an innings run out of balls, where its rules are at their most delicate.</summary>
    void BlockToTheLastBalls()
    {
        while (game.Scene == SceneNames.Match && MatchPlay.HasBallLimit && MatchManagerScript.totalBallsAvailable > 2)
        {
            if (Time.Scale > 0)
                FaceBall(_ => BatsmanShots.Defense);
            else if (game.CanTap(NextOver))
                script.Do($"tap {NextOver}");
            else
                return;
        }
    }

    void Swipe(BatsmanShots stroke)
    {
        var (from, to) = MatchRoutes.SwipeFor(stroke);
        script.Do($"drag {Words(from)} {Words(to)} 0");
    }

    void LookAway()
    {
        script.Do("focus off");
        script.Wait(dice.NextDouble());
        script.Do("focus on");
    }

    /// <summary>Proves that there is a way out of here, by taking it all the way to the main menu.</summary>
    void GoHome()
    {
        for (var steps = 0; !game.CanTap("loadMode1"); steps++)
        {
            if (steps > LongestWayHome)
                throw new PlaytestException($"There is no way out to the main menu. {game.Look()}");

            var controls = game.Look().Controls;
            if (WaysOut.SelectMany(way => controls.Where(control => control.Name.StartsWith(way))).FirstOrDefault() is { } exit)
                Tap(exit, controls);
            else
                script.Do("back");
            script.Wait(0.6);
        }
    }

    Vector2 Anywhere() => new(dice.Next(Viewport.Pixels.Width), dice.Next(Viewport.Pixels.Height));

    T Pick<T>(IReadOnlyList<T> options) => options[dice.Next(options.Count)];

    T Pick<T>(IReadOnlyList<T> options, Func<T, double> weightOf)
    {
        var lot = dice.NextDouble() * options.Sum(weightOf);
        return options.FirstOrDefault(option => (lot -= weightOf(option)) < 0, options[0]);
    }
}
