/*
 * Pictures the title and exit screens, then raises messages directly through the dialogs and game
 * constants, as no tap leads to them here.
 */
namespace TarviCricket.Playtest;

/// <summary>The title screen, and the messages that can stand above any scene.</summary>
sealed class TitleChapter : IGalleryChapter
{
    public void Show(GameDriver game, Gallery gallery)
    {
        gallery.Screen("title");
        game.Back();
        gallery.Screen("exit");
        game.Tap("OpenStaticExitAd", "ExitNo");
        Device.Dialogs.Notice("Tarvi Cricket", "Your Daily Bonus is here! Spin the wheel to collect it!");
        gallery.Screen("toast-and-notice");

        game.Wait(5);
        GameConstants.NoNetworkAvailable();
        gallery.Screen("alert");
        // Answers the alert first, so that it does not stand in the progress picture.
        game.Tap("ok");
        Device.Dialogs.ShowProgress("Loading…");
        gallery.Screen("progress");
    }
}
