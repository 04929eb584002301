/*
 * Takes the team screens in one pass, first the profile, then the teammates of team type 2, then
 * the line-up of type 1. Names are typed at full length on the way, so that the text audit behind
 * each picture sees the worst case.
 */
namespace TarviCricket.Playtest;

/// <summary>Naming and ordering the player's side.</summary>
sealed class TeamChapter : IGalleryChapter
{
    /// <summary>
    /// Also stored as the team's name by TourneyChapter.
    /// </summary>
    public static string WidestName => new('W', NameField.LongestName);

    public void Show(GameDriver game, Gallery gallery)
    {
        game.ReachMainMenu();
        game.Tap("loadMode2", "tourneyLoad(0)");
        gallery.Screen("profile");
        game.Retype("teamName", WidestName);
        gallery.Screen("profile-long-name");
        game.Tap("teamNamePlayButton");
        gallery.Screen("team-type");

        game.Tap("teamType2Selected");
        gallery.Screen("teammates");
        game.Tap("StartEditing(3)");
        game.Press(EditKey.Backspace);
        gallery.Screen("teammates-renaming");

        game.Back();
        game.Tap("back", "teamType1Selected");
        game.Retype("StartEditing(2)", WidestName);
        game.Tap("SkipAction", "currentPlayerSelectedFunction(2)");
        gallery.Screen("line-up");
    }
}
