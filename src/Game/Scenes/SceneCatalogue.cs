/*
 * Ties each scene name to the function that builds it. Register has to run before the first
 * Stage.Load.
 */
namespace TarviCricket.Game.Scenes;

/// <summary>Every scene of the game and what builds it.</summary>
static class SceneCatalogue
{
    public static void Register()
    {
        Add(SceneNames.Boot, BootScene.Build);
        Add(SceneNames.Intro, IntroLayout.Build);
        Add(SceneNames.Menu, MenuScene.Build);
        Add(SceneNames.Feedback, FeedbackLayout.Build);
        Add(SceneNames.Store, StoreLayout.Build);
        Add(SceneNames.Match, MatchScene.Build);
        Add(SceneNames.Tutorial, TutorialScene.Build);
        Add(SceneNames.TempLoader, TempReplayScript.BuildLoader);
        Add(SceneNames.End, EndSceneLayout.Build);
        Add(SceneNames.Blank, () => new Node());
        Add(SceneNames.ItemLoader, ItemLoaderLayout.Build);
        // Shares the match's builder, so a change to MatchScene shows up here too.
        Add(SceneNames.TestMatch, MatchScene.Build);
    }

    /// <summary>
    /// The lambda puts off building until Stage asks for the scene, and each build gets a new dpi
    /// component on its root.
    /// </summary>
    static void Add(string name, Func<Node> build) => Stage.Register(name, () => build().With(new dpi()));
}
