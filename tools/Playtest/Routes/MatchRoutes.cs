namespace TarviCricket.Playtest;

/// <summary>Ways into, through and out of a match.</summary>
public static class MatchRoutes
{
    const float SwipeLength = 120;

    static readonly IReadOnlyDictionary<BatsmanShots, Vector2> Swipes = new Dictionary<BatsmanShots, Vector2>
    {
        [BatsmanShots.Hook] = new(-1, 0),
        [BatsmanShots.OnDrive] = new(-1, -1),
        [BatsmanShots.StraightDrive] = new(0, -1),
        [BatsmanShots.CoverDrive] = new(1, -1),
        [BatsmanShots.SquareCut] = new(1, 0),
        [BatsmanShots.ReverseSweep] = new(1, 1),
        [BatsmanShots.Sweep] = new(-1, 1),
        [BatsmanShots.Defense] = default,
    };

    public static MatchPlay Match(this GameDriver game) =>
        Stage.Find<MatchPlay>() ?? throw new PlaytestException($"No match is being played in \"{game.Scene}\".");

    /// <summary>Goes straight into an arcade match, past the menus.</summary>
    /// <param name="mode">1 for five wickets, 2 for one.</param>
    public static MatchPlay StartArcade(this GameDriver game, int mode = 1, int venue = 1)
    {
        if (mode == 1)
            ArcadeModeSettings.arcadeMode1Settings();
        else
            ArcadeModeSettings.arcadeMode2Settings();
        Background.groundIDReference = venue;
        return game.LoadMatch();
    }

    /// <summary>Goes straight into a chase, past the menus: a match of the first tourney, or of an arena.</summary>
    public static MatchPlay StartChase(this GameDriver game, int target, Arena? arena = null, TeamTypeEnum side = TeamTypeEnum.Type1)
    {
        GameConstants.currentParentMode = arena is null ? GameModes.TournamentMode : GameModes.TarviKaRajaMode;
        (GameConstants.currentMode, GameConstants.currentTeamType) = (arena?.Mode ?? ModesEnum.NewTourney1, side);
        MatchConstants.SelectedTeam = ["Monu", "Bantu", "Raju", side == TeamTypeEnum.Type1 ? "Bittu" : "Pinky", "Birju"];
        TournamentSettings.SetChase(target);
        return game.LoadMatch();
    }

    /// <summary>A bot bats until the match waits for the player or the scene changes.</summary>
    public static void Bat(this GameDriver game, Skill skill) => new Bot(game, skill).Bat();

    /// <summary>A bot bats to the end of the match, going on after each over and turning down the revive.</summary>
    public static void BatOut(this GameDriver game, Skill skill)
    {
        for (var match = game.Match(); match.IsEnabled;)
        {
            if (Time.Scale > 0)
                game.Bat(skill);
            else
                game.Tap(match.reviveManager.IsEnabled ? "Skip" : "ScoreBoardContinueOption(true)");
        }
    }

    /// <summary>Puts the target on the board and lets the match end as it then does.</summary>
    public static void WinMatch(this GameDriver game) => game.FinishMatch(TournamentSettings.opponentTarget);

    /// <summary>Ends the innings on a score short of any target. This is also how every arcade innings ends.</summary>
    public static void LoseMatch(this GameDriver game, int runs = 0)
    {
        (MatchPlay.wickets, MatchManagerScript.totalWicketsAvailable) = (TournamentSettings.totalWicketsAvailable, 0);
        game.FinishMatch(runs);
    }

    public static void Swipe(this GameDriver game, BatsmanShots stroke)
    {
        var (from, to) = SwipeFor(stroke);
        game.Drag(from, to, seconds: 0);
    }

    public static (Vector2 From, Vector2 To) SwipeFor(BatsmanShots stroke)
    {
        var middle = GameWindow.Middle;
        return (middle, middle + Swipes[stroke] * SwipeLength * Viewport.Scale);
    }

    /// <summary>Runs to the frame in which the next ball leaves the bowler's hand.</summary>
    public static Delivery WaitForBall(this GameDriver game)
    {
        var match = game.Match();
        game.Step();
        game.WaitUntil(match.IsBallJustBowled);
        return Deliveries.All[OpponentTeamManager.ballID];
    }

    /// <summary>Swipes in the frame nearest to so many game seconds into the delivery that is on its way.</summary>
    public static void SwipeAt(this GameDriver game, MatchPlay match, float seconds, BatsmanShots stroke)
    {
        var delivery = match.oppTeam.currentBowler.bowlerAnimator;
        while (delivery.Playing != 0 && Time.Scale > 0 && delivery.Elapsed + Time.Delta / 2 < seconds)
            game.Step();
        if (Time.Scale > 0)
            game.Swipe(stroke);
    }

    /// <summary>
    /// Lets go as the ball reaches the bat, as the game teaches, judged only from the ball as the frame draws it. It grows as
    /// it comes, so the inverse of its drawn radius falls evenly and tells how soon it will look as big as a ball at the bat.
    /// </summary>
    /// <param name="late">Game seconds by which it lets go after that moment; early if negative.</param>
    public static void SwipeAsTheBallReachesTheBat(this GameDriver game, MatchPlay match, BatsmanShots stroke, float late = 0)
    {
        var (bowler, camera) = (match.oppTeam.currentBowler, StreetPlan.Camera);
        var farAtTheBat = 1 / (BallFigure.Radius * camera.ScaleAt(Deliveries.BatZ));
        float? farBefore = null;
        while (bowler.bowlerAnimator.Playing != 0 && Time.Scale > 0)
        {
            if (bowler.ballSprite.Seen(camera) is var (_, radius))
            {
                var far = 1 / radius;
                var nearing = farBefore is { } before ? (before - far) / Time.Delta : 0;
                if (nearing > 0 && (far - farAtTheBat) / nearing + late <= Time.Delta / 2)
                {
                    game.Swipe(stroke);
                    return;
                }

                farBefore = far;
            }
            else if (farBefore is not null)
            {
                return;
            }

            game.Step();
        }
    }

    /// <summary>Seconds into the delivery at which a swipe meets the ball in the middle of the stroke: its arrival.</summary>
    public static float BestMoment(this Delivery ball) => ball.Seconds;

    public static bool IsBallJustBowled(this MatchPlay match) =>
        match.oppTeam.currentBowler.bowlerAnimator is { Playing: not 0, Elapsed: > 0 } delivery && delivery.Elapsed <= Time.Delta;

    static MatchPlay LoadMatch(this GameDriver game)
    {
        Stage.Load(SceneNames.Match);
        game.Step();
        return game.Match();
    }

    static void FinishMatch(this GameDriver game, int runs)
    {
        var match = game.Match();
        TournamentMatchUIScript.playerRuns[match.StrikerPosition] += runs - MatchPlay.runs;
        MatchPlay.runs = MatchManagerScript.totalRunsOnBoard = runs;
        match.matchManager.playBall();
        game.WaitUntil(() => !match.IsEnabled);
    }
}
