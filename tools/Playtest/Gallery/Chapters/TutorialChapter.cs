/*
 * Plays the tutorial in its own order, picturing each held ball before the stroke and filming what
 * follows. Phases cannot be swapped or left out, since each wait depends on the game having come
 * through the phase before. The swipes page and the closing page hold no ball, so their skip and
 * finish controls show when they are ready.
 */
namespace TarviCricket.Playtest;

/// <summary>Every phase of the tutorial, and what comes of each of its balls.</summary>
sealed class TutorialChapter : IGalleryChapter
{
    static readonly SKRect Street = new(200, 60, 1080, 720);

    public void Show(GameDriver game, Gallery gallery)
    {
        game.ReachMainMenu();
        game.Tap("showTutorial");
        game.WaitForScene(SceneNames.Tutorial);
        ShowBall(1, "drive", secondsApart: 0.25);

        game.WaitUntil(() => game.CanTap("SkipPhase02"));
        gallery.Screen("2-swipes", settleSeconds: 2.3);
        game.Tap("SkipPhase02");

        ShowBall(3, "defence", secondsApart: 0.1);
        ShowBall(4, "hook", secondsApart: 0.3);
        ShowBall(5, "scooter", secondsApart: 0.25);

        game.WaitUntil(() => game.CanTap("FinishPhase07"));
        gallery.Screen("7-ready");

        void ShowBall(int phase, string name, double secondsApart)
        {
            // The ball must be held before the picture, or it would be in flight by the time
            // PlayHeldBall answers it.
            game.WaitForHeldBall(phase);
            gallery.Screen($"{phase}-{name}", settleSeconds: 0.7);
            game.PlayHeldBall(phase);
            gallery.Film($"{phase}-{name}-played", frames: 8, secondsApart, Street);
        }
    }
}
