/*
 * Handles the hit ball entering the trigger of a thing in the street. OnTriggerEnter counts the
 * contact, lets only the first one per delivery go on, stops the bowling and runs a routine chosen
 * by the kind of node; that routine pays, shows the coins and asks for the bowling to start again.
 * In the tutorial a separate routine drives TutorialManager instead and no coins are earned.
 * MatchPlay.ClearExtrasHits must reset the flags between deliveries, or a struck thing would not
 * react again.
 */
namespace TarviCricket.Game.Match;

/// <summary>
/// A thing in the street that pays coins when the hit ball strikes it. Play waits for its reaction, and striking a
/// passer-by or a vehicle costs the runs of the shot.
/// </summary>
public sealed class Extras : Component
{
    public const string Spectator = "Spectator";
    public const string Scooter = "Scooter";

    const int Coins = 5;
    const float ReactionSeconds = 2, SupportSeconds = 1.9f, RestartAfterObject = 0.5f;
    const float CrashSeconds = 4, RestartAfterCrash = 1, DriveOffSeconds = 4.9f;
    const float ScoldingSeconds = 3, LeavingSeconds = 2;

    /// <summary>A passer-by or a vehicle has been struck on this delivery.</summary>
    public static bool movingExtraHit;

    public required Animator ActionAnimator { get; init; }
    public required Trigger Volume { get; init; }

    /// <summary>Whichever of the two the scene has.</summary>
    public MatchPlay matchplayer { get; set; } = null!;

    public TutorialManager tutManager { get; set; } = null!;

    public string tag { get; init; } = "";
    public Sound? entrySound { get; init; }
    public Sound? hitSound { get; init; }
    public Sound? supportSound { get; init; }

    /// <summary>It has been struck on this delivery.</summary>
    public bool extraElementHit { get; set; }

    /// <summary>
    /// The trigger's centre raised by half its height, so the coins spring from the top of the box.
    /// </summary>
    Vector3 Top => Volume.WorldCentre + Vector3.UnitY * Volume.Size.Y / 2;

    protected override void OnCreate() => Volume.Entered = OnTriggerEnter;

    protected override void OnStart() => SoundManager.PlayExtraHit(entrySound);

    void OnTriggerEnter(Projectile ball)
    {
        if (ball.Node.Name != Shotball.BallName)
            return;

        var isTutorial = GameConstants.currentParentMode == GameModes.Tutorial;
        // Counting comes before the check for an earlier hit, so repeated contacts add to the
        // statistics though coins are paid once per delivery.
        if (!isTutorial)
            CountContact();
        if (extraElementHit)
            return;

        extraElementHit = true;
        if (isTutorial)
        {
            // Returns before anything touches matchplayer, which a tutorial scene need not have.
            Run(SimulateHitForTutorial());
            return;
        }

        matchplayer.matchManager.playBall();
        matchplayer.extrasHitCoinsDisplay.Position = Top;
        // ShowExtrasHitEffect later puts the batsman back in his stance, so each routine has to
        // reach ShowCoins.
        matchplayer.playingBatsman.batsmanAnimator.SetInteger("Action", (int)BatsmanShots.Entry);

        // A vehicle struck again as it drives off must not leave before it has restarted the bowling.
        StopRoutines();
        matchplayer.StopBowling();
        Run(HitAction());
    }

    void CountContact()
    {
        CareerStatsScript.ObjectsHit++;
        if (tag == Spectator)
            Events.Broadcast(MessengerTerms.DAILY_CHALLENGES_NPC_HIT_COUNT, ++DailyChallengesUIHandler.NPC_HIT_COUNT);
    }

    IEnumerator<Wait> HitAction()
    {
        // This method has no yield of its own, so the sound plays as soon as it is called, before
        // the chosen routine takes its first step.
        SoundManager.PlayExtraHit(hitSound);
        return Node switch
        {
            VehicleFigure vehicle => Crash(vehicle),
            WalkerFigure => ScoldAndLeave(),
            _ => ReactInPlace(),
        };
    }

    IEnumerator<Wait> Crash(VehicleFigure vehicle)
    {
        StopTheShot();
        vehicle.ShowCrash(true);
        // Freezes the vehicle where it was struck; the speed is restored after the wait so that it
        // can drive on.
        ActionAnimator.Speed = 0;
        SoundManager.PlayExtraHitSupport(supportSound);
        yield return Wait.Seconds(CrashSeconds);

        vehicle.ShowCrash(false);
        ActionAnimator.Speed = 1;
        SoundManager.PlayExtraHit(entrySound);
        ShowCoins();
        StoreConstants.Earn(Coins);
        // The restart is asked for 4 seconds after the crash with a delay of 1, so bowling need
        // not wait for the vehicle, which is hidden only after 8.9 seconds.
        matchplayer.StartBowling(RestartAfterCrash);
        yield return Wait.Seconds(DriveOffSeconds);

        Node.Hide();
    }

    IEnumerator<Wait> ScoldAndLeave()
    {
        StopTheShot();
        ActionAnimator.SetBool("Hit", true);
        // Asked for at once with the full 5 seconds of scolding and leaving, so it falls due as
        // the walker is hidden.
        matchplayer.StartBowling(ScoldingSeconds + LeavingSeconds);
        yield return Wait.Seconds(ScoldingSeconds);

        ShowCoins();
        yield return Wait.Seconds(LeavingSeconds);

        StoreConstants.Earn(Coins);
        Node.Hide();
    }

    IEnumerator<Wait> ReactInPlace()
    {
        StoreConstants.Earn(Coins);
        ActionAnimator.SetBool("Hit", true);
        yield return Wait.Seconds(ReactionSeconds);

        // Things with a support sound hold up the game for longer: 2 + 1.9 + 0.5 = 4.4 seconds
        // against 2.5 without one.
        if (supportSound is not null)
        {
            SoundManager.PlayExtraHitSupport(supportSound);
            yield return Wait.Seconds(SupportSeconds);
        }

        ShowCoins();
        matchplayer.StartBowling(RestartAfterObject);
        ActionAnimator.SetBool("Hit", false);
    }

    IEnumerator<Wait> SimulateHitForTutorial()
    {
        if (Node.Name == Scooter)
            tutManager.extraCoinsDisplayObject.Position = Top;
        SoundManager.PlayExtraHit(hitSound);
        ActionAnimator.SetBool("Hit", true);
        tutManager.ShowExtrasHitEffect($"+{Coins}");
        yield return Wait.Seconds(ReactionSeconds);

        ActionAnimator.SetBool("Hit", false);
        yield return Wait.Frame;

        tutManager.BeginTransition(tutManager.phases[TutorialManager.LastPhase].Panel);
    }

    void StopTheShot()
    {
        // Only crashes and scoldings set this; things that react in place leave the shot and its
        // runs alone.
        movingExtraHit = true;
        matchplayer.shotBall01.Rebound();
    }

    void ShowCoins() => matchplayer.ShowExtrasHitEffect($"+{Coins}", Palette.Green);
}
