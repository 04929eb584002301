/*
 * Plays real deliveries and stops at the moments worth a picture, first in arcade matches and then
 * in a chase. It waits on the match's own state, such as a hit or a fallen wicket, and uses a
 * fixed settling time only for what follows. Each new start gives a fresh match, so the wides, the
 * innings end and the revive offer don't depend on how the earlier one went.
 */
namespace TarviCricket.Playtest;

/// <summary>The match as it is played, and every screen that can stand over it.</summary>
sealed class MatchChapter : IGalleryChapter
{
    public void Show(GameDriver game, Gallery gallery)
    {
        game.ReachMainMenu();
        ShowArcade(game, gallery);
        ShowChase(game, gallery);
    }

    static void ShowArcade(GameDriver game, Gallery gallery)
    {
        var match = game.StartArcade();
        gallery.Screen("run-up", 1.4);
        var ball = game.WaitForBall();
        // The stroke is chosen from the ball that was bowled and swiped at its best moment, so the
        // wait for a hit that follows can end.
        game.SwipeAt(match, ball.BestMoment(), Bot.StrokeFor(ball));
        gallery.Screen("ball-arriving", 0);
        game.WaitUntil(() => BatCollider.isHit);
        gallery.Screen("contact", 0);
        gallery.Screen("runs", 1.5);

        game.WaitUntil(() => MatchPlay.isBowled);
        gallery.Screen("bowled");
        game.WaitUntil(() => MatchPlay.wickets == 1);
        gallery.Screen("out", 0.7);
        game.Back();
        gallery.Screen("pause-arcade");
        game.Tap("SettingsFromPause");
        gallery.Screen("settings");
        game.Tap("close", "PauseGame");
        gallery.Screen("countdown", 0.5);

        game.StartArcade(venue: 3);
        game.Bowl(Deliveries.Wide);
        gallery.Screen("wide", 0.9);
        game.Wait(3);
        game.Bowl(Deliveries.NoBall);
        gallery.Screen("no-ball", 0.9);
        game.Wait(3);
        // Sets the innings to no balls left and five wickets, so that the next call to playBall
        // ends it without any more being bowled.
        game.Leave(balls: 0, wickets: 5);
        game.Match().matchManager.playBall();
        gallery.Screen("innings-end");

        game.StartArcade(mode: 2, venue: 2);
        gallery.Screen("one-wicket");
        game.Bat(Skill.Idle);
        gallery.Screen("revive", 2);
    }

    static void ShowChase(GameDriver game, Gallery gallery)
    {
        game.StartChase(target: 58);
        game.Bat(Skill.Beginner);
        gallery.Screen("between-overs");
        game.Tap("ScoreBoardContinueOption(true)");
        game.WaitForBall();
        gallery.Screen("chase", 0.5);
        game.Tap("PauseGame");
        gallery.Screen("pause-chase");
        game.Tap("ShowScoreboard");
        gallery.Screen("scoreboard");
    }
}
