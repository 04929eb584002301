/*
 * Opens and closes the challenges screen, remembers which screen to go back to, and rebuilds the
 * cards when the day's list is replaced.
 */
namespace TarviCricket.Game.Modes;

/// <summary>The menu's screen of today's three challenges.</summary>
public sealed partial class DailyChallengesUIHandler
{
    ScreensEnum oldCurrentScreen;
    List<DailyChallenge>? challengesShown;

    public required Node dailyChallengesScreen { get; init; }

    public required Node Cards { get; init; }

    public void ShowDailyChallenges()
    {
        GAHelper.LogEvent("Daily Challenges Tap- Home Screen");
        DailyChallengesVisibilityChange(true);
    }

    public void DailyChallengesVisibilityChange(bool show)
    {
        // Showing twice would otherwise store the challenges screen as its own predecessor, and
        // closing it would lead nowhere.
        if (show == dailyChallengesScreen.IsActive)
            return;

        if (show)
            oldCurrentScreen = BackBtnHandler.currentScreen;
        BackBtnHandler.currentScreen = show ? ScreensEnum.DailyChalengesScreen : oldCurrentScreen;
        dailyChallengesScreen.SetActive(show);
    }

    protected override void OnEnable() => Listen(MessengerTerms.CHALLENGES_SCREEN_VISIBILITY, DailyChallengesVisibilityChange);

    /// <summary>The day's draw may land after the menu has opened, even while this screen is showing.</summary>
    protected override void OnUpdate()
    {
        // Compares the lists by reference, so a new list redraws the cards but a change inside the
        // same list does not. challengesShown starts as null, so the first showing always builds
        // them.
        if (!dailyChallengesScreen.IsActive || challengesShown == todaysChallenges)
            return;

        challengesShown = todaysChallenges;
        Cards.DestroyChildren();
        Cards.Holding(todaysChallenges.Select(ChallengesLayout.ChallengeCard));
    }
}
