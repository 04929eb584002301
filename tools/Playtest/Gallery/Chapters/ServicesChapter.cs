/*
 * Pictures the screens around the game, starting with consent, which has to come before
 * ReachMainMenu moves on from it. The career tables are shown twice, for a new player and again
 * after BuildACareer has filled in statistics and scores. The ads and the feedback form follow,
 * opened by direct calls instead of by a way through the menus.
 */
namespace TarviCricket.Playtest;

/// <summary>What stands around the game: consent, the career and its tables, promotions, ads and feedback.</summary>
sealed class ServicesChapter : IGalleryChapter
{
    static readonly IReadOnlyList<(string Button, string Name)> Tables =
        [("showAchievements", "achievements"), ("showLeaderBoard", "leaderboards"), ("ShowLeaderboard", "contest")];

    public void Show(GameDriver game, Gallery gallery)
    {
        game.WaitForScene(SceneNames.Menu);
        gallery.Screen("consent");
        game.ReachMainMenu();
        game.Tap("MoreGamesGA");
        gallery.Screen("more-games");
        game.Tap("close", "showProfileScreen");
        ShowTables(game, gallery, "new");

        BuildACareer(game);
        gallery.Screen("achievement-unlocked");
        // Lets the notices raised by the new career run out before the menus are used again.
        game.Wait(30);
        game.ReachMainMenu();
        game.Tap("showProfileScreen");
        ShowTables(game, gallery, "seasoned");
        ShowAds(game, gallery);

        // The form is filled by taps and typing, and is pictured with its age choice open.
        Feedback.Open();
        gallery.Screen("feedback");
        game.Tap("feedbackText");
        game.Type("More sixes over the railway line, please!");
        game.Tap("gender", "gender(1)", "age");
        gallery.Screen("feedback-choosing");
    }

    static void ShowTables(GameDriver game, Gallery gallery, string player)
    {
        gallery.Screen($"career-{player}");
        // Each table is closed again before the next, since the buttons for all of them are on the
        // career screen. The player's label keeps the two rounds of pictures apart.
        foreach (var (button, name) in Tables)
        {
            game.Tap(button);
            gallery.Screen($"{name}-{player}");
            if (name == "achievements")
                ShowEndOfList(game, gallery, $"{name}-{player}-end");
            game.Tap("close");
        }
    }

    /// <summary>
    /// Thirty wheel steps over the middle of the window scroll the list down, so that its last rows
    /// are pictured too.
    /// </summary>
    static void ShowEndOfList(GameDriver game, Gallery gallery, string name)
    {
        game.Wheel(GameWindow.Middle, steps: 30);
        gallery.Screen(name);
    }

    /// <summary>
    /// Writes the career's numbers directly and submits matching ones to the game services: 642 and
    /// 215 appear in both, so the career screen and the leaderboards agree. The contest score has
    /// to be run by the driver, and the broadcast comes last, when the numbers it concerns are in
    /// place.
    /// </summary>
    static void BuildACareer(GameDriver game)
    {
        (CareerStatsScript.FoursHit, CareerStatsScript.SixesHit, CareerStatsScript.totalRunsScored) = (112, 37, 1480);
        (CareerStatsScript.matchesPlayed, CareerStatsScript.matchesWon) = (31, 24);
        (MatchConstants.arcadeMode5WicketsRuns, MatchConstants.arcadeMode1WicketRuns) = (642, 215);
        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, "Wadi Warriors");
        Device.GameServices.SubmitScore(ArcadeBoards.FiveWicketRuns, 642);
        Device.GameServices.SubmitScore(ArcadeBoards.OneWicketRuns, 215);
        Device.GameServices.SubmitScore(ArcadeBoards.BestInnings, 58);
        game.Run(Contest.PostScore(Contest.WinPoints));
        Events.Broadcast(MessengerTerms.SHOW_ACHIEVEMENTS, "show");
    }

    /// <summary>Goes through every tip, so that each has its texts checked.</summary>
    static void ShowAds(GameDriver game, Gallery gallery)
    {
        // The callbacks do nothing, as only the look of the ads matters here and no reward is
        // needed.
        Device.Ads.ShowRewardedVideo(rewarded: () => { });
        gallery.Screen("rewarded-clip", settleSeconds: 2);
        Device.Ads.ShowInterstitial(closed: () => { });
        // The number only names the picture. It is the tap that brings the next tip, so the loop
        // taps once for each tip in the list before it continues.
        foreach (var number in Enumerable.Range(1, PlayingTip.All.Count))
        {
            gallery.Screen($"interstitial-{number}");
            game.Tap("interstitial");
        }

        game.Tap("continue");
    }
}
