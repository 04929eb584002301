/*
 * Assembles the tutorial from the same kinds of lane, cast and ball as a match, but with a
 * TutorialManager in the place of MatchPlay. Build makes the button manager first, because the
 * phases are laid out with it, and then hands it the new TutorialManager. Street places the
 * figures, and the layer puts the displays, the phases and the spinner over them.
 */
using static TarviCricket.Game.Match.fielderStandingPositions;

namespace TarviCricket.Game.Scenes;

/// <summary>The match's street and cast under the tutorial's panels. It covers the menu when it is opened from there.</summary>
static class TutorialScene
{
    /// <summary>The last of them is where the hook goes.</summary>
    static readonly IReadOnlyList<fielderStandingPositions> Field = [Pos07, Pos04, Pos08, Pos05];

    public static Node Build()
    {
        var lane = new Lane();
        // Zip pairs spots with looks in order and stops at the shorter list, so at most four
        // fielders stand: the first look at Pos07, the fourth at Pos05.
        List<Fielder> fielders = [.. Field.Zip(Looks.Opponents, FielderAt)];
        var hitBall = Cast.HitBall(fielders);
        var buttons = new Tutorial_ButtonManager { loadingScreen = new Spinner().Hidden() };
        var tutorial = buttons.tutManager = new TutorialManager
        {
            batsman01 = Cast.Batsman(Looks.Player, hitBall),
            batsman02 = Cast.Batsman(Looks.Of(CharacterEnum.Girl01), hitBall),
            bowler01 = Cast.Bowler(Looks.Opponents[^1]),
            fielders = fielders,
            shotBall01 = hitBall,
            umpireGuy = Cast.Umpire(),
            runsDisplay = new(),
            extraCoinsDisplayObject = new(),
            phases = TutorialLayout.Phases(buttons),
        };
        // Contact by either batsman goes to PlayShotBall; in a match the colliders are given a
        // shotCalc instead.
        tutorial.batsman01.myCollider.TutorialContact = tutorial.batsman02.myCollider.TutorialContact = tutorial.PlayShotBall;
        foreach (var thing in lane.Things)
            thing.tutManager = tutorial;

        // Modal for the back key alone, which must not reach the menu; swipes go through it.
        var backKey = new Widget { IsModal = true, IsPassive = true, BackAction = buttons.PressShownButton };
        // OfType drops the nulls of phases that lack a panel, a hand or a button. The spinner is
        // held after them so that it lies on top.
        return new Layer { CoversWindow = true }
            .Holding(Street(tutorial, lane), tutorial.runsDisplay, tutorial.extraCoinsDisplayObject, backKey)
            .Holding(tutorial.phases.Values.SelectMany(phase => new[] { phase.Panel, phase.Hand, phase.Button }).OfType<Node>())
            .Holding(buttons.loadingScreen)
            .With(tutorial, buttons, new Tutorial_SwipeControl { tutManager = tutorial })
            .Named("TutorialObject");
    }

    static Fielder FielderAt(fielderStandingPositions spot, Look look)
    {
        var fielder = Cast.Fielder(look);
        fielder.SetPos(spot);
        return fielder;
    }

    static WorldView Street(TutorialManager tutorial, Lane lane)
    {
        // Only the Sticks kind is built, where a match builds them all.
        var stumps = new StumpsFigure(StumpVariations.Sticks);
        var wicket = stumps.Attach(new Tutorial_StumpCollider { stumpAnimator = stumps.Animator });
        // The second batsman is placed in the street like the rest but stays out of sight until
        // something shows his node.
        tutorial.batsman02.Node.Hide();
        IEnumerable<Component> cast =
        [
            tutorial.batsman01, tutorial.batsman02, tutorial.bowler01, .. tutorial.fielders,
            tutorial.umpireGuy, tutorial.shotBall01,
        ];
        return new WorldView(
            StreetPlan.Camera,
            [lane, .. cast.Select(member => member.Node), stumps.StruckBy(wicket.OnTriggerEnter), Cast.WideMarkers()]);
    }
}
