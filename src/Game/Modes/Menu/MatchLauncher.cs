namespace TarviCricket.Game.Modes;

/// <summary>The way out of the menu for every mode, once it has set the rules of the match.</summary>
public sealed class MatchLauncher : Component
{
    public required Node loadingScreen { get; init; }

    /// <summary>Opens the match, or the tutorial ahead of the player's very first one.</summary>
    public void StartMenuGame()
    {
        var scene = SceneNames.Match;
        if (GameConstants.isTutorialAtFirstGameplay)
        {
            GAHelper.LogEvent("Tutorial 1", "User sees tutorial for 1st gameplay");
            (GameConstants.isTutorialStartedFromMenu, scene) = (false, SceneNames.Tutorial);
        }

        Run(BehindLoadingScreen(() => Stage.Load(scene)));
    }

    /// <summary>Opens the tutorial over the menu, which is still there when it ends.</summary>
    public void StartTutorialGame()
    {
        GameConstants.isTutorialStartedFromMenu = true;
        Run(BehindLoadingScreen(() => Stage.LoadOnTop(SceneNames.Tutorial)));
    }

    IEnumerator<Wait> BehindLoadingScreen(Action load)
    {
        loadingScreen.Show();
        yield return Wait.Frame;
        load();
        yield return Wait.Frame;
        loadingScreen.Hide();
    }
}
