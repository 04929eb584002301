/*
 * Assembles a match as a tree of nodes. Build creates the figures, displays and managers inside a
 * MatchPlay, Introduce gives that MatchPlay back to the parts that need it, and only then do
 * Rules, Street and the screens go into one layer. They work on the same instances, such as the
 * one hit ball, the one list of fielders and the one shotCalc, so a part must not be built a
 * second time for the tree.
 */
namespace TarviCricket.Game.Scenes;

/// <summary>Puts the cast into the street, the screens over it, and the rules between them.</summary>
static class MatchScene
{
    const float PauseButtonSize = 68;

    /// <summary>Below the banner, which may have a wide to announce during the countdown.</summary>
    const float CountdownHeight = 110;

    public static Node Build()
    {
        var lane = new Lane();
        // One fielder for each opponent's look. The hit ball and oppTeam are both given this list,
        // and Street places its members, so the fielders that the ball deals with are those on
        // screen.
        List<Fielder> fielders = [.. Looks.Opponents.Select(Cast.Fielder)];
        var hitBall = Cast.HitBall(fielders);
        var (chase, arcade) = (ScoreLayout.Chase(), ScoreLayout.Arcade());
        // The delegate lets the sound set off the train in the background without holding the
        // lane.
        var train = new TrainSound { Passing = lane.Background.PassTrain };
        var match = new MatchPlay
        {
            batsmen = [.. Looks.Batters.Select(look => Cast.Batsman(look, hitBall))],
            nonStrikers = [.. Looks.Batters.Select(look => new NonStrikerFigure(look))],
            oppTeam = new() { bowlers = [.. Looks.Opponents.Select(Cast.Bowler)], fielders = fielders },
            umpireGuy = Cast.Umpire(),
            shotBall01 = hitBall,
            Stumps = [.. Enum.GetValues<StumpVariations>().Select(Stumps)],
            shotCalc = new(),
            matchManager = new() { arcadeModeUI = arcade.Node, tournamentModeUI = chase.Node, trainSound = train },
            loseManager = new(),
            tournamentUIScript = chase,
            runsDisplay = new(),
            timerDisplay = new(CountdownHeight),
            pauseButton = new IconButton("icons/pause", PauseButtonSize) { Colour = Palette.Marigold },
            pauseScript = PauseLayout.Build(chase.scoreboard, chase.scoreboardButton),
            ExtraElements = lane.Things,
            extrasHitCoinsDisplay = new(),
            reviveManager = ReviveLayout.Build(),
        };
        // Done before the layer is built, so that no part joins the tree with its reference to the
        // match still unset.
        Introduce(match);

        // Later children lie over earlier ones, so the pause and revive screens come last.
        return new Layer(
            Rules(match),
            Street(match, lane),
            match.extrasHitCoinsDisplay,
            chase.Node,
            arcade.Node,
            match.runsDisplay,
            match.timerDisplay,
            ChallengesLayout.Banner(),
            match.pauseButton.Calls(match.pauseScript.PauseGame).At(Anchor.BottomRight, Spacing.Edge),
            match.pauseScript.Node,
            match.reviveManager.Node);
    }

    /// <summary>
    /// Ties figure and collider together both ways: the collider drives the figure's animator, and
    /// a strike on the figure calls the collider's OnTriggerEnter. Build calls this for each
    /// StumpVariations value, so a match holds every kind of stumps at once.
    /// </summary>
    static StumpCollider Stumps(StumpVariations kind)
    {
        var figure = new StumpsFigure(kind);
        var stumps = new StumpCollider { stumpAnimator = figure.Animator };
        return figure.StruckBy(stumps.OnTriggerEnter).Attach(stumps);
    }

    /// <summary>The innings needs its parts, so those that need it in turn are told of it afterwards.</summary>
    static void Introduce(MatchPlay match)
    {
        match.oppTeam.matchPlayer = match.shotCalc.matchPlayer = match.loseManager.matchPlayer = match;
        match.tournamentUIScript.matchPlayer = match.pauseScript.matchplayer = match.reviveManager.matchPlayManager = match;
        foreach (var stumps in match.Stumps)
            stumps.matchPlayer = match;
        foreach (var thing in match.ExtraElements)
            thing.matchplayer = match;
        // Every batsman's collider gets the match's one shotCalc, which was itself given the match
        // above.
        foreach (var batsman in match.batsmen)
            batsman.myCollider.shotCalc = match.shotCalc;
    }

    /// <summary>
    /// Puts the rule components on a single node. WinScript and SwipeControl are made here with
    /// their match already set, which is why Introduce does not deal with them.
    /// </summary>
    static Node Rules(MatchPlay match) => new Node().With(
        match,
        match.oppTeam,
        match.matchManager,
        match.matchManager.trainSound,
        match.loseManager,
        new WinScript { matchPlayer = match },
        new SwipeControl { matchPlayer = match });

    static WorldView Street(MatchPlay match, Lane lane)
    {
        // Serves the backstop twice: its OnTriggerEnter handles the strikes, and the backstop's
        // node carries it as a component.
        var backstop = new OutOfWicketCollider { matchPlayer = match };

        // The hit ball comes after the fielders, so that in each frame it finds a catcher's hands where they are drawn.
        IEnumerable<Component> cast =
        [
            .. match.batsmen, .. match.oppTeam.bowlers, .. match.oppTeam.fielders,
            match.umpireGuy, .. match.Stumps, match.shotBall01,
        ];
        // The cast are components and are placed by their nodes, while the non-strikers are held
        // as they are.
        return new WorldView(StreetPlan.Camera, lane, Cast.WideMarkers(), Cast.Backstop(backstop.OnTriggerEnter).With(backstop))
            .Holding(cast.Select(member => member.Node))
            .Holding(match.nonStrikers);
    }
}
