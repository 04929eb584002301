/*
 * Opens the main menu, its popups and then the arcade screens one after another, closing each
 * popup before going on, because the next tap needs the menu beneath it.
 */
namespace TarviCricket.Playtest;

/// <summary>The main menu with its popups, and the way into an arcade match.</summary>
sealed class MenuChapter : IGalleryChapter
{
    public void Show(GameDriver game, Gallery gallery)
    {
        game.ReachMainMenu();
        gallery.Screen("main");
        game.Tap("MoreGamesGA");
        gallery.Screen("more-games");
        game.Back();
        // These two popups are shown directly, without spending coins or spins first.
        foreach (var shortage in (string[])["nocoins", "nospins"])
        {
            PopUpVisibilityHandler.Show(shortage);
            gallery.Screen(shortage);
            game.Back();
        }

        game.Tap("loadMode1");
        gallery.Screen("arcade");
        game.Tap("LoadArcadeMode2");
        gallery.Screen("venues");
        game.Tap("selectVenue(3)");
        gallery.Screen("rules");
    }
}
