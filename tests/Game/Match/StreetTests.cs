/*
 * Checks the life of the street around the pitch: objects and passers-by that a shot can strike,
 * what this pays and costs, how long it holds up play, and how walkers and vehicles come and go.
 * The constructor starts an arcade match, notes the coin balance and collects announced runs, and
 * the tests measure against that baseline. Struck and Passing look at the match's extras afresh
 * whenever they are read, so they can be polled while the game runs.
 */
using static TarviCricket.Game.Match.BallHitShots;

namespace TarviCricket.Tests;

public sealed class StreetTests : IDisposable
{
    readonly GameDriver game = new();
    readonly List<int> announcedRuns = [];
    readonly MatchPlay match;
    readonly int coinsBefore;

    public StreetTests()
    {
        // The order counts: the balance is noted only after the constants are loaded and the match
        // has started, so CoinsPaid contains just what happens in the test itself.
        game.WaitUntil(() => GameConstants.isDynamicConstantsLoaded);
        match = game.StartArcade();
        coinsBefore = StoreConstants.coinBalance;
        Events.Subscribe(MessengerTerms.INIT_SCORE.Name, (BallDeliveredEvent score) => announcedRuns.Add(score.runsScored));
    }

    int CoinsPaid => StoreConstants.coinBalance - coinsBefore;

    IEnumerable<Extras> Struck => match.ExtraElements.Where(thing => thing.extraElementHit);

    /// <summary>
    /// The moving extras come first in the list, ahead of the fixed objects. The test of comings
    /// and goings relies on the same order, and a new mover placed further back would be missed
    /// here.
    /// </summary>
    IEnumerable<Extras> Passing => match.ExtraElements.Take(MatchPlay.MovingExtras).Where(thing => thing.Node.IsLive);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Hook_Window, "Window", 4.5)]
    [InlineData(Hook_ExtrasHit, "Pots", 2.6)]
    [InlineData(OnDrive_ExtrasHit, "Dog", 2.6)]
    [InlineData(StraightDrive_Scooter, "Scooter", 2.6)]
    [InlineData(StraightDrive_Scooter_BG02, "Scooter", 2.6)]
    public void A_shot_at_an_object_pays_keeps_its_runs_and_holds_up_play_every_time(BallHitShots shot, string name, double delay)
    {
        game.HitNextBall(shot);
        game.WaitUntil(Struck.Any, atMostSeconds: 1);
        Assert.Equal((name, 5), (Struck.Single().Node.Name, CoinsPaid));

        Assert.Equal(delay, SecondsToNextBall(), tolerance: 0.06);
        // Two scores are announced by the time the next ball comes, 0 and then the runs of the
        // shot. Striking a passer-by gives 0 both times, which is how the lost runs show.
        Assert.Equal([0, shot.Runs], announcedRuns);

        // The same object is hit a second time in the same match: it must pay another 5 coins and
        // count again, but not as a person.
        match.oppTeam.currentBowler.ballSprite.Hide();
        match.PlayShotBall(shot);
        game.Wait(1);
        Assert.Equal((10, 2, 0), (CoinsPaid, CareerStatsScript.ObjectsHit, DailyChallengesUIHandler.NPC_HIT_COUNT));
    }

    [Fact]
    public void No_other_shot_strikes_a_fixed_object()
    {
        BallHitShots[] aimed = [Hook_Window, Hook_ExtrasHit, OnDrive_ExtrasHit, StraightDrive_Scooter, StraightDrive_Scooter_BG02];
        // The innings is marked as decided, and the shots are then sent straight to the ball one
        // after another, without bowling. An object struck at any point fails the test with the
        // name of the shot.
        match.State = InningsState.Decided;
        foreach (var shot in Enum.GetValues<BallHitShots>().Except(aimed))
        {
            match.shotBall01.ShotHit(shot);
            game.Wait(3.5);
            Assert.False(Struck.Any(), $"{shot}");
        }
    }

    [Theory]
    [InlineData("Fisherwoman", StraightDrive_4, 1)]
    [InlineData("GolaWala", OnDrive_Ground, 1)]
    [InlineData("Milkman", StraightDrive_4, 0)]
    public void Striking_a_passer_by_or_a_vehicle_costs_the_runs_and_pays_later(string name, BallHitShots shot, int people)
    {
        var passer = game.StrikePasser(name, shot);
        // No coins yet at the moment of the strike; the 5 arrive during the 5.1 seconds before the
        // next ball. Vehicles pay too but do not count as people, hence the 0 for the Milkman.
        Assert.Equal((0, people), (CoinsPaid, DailyChallengesUIHandler.NPC_HIT_COUNT));

        Assert.Equal(5.1, SecondsToNextBall(), tolerance: 0.06);
        Assert.Equal([0, 0], announcedRuns);
        Assert.Equal(5, CoinsPaid);

        game.WaitUntil(() => !passer.Node.IsLive, atMostSeconds: 5);
        Assert.True(IsOutOfSight(passer));
    }

    [Fact]
    public void The_bowler_still_runs_in_after_a_walker_is_struck()
    {
        game.StrikePasser(Walker.Fisherwoman.Name);
        // Waits for whichever comes first, the run-up or the ball. A ball bowled without a run-up
        // also ends the wait and is caught by the assertion.
        game.WaitUntil(() => match.oppTeam.currentBowler.figure.IsRunningIn || match.IsBallJustBowled());

        Assert.False(match.IsBallJustBowled());
    }

    [Fact]
    public void A_vehicle_struck_as_it_arrives_still_gets_away_before_it_is_switched_off()
    {
        var van = match.ExtraElements.First(thing => thing.Node.Name == "PoliceVan");
        van.Node.Show();
        game.Wait(1);
        match.PlayShotBall(StraightDrive_4_2);
        game.WaitUntil(() => van.extraElementHit, atMostSeconds: 1.1);

        game.WaitUntil(() => !van.Node.IsLive);
        Assert.True(IsOutOfSight(van));
    }

    [Fact]
    public void Someone_new_passes_in_each_over_after_the_first_and_is_gone_by_its_end()
    {
        List<(int Over, int Ball, Extras Who)> arrivals = [];
        while (MatchPlay.overs < 3 || MatchPlay.ballsInOver < 6)
        {
            // Noted before the ball, so that someone still on the way from an earlier ball is not
            // taken for a newcomer. SingleOrDefault also throws if two are passing at once.
            var wasEmpty = !Passing.Any();
            game.HitNextBall(Defense);
            if (wasEmpty && Passing.SingleOrDefault() is { } newcomer)
                arrivals.Add((MatchPlay.overs, MatchPlay.ballsInOver, newcomer));
        }

        // Overs count from 0, so nobody comes in the opening over, and later arrivals fall on the
        // first ball of overs 1, 2 and 3. The check after it compares neighbours only: the first
        // and third may be the same.
        Assert.Equal([(1, 1), (2, 1), (3, 1)], arrivals.Select(arrival => (arrival.Over, arrival.Ball)));
        Assert.All(arrivals.Zip(arrivals.Skip(1)), pair => Assert.NotSame(pair.First.Who, pair.Second.Who));
        Assert.Empty(Passing);
    }

    [Fact]
    public void Everyone_comes_and_goes_out_of_sight_and_walks_through_nobody()
    {
        Vector3[] taken =
        [
            .. StreetPlan.FieldingSpots, StreetPlan.Striker, StreetPlan.NonStriker, StreetPlan.Umpire, StreetPlan.BowlerMark,
            StreetPlan.Pots, StreetPlan.Dog, StreetPlan.Scooter, StreetPlan.TurningSign,
        ];
        var everyone = match.ExtraElements.Where(thing => !thing.Node.IsLive).ToList();
        // Only the movers are hidden when a match starts, so this also confirms that they lead the
        // list.
        Assert.Equal(match.ExtraElements.Take(MatchPlay.MovingExtras), everyone);

        match.State = InningsState.Decided;
        everyone.ForEach(thing => thing.Node.Show());
        Assert.All(everyone, thing => Assert.True(IsOutOfSight(thing)));
        // Everyone walks at once for 13 seconds and is checked every tenth of a second against the
        // fixed places, though not against each other. The distance is from centre to centre.
        for (var gone = Time.Now + 13; Time.Now < gone; game.Wait(0.1))
            Assert.DoesNotContain(everyone, thing => taken.Any(place => Vector3.Distance(place, PlaceOf(thing)) < 0.65f));
        Assert.All(everyone, thing => Assert.True(IsOutOfSight(thing)));
    }

    [Theory]
    [InlineData(GameModes.ArcadeMode, ModesEnum.ArcadeMode1, BackgroundsEnum.Background03, Festival.None)]
    [InlineData(GameModes.TarviKaRajaMode, ModesEnum.Tarvi2, BackgroundsEnum.Background02, Festival.None)]
    [InlineData(GameModes.TournamentMode, ModesEnum.TournamentCup5, null, Festival.DanceNight)]
    public void The_mode_picks_the_ground_and_its_dressing(
        GameModes parent, ModesEnum mode, BackgroundsEnum? ground, Festival festival)
    {
        (GameConstants.currentParentMode, GameConstants.currentMode, Background.groundIDReference) = (parent, mode, 3);
        // The mode and ground reference are set before the lane is built and loaded on its own
        // scene. A null ground in the cases means that the match's current background is expected.
        var lane = new Lane();
        Stage.Register(SceneNames.Blank, () => lane);
        Stage.Load(SceneNames.Blank);
        game.Step();

        var (index, shown) = lane.Background.grounds.Index().Single(entry => entry.Item.IsLive);
        Assert.Equal((ground ?? MatchPlay.currentBackground, festival), ((BackgroundsEnum)index, shown.Festival));
    }

    [Fact]
    public void The_replay_leads_through_its_loader_to_a_fresh_match()
    {
        TempReplayScript.Replay();
        game.Step();
        Assert.NotSame(match, game.Match());
    }

    static Vector3 PlaceOf(Extras thing) => ((Actor)thing.Node).Position;

    /// <summary>Behind a corner house, or beside a 21:9 window.</summary>
    static bool IsOutOfSight(Extras thing)
    {
        var place = PlaceOf(thing);
        // Takes the side nearest the middle and scales it to screen units: something 3 wide at X
        // -10 has its near side at 8.5 before scaling. Beyond the end of the houses it must be
        // hidden by their projected edge; closer, it must be past 840, half the width of a 21:9
        // window 720 high.
        var nearSide = (Math.Abs(place.X) - thing.Volume.Size.X / 2) * StreetPlan.Camera.ScaleAt(place.Z);
        var housesEdge = StreetPlan.WallX * StreetPlan.Camera.ScaleAt(StreetPlan.HousesEndZ);
        return nearSide > (place.Z > StreetPlan.HousesEndZ ? housesEdge : 840);
    }

    double SecondsToNextBall()
    {
        // Time runs from this call and not from the strike, so callers must use it as soon as they
        // have seen the hit; their tolerance of 0.06 covers the few frames between.
        var struckAt = Time.Now;
        game.WaitForBall();
        return Time.Now - struckAt;
    }
}
