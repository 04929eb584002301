/*
 * Goes through the wheel, the daily challenges and the daily rewards, moving the game's clock on
 * where a new day is needed. Counts and challenges are written straight into the game's state just
 * before the screen that shows them. The last part starts a match, because the challenge banner is
 * pictured over play.
 */
namespace TarviCricket.Playtest;

/// <summary>The reasons to come back tomorrow: the wheel, the challenges and the daily reward.</summary>
sealed class RewardsChapter : IGalleryChapter
{
    public void Show(GameDriver game, Gallery gallery)
    {
        MatchConstants.newBatPopupSeen = true;
        game.ReachMainMenu();
        ShowWheel(game, gallery);

        DailyChallengesUIHandler.todaysChallenges[0].isComplete = true;
        game.Tap("ShowDailyChallenges");
        gallery.Screen("challenges");

        game.ComeBackAfter(hours: 25);
        gallery.Screen("daily-reward-first", settleSeconds: 16);
        // Claims three rewards, each followed by 25 hours, an hour more than a day, so the picture
        // after the loop shows the fourth.
        for (var day = 1; day <= 3; day++)
        {
            game.Tap("OnClaimClick");
            game.ComeBackAfter(hours: 25);
        }

        gallery.Screen("daily-reward-later", settleSeconds: 8);

        game.Tap("close");
        // Swaps in a challenge with a long text and a known type. The broadcast of 0 wickets lost
        // below then completes it, which raises the banner.
        DailyChallengesUIHandler.todaysChallenges[2] = new()
        {
            desc = "Win a tourney or arena match without losing a wicket",
            difficulty = "hard",
            type = "wickets-lost",
            reward = 400,
        };
        game.StartArcadeFromMenu();
        game.WaitForBall();
        Events.Broadcast(MessengerTerms.DAILY_CHALLENGES_WICKETS_LOST, 0);
        gallery.Screen("challenge-banner");
    }

    static void ShowWheel(GameDriver game, Gallery gallery)
    {
        game.Tap("spinWheel");
        gallery.Screen("wheel");
        game.Tap("SpinTheWheel");
        gallery.Screen("wheel-turning", settleSeconds: 3);
        // Settling times add up: this picture comes at least 11.7 seconds after the spin began.
        gallery.Screen("wheel-at-rest", settleSeconds: 8.7);
        gallery.Screen("wheel-result", settleSeconds: 2);
        // Emptied only after the spin above, so that the wheel opens without spins when it is next
        // entered.
        GameConstants.SpinCount = 0;
        game.Tap("ClosePopup", "spinWheelSkip", "spinWheel");
        gallery.Screen("wheel-no-spins");
        game.Tap("spinWheelSkip");
    }
}
