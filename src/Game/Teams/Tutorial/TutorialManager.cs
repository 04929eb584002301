/*
 * Runs the batting lesson phase by phase. BeginPhase clears the previous panel and starts an
 * opening routine from Tutorial_Phases, which shows the new panel and, where there is a ball,
 * bowls it, freezes the bowler and frees the gestures. The taught gesture reaches PlayBatsmanShot,
 * which records the shot and plays it; when bat meets ball, PlayShotBall matches that shot with
 * the phase, launches the fixed flight and, except in phase 5, leads on to the next panel through
 * Transition. Phase 2 has no ball and is left by its skip button. SkipCoroutines must run before a
 * new phase begins, or it would stop that phase's opening too.
 */
namespace TarviCricket.Game.Teams;

/// <summary>What one phase of the tutorial puts on screen. Only a phase with a ball has a hand.</summary>
public sealed record TutorialPhase(Node Panel, Button Button, Node? Hand = null);

/// <summary>
/// A practice with the match's cast and none of its rules: each ball waits in front of the bat for one gesture, and
/// what comes of it is fixed. The phases are numbered 1 to 5 and 7.
/// </summary>
public sealed class TutorialManager : Component
{
    public const int LastPhase = 7;

    /// <summary>
    /// An index into fielders, which therefore needs at least four entries.
    /// </summary>
    const int Catcher = 3;
    const float TransitionSeconds = 3.5f, TextDelay = 1, TextSeconds = 1.5f;
    /// <summary>
    /// After the hook, the catch starts at 0.1 s, the out is given at 0.7 s, the batsmen change at
    /// 2.2 s, and phase 5 begins 3.5 s later, at 5.7 s.
    /// </summary>
    const float CatchDelay = 0.1f, CatchSeconds = 0.6f, WalkOffSeconds = 1.5f;

    /// <summary>Every gesture is ignored.</summary>
    public static bool bBatsmanBusy;

    /// <summary>The mode that the player comes from, and goes back to.</summary>
    public static GameModes tempScreen;

    readonly Tutorial_Phases phaseManager;
    BatsmanShots currentShot;

    public TutorialManager() => phaseManager = new(this);

    public required Batsman batsman01 { get; init; }

    /// <summary>Comes in after the catch.</summary>
    public required Batsman batsman02 { get; init; }

    public required Bowler bowler01 { get; init; }
    public required IReadOnlyList<Fielder> fielders { get; init; }
    public required Shotball shotBall01 { get; init; }
    public required Umpire umpireGuy { get; init; }
    public required Banner runsDisplay { get; init; }
    public required CoinPopUp extraCoinsDisplayObject { get; init; }
    public required IReadOnlyDictionary<int, TutorialPhase> phases { get; init; }

    public int Phase { get; private set; }

    /// <summary>
    /// Stays batsman01 until BatsmanOut hides him, so skipping phase 4 before that leaves him to
    /// face phase 5.
    /// </summary>
    Batsman Striker => batsman01.Node.IsActive ? batsman01 : batsman02;

    public void BeginPhase01() => BeginPhase(1, phaseManager.PlayPhase01());

    public void BeginPhase02() => BeginPhase(2, phaseManager.PlayPhase02());

    public void BeginPhase03() => BeginPhase(3, phaseManager.PlayPhase03());

    public void BeginPhase04() => BeginPhase(4, phaseManager.PlayPhase04());

    public void BeginPhase05() => BeginPhase(5, phaseManager.PlayPhase05());

    public void BeginPhase06() => BeginPhase07();

    public void BeginPhase07() => BeginPhase(LastPhase, phaseManager.PlayPhase07());

    public void BeginTransition(Node phase) => Run(Transition(phase));

    public void ThrowBall(int ballID) => bowler01.ThrowABallForTutorial(ballID);

    /// <summary>
    /// Relies on its caller to have checked bBatsmanBusy and the phase. The phase's button stays up
    /// until BeginPhase hides it.
    /// </summary>
    public void PlayBatsmanShot(BatsmanShots shotName)
    {
        phases[Phase].Panel.Hide();
        phases[Phase].Hand?.Hide();
        currentShot = shotName;
        Striker.Play(shotName);
    }

    /// <summary>The bat has met the delivered ball.</summary>
    public void PlayShotBall(Node col)
    {
        // currentShot outlives its phase: after the drive of phase 1, contact in phase 3 before a
        // new gesture gives (StraightDrive, 3), which only logs and starts no transition.
        switch (currentShot, Phase)
        {
            case (BatsmanShots.StraightDrive, 1):
                Hit(col, BallHitShots.StraightDrive_4);
                shotBall01.ShowTrail();
                umpireGuy.UmpireRuns(UmpireActions.Four);
                DisplayRuns($"{BallHitShots.StraightDrive_4.Runs} Runs");
                BeginTransition(phases[2].Panel);
                break;
            case (BatsmanShots.Defense, 3):
                Hit(col, BallHitShots.Defense);
                BeginTransition(phases[4].Panel);
                break;
            case (BatsmanShots.Hook, 4):
                Hit(col, BallHitShots.Hook_Pos05_OneBounceCatch);
                Run(FielderAct(CatchDelay));
                break;
            case (BatsmanShots.StraightDrive, 5):
                // The scooter takes it from here.
                Hit(col, BallHitShots.StraightDrive_Scooter);
                shotBall01.ShowTrail();
                break;
            default:
                Log.Write("Bad Shot.");
                break;
        }
    }

    public void ShowExtrasHitEffect(string coin) => Run(extraCoinsDisplayObject.DisplayExtrasHitCoins(coin, Palette.Green));

    public void SkipCoroutines()
    {
        StopRoutines();
        runsDisplay.Hide();
        extraCoinsDisplayObject.Hide();
        // BeginPhase hides only the panel and the button, so a hand that a stopped routine left
        // showing must go here.
        foreach (var phase in phases.Values)
            phase.Hand?.Hide();
    }

    protected override void OnCreate()
    {
        AdMaker.ToggleBanner(false);
        (tempScreen, GameConstants.currentParentMode) = (GameConstants.currentParentMode, GameModes.Tutorial);
        SoundManager.StopMainScore();

        // A match that was left just after a shot would otherwise let the bat pass through every ball.
        BatCollider.isHit = false;

        GameConstants.GetEquipment();
        batsman01.SetBat(GameConstants.currentUsedBat);
        batsman02.SetBat(GameConstants.currentUsedBat);
        bowler01.SetBall(GameConstants.currentUsedBall);
        shotBall01.SetBall(GameConstants.currentUsedBall);
    }

    protected override void OnStart() => BeginPhase01();

    /// <summary>
    /// The opening is a lazy iterator: nothing in it happens until Run takes it, so the old panel
    /// is hidden before the new one shows. On the first call Phase is 0, which has no entry, and
    /// there is nothing to hide.
    /// </summary>
    void BeginPhase(int number, IEnumerator<Wait> opening)
    {
        if (phases.TryGetValue(Phase, out var last))
        {
            last.Panel.Hide();
            last.Button.Hide();
        }

        Phase = number;
        Run(opening);
    }

    /// <summary>
    /// Chooses by the panel's node name, so a panel passed here must be named to match, such as
    /// Phase02. Phase06 and Phase07 both open phase 7.
    /// </summary>
    IEnumerator<Wait> Transition(Node phase)
    {
        yield return Wait.Seconds(TransitionSeconds);
        Action begin = phase.Name switch
        {
            "Phase02" => BeginPhase02,
            "Phase03" => BeginPhase03,
            "Phase04" => BeginPhase04,
            "Phase05" => BeginPhase05,
            "Phase06" => BeginPhase06,
            "Phase07" => BeginPhase07,
            _ => () => Log.Write($"Bad Phase. Phase Name is {phase.Name}"),
        };
        begin();
    }

    void Hit(Node ball, BallHitShots flight)
    {
        // Undoes the freeze that BowlAndHold set while the ball was waiting.
        bowler01.bowlerAnimator.Speed = 1;
        BatCollider.isHit = true;
        ball.Hide();
        SoundManager.PlayBatHit(Striker.myCollider.hitSound);
        Striker.myCollider.NeutralizeHit(ball);
        shotBall01.ShotHit(flight);
    }

    IEnumerator<Wait> FielderAct(float timer)
    {
        yield return Wait.Seconds(timer);
        fielders[Catcher].FielderAction(FielderActions.OneBounceCatch);
        yield return Wait.Seconds(CatchSeconds);

        After(WalkOffSeconds, BatsmanOut);
        DisplayRuns("Out!");
        umpireGuy.UmpireAct(UmpireActions.Out);
    }

    void BatsmanOut()
    {
        batsman01.Node.Hide();
        batsman02.Node.Show();
        batsman02.Play(BatsmanShots.Entry);
        BeginTransition(phases[5].Panel);
    }

    void DisplayRuns(string act) => After(TextDelay, () => runsDisplay.Flash(act, TextSeconds));
}
