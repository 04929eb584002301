/*
 * Turns the counts broadcast during a match into finished challenges. Each listener passes its
 * count and a type name to CompareChallengeCount, which checks today's list and hands every match
 * to Complete. Complete marks, logs, saves and pays the challenge, then shows the banner for a
 * short while. The list is the static one in DailyChallengesUIHandler, so the menu's cards and
 * this component work on the same objects.
 */
using static TarviCricket.Game.Core.MessengerTerms;

namespace TarviCricket.Game.Modes;

/// <summary>Follows a match for today's challenges, and pays each one the moment it is done.</summary>
public sealed class DailyChallangeManager : Component
{
    const float BannerSeconds = 2;

    public required Node dailyChallengeBanner { get; init; }

    public required Label bannerDesc { get; init; }

    public required Label bannerReward { get; init; }

    public required Image BannerPicture { get; init; }

    protected override void OnEnable()
    {
        Listen(DAILY_CHALLENGES_RUNS_SCORED, DailyChallengesRunsScored);
        Listen(DAILY_CHALLENGES_RUNS_SCORED_INDIVIDUAL, DailyChallengesRunsScoredIndividual);
        Listen(DAILY_CHALLENGES_CONSEC_4_COUNT, DailyChallengesConsecutive4);
        Listen(DAILY_CHALLENGES_CONSEC_6_COUNT, DailyChallengesConsecutive6);
        Listen(DAILY_CHALLENGES_NPC_HIT_COUNT, DailyChallengesNPCHit);
        Listen(DAILY_CHALLENGES_WICKETS_LOST, DailyChallengesWicketsLost);
    }

    static string AnalyticsCategory()
    {
        // Outside arcade the format is the length of the match, so a side with 5 overs gives "5
        // Overs"; the place is the tourney's name in a tourney and the venue elsewhere.
        var format = GameConstants.IsArcade ? ArcadeModeSettings.Tag : $"{GameConstants.currentTeamType.Overs} Overs";
        var place = GameConstants.IsTourney ? GameConstants.CurrentTourney.name : MatchConstants.selectedVenue;
        return $"Todays Challenges {GameConstants.currentParentMode}-{format}-{place}";
    }

    void DailyChallengesRunsScored(int runs) => CompareChallengeCount(runs, "runs-scored");

    void DailyChallengesRunsScoredIndividual(int runs) => CompareChallengeCount(runs, "runs-scored-individual");

    void DailyChallengesConsecutive4(int fours) => CompareChallengeCount(fours, "consecutive-fours");

    void DailyChallengesConsecutive6(int sixes) => CompareChallengeCount(sixes, "consecutive-sixes");

    void DailyChallengesNPCHit(int hits) => CompareChallengeCount(hits, "hit-npc");

    /// <summary>
    /// The one count where less is better, so the comparison is turned round.
    /// </summary>
    void DailyChallengesWicketsLost(int wickets) => CompareChallengeCount(wickets, "wickets-lost", isFewerBetter: true);

    void CompareChallengeCount(int count, string type, bool isFewerBetter = false)
    {
        foreach (var challenge in DailyChallengesUIHandler.todaysChallenges)
        {
            // The limit itself counts as reached both ways. With a count of 30, 30 runs or more
            // will do; with a count of 2 wickets, 0, 1 or 2 lost will do.
            var isReached = isFewerBetter ? count <= challenge.count : count >= challenge.count;
            // Counts may be broadcast again after the goal is passed, and isComplete keeps the
            // reward from being paid a second time. Two challenges of one type can both finish on
            // the same count.
            if (challenge.type == type && isReached && !challenge.isComplete)
                Complete(challenge);
        }
    }

    void Complete(DailyChallenge challenge)
    {
        // Must be set before SaveToPrefs, which writes this flag; otherwise the challenge would
        // come back as unfinished after a restart and could pay again.
        challenge.isComplete = true;
        GAHelper.LogEvent(AnalyticsCategory(), challenge.desc, $"{challenge.reward}", 1);
        // Saving also stamps the refresh time, so finishing a challenge moves the start of the
        // day's wait to now.
        DailyChallengesUIHandler.SaveToPrefs();
        StoreConstants.Earn(challenge.reward);

        ShowChallengeBanner(challenge);
    }

    void ShowChallengeBanner(DailyChallenge challenge)
    {
        (bannerDesc.Text, bannerReward.Text) = (challenge.desc, $"{challenge.reward}");
        BannerPicture.Picture = ChallengesLayout.PictureOf(challenge);
        dailyChallengeBanner.Show();

        // A second challenge gets its own full time on the banner.
        StopRoutines();
        // A second challenge 1.5 seconds after the first hides the banner at 3.5 seconds; the
        // first routine, left running, would have hidden it at 2.
        Run(HideChallengeBanner());
    }

    IEnumerator<Wait> HideChallengeBanner()
    {
        yield return Wait.RealSeconds(BannerSeconds);
        dailyChallengeBanner.Hide();
    }
}
