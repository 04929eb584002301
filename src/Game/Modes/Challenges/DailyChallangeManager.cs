using static TarviCricket.Game.Core.MessengerTerms;

namespace TarviCricket.Game.Modes;

/// <summary>Follows a match for today's challenges, and pays each one the moment it is done.</summary>
public sealed class DailyChallangeManager : Component
{
    const float BannerSeconds = 2;

    static readonly IReadOnlyList<Tally> Tallies =
    [
        new("runs-scored", DAILY_CHALLENGES_RUNS_SCORED),
        new("runs-scored-individual", DAILY_CHALLENGES_RUNS_SCORED_INDIVIDUAL),
        new("consecutive-fours", DAILY_CHALLENGES_CONSEC_4_COUNT),
        new("consecutive-sixes", DAILY_CHALLENGES_CONSEC_6_COUNT),
        new("hit-npc", DAILY_CHALLENGES_NPC_HIT_COUNT),
        new("wickets-lost", DAILY_CHALLENGES_WICKETS_LOST, IsFewerBetter: true),
    ];

    public required Node dailyChallengeBanner { get; init; }

    public required Label bannerDesc { get; init; }

    public required Label bannerReward { get; init; }

    public required Image BannerPicture { get; init; }

    protected override void OnEnable()
    {
        foreach (var tally in Tallies)
            Listen(tally.Signal, count => CompareChallengeCount(tally, count));
    }

    static string AnalyticsCategory()
    {
        var mode = GameConstants.currentParentMode;
        var format = mode == GameModes.ArcadeMode
            ? GameConstants.currentMode == ModesEnum.ArcadeMode1 ? "5W" : "1W"
            : GameConstants.currentTeamType == TeamTypeEnum.Type1 ? "5 Overs" : "6 Overs";
        var place = mode == GameModes.TournamentMode ? GameConstants.CurrentTourney.name : MatchConstants.selectedVenue;
        return $"Todays Challenges {mode}-{format}-{place}";
    }

    void CompareChallengeCount(Tally tally, int count)
    {
        foreach (var challenge in DailyChallengesUIHandler.todaysChallenges)
        {
            if (!challenge.isComplete && tally.Completes(challenge, count))
                Complete(challenge);
        }
    }

    void Complete(DailyChallenge challenge)
    {
        challenge.isComplete = true;
        GAHelper.LogEvent(AnalyticsCategory(), challenge.desc, $"{challenge.reward}", 1);
        DailyChallengesUIHandler.SaveToPrefs();
        StoreConstants.Earn(challenge.reward);

        StopRoutines();
        Run(ShowChallengeBanner(challenge));
    }

    IEnumerator<Wait> ShowChallengeBanner(DailyChallenge challenge)
    {
        (bannerDesc.Text, bannerReward.Text) = (challenge.desc, $"{challenge.reward}");
        BannerPicture.Picture = ChallengesLayout.PictureOf(challenge);
        dailyChallengeBanner.Show();
        yield return Wait.RealSeconds(BannerSeconds);
        dailyChallengeBanner.Hide();
    }

    /// <summary>Something that the match counts, and the type of challenge that it counts towards.</summary>
    sealed record Tally(string Type, Signal<int> Signal, bool IsFewerBetter = false)
    {
        public bool Completes(DailyChallenge challenge, int count) =>
            challenge.type == Type && (IsFewerBetter ? count <= challenge.count : count >= challenge.count);
    }
}
