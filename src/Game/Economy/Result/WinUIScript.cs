/*
 * Settles the finished match when the component starts, taking one of two paths. An arcade innings
 * pays by the run and feeds the leaderboards; a chase pays by tourney or arena rules and may lead
 * to the rating popup. Both add to the career runs and send their coins through Pay, which keeps
 * the balance and the tally on screen in step. A match that is neither leaves the labels and the
 * balance alone.
 */
namespace TarviCricket.Game.Economy;

/// <summary>Pays for the match just played and writes out its result, once, after <see cref="EndScreenUIScript"/>.</summary>
public sealed partial class WinUIScript : Component
{
    public const int CoinsPerArcadeRun = 2;

    /// <summary>The coins of the last tourney or arena result, whichever way they went.</summary>
    public static int coinsWonLost;

    public required Label arcadeRunsText { get; init; }

    public required CoinTally rewardText { get; init; }

    public required Label tournamentMatchWonText { get; init; }

    public required Label tournamentMatchLoseText { get; init; }

    public required Label scoreText { get; init; }

    public required Label targetText { get; init; }

    public required CoinTally tournamentModeRewardsText { get; init; }

    static bool IsWin => MatchConstants.isCurrentMatchWin;

    /// <summary>
    /// Besides returning the amount it stores it in coinsWonLost. A tourney win reads the reward
    /// that EndScreenUIScript holds, so that must be set first. A lost tourney match asks the
    /// current cup and falls back on the fixture. An arena amount is positive even for a loss, so
    /// the caller has to turn the sign.
    /// </summary>
    public static int getTournamentWiseCoins() => coinsWonLost = (GameConstants.IsTourney, IsWin) switch
    {
        (true, true) => EndScreenUIScript.rewardCoins,
        (true, false) => Cup.Current?.CoinsFor(isWin: false) ?? GameConstants.CurrentTourney.CurrentFixture.loseRewardCoins,
        (false, _) => coinsCalculation(),
    };

    /// <summary>What an arena match pays or costs.</summary>
    public static int coinsCalculation() => BettingScreenScript.bettedAmount * (IsWin ? BettingScreenScript.StakesPaidForWin : 1);

    /// <summary>
    /// Each run of updateScore pays and adds to the career totals again, so it belongs in a step
    /// that happens once and not in one repeated whenever the screen is shown.
    /// </summary>
    protected override void OnStart() => updateScore();

    /// <summary>
    /// The balance is read here, so call this after Pay for it to be the closing one.
    /// </summary>
    static void LogClosingFigures(string category, string balanceAction, int rewards)
    {
        GAHelper.LogEvent(category, balanceAction, $"{StoreConstants.coinBalance}", 1);
        GAHelper.LogEvent(category, "Rewards", $"{rewards}", 1);
        GAHelper.LogEvent(category, "No of Wickets Down", $"{MatchPlay.wickets}", 1);
    }

    static string ChaseCategory(string result) =>
        GameConstants.MatchCategory(GameConstants.IsTourney ? $"{result} Match" : result, TournamentSettings.totalOversAvailable);

    void updateScore()
    {
        if (GameConstants.IsArcade)
            SettleArcadeInnings(MatchConstants.arcadeModeRuns);
        else if (GameConstants.IsChasingTarget)
            SettleChase(MatchManagerScript.totalRunsOnBoard);
    }

    void SettleArcadeInnings(int runs)
    {
        arcadeRunsText.Text = $"{runs}";
        CareerStatsScript.totalRunsScored += runs;
        Pay(runs * CoinsPerArcadeRun, rewardText);

        if (ArcadeModeSettings.HasFiveWickets)
        {
            // The compound assignment passes on the new running total, not this innings: 30 runs
            // on top of 100 submit 130.
            Device.GameServices.SubmitScore(ArcadeBoards.FiveWicketRuns, MatchConstants.arcadeMode5WicketsRuns += runs);
        }
        else
        {
            Device.GameServices.SubmitScore(ArcadeBoards.OneWicketRuns, MatchConstants.arcadeMode1WicketRuns += runs);
            // This board gets the single innings, unlike the running total above.
            Device.GameServices.SubmitScore(ArcadeBoards.BestInnings, runs);
        }

        LogClosingFigures($"AM-End-{MatchConstants.selectedVenue}-{ArcadeModeSettings.Tag}", "Closing coin balance", runs);
    }

    void SettleChase(int runs)
    {
        (scoreText.Text, targetText.Text) = ($"{runs}/{MatchPlay.wickets}", $"{TournamentSettings.opponentTarget}");
        CareerStatsScript.totalRunsScored += runs;
        var coins = getTournamentWiseCoins();
        if (IsWin)
        {
            tournamentMatchWonText.Text = $"WON BY {MatchManagerScript.totalWicketsAvailable} WICKETS";
            Pay(coins, tournamentModeRewardsText);
            CheckForRateUsPopup();
            LogClosingFigures(ChaseCategory("Win"), "Closing Coin Balance", coins);
        }
        else
        {
            tournamentMatchLoseText.Text = $"LOST BY {TournamentSettings.opponentTarget - runs} RUNS";
            tournamentModeRewardsText.Caption.Text = GameConstants.IsTourney ? "For a good try" : "Stake lost";
            // A tourney loss still earns coins, whereas an arena loss goes in as a negative: a
            // stake of 100 is paid as -100.
            Pay(GameConstants.IsTourney ? coins : -coins, tournamentModeRewardsText);
            GAHelper.LogEvent(ChaseCategory("Lose"), LoseScript.lostDueTo);
        }
    }

    /// <summary>
    /// The amount may be negative, and the balance and the tally get the same signed figure.
    /// </summary>
    static void Pay(int coins, CoinTally tally)
    {
        StoreConstants.Earn(coins);
        tally.Coins = coins;
    }
}
