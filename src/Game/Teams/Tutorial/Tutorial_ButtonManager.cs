namespace TarviCricket.Game.Teams;

/// <summary>The buttons that skip a phase, and the one that ends the tutorial.</summary>
public sealed class Tutorial_ButtonManager : Component
{
    public TutorialManager tutManager { get; set; } = null!;

    public required Node loadingScreen { get; init; }

    /// <summary>It was opened in place of the player's first match, and not over the menu.</summary>
    public static bool LeadsToMatch => Stage.MainScene == SceneNames.Tutorial;

    public void SkipPhase01() => SkipTo(tutManager.BeginPhase02);

    public void SkipPhase02() => SkipTo(tutManager.BeginPhase03);

    public void SkipPhase03() => SkipTo(tutManager.BeginPhase04);

    public void SkipPhase04() => SkipTo(tutManager.BeginPhase05);

    public void SkipPhase05() => SkipTo(tutManager.BeginPhase07);

    public void FinishPhase07()
    {
        GameConstants.isTutorialAtFirstGameplay = false;
        GameConstants.currentParentMode = TutorialManager.tempScreen;
        if (LeadsToMatch)
            StartMenuGame();
        else
            ReturnToMenu();
    }

    /// <summary>The back key presses the one button that is showing.</summary>
    public void PressShownButton()
    {
        if (tutManager.phases[tutManager.Phase].Button is { IsLive: true } button)
            button.Click();
    }

    void SkipTo(Action nextPhase)
    {
        GAHelper.LogEvent("How to Play", "Skip");

        // Off and on again puts the bowler back on his mark, with no ball in the air.
        tutManager.bowler01.Node.Hide();
        tutManager.bowler01.Node.Show();
        tutManager.SkipCoroutines();
        nextPhase();
    }

    void StartMenuGame()
    {
        GAHelper.LogEvent("Tutorial 1 - Finish", "User finishes the tutorial and taps on play now button");
        loadingScreen.Show();
        Stage.Load(SceneNames.Match);
    }

    void ReturnToMenu()
    {
        AdMaker.ToggleBanner(true);
        SoundManager.PlayMainScore();
        Node.Destroy();
    }
}
