/*
 * Starts a match again from the end screen and sells rematches when none are left.
 * rematchButtonHandler spends one rematch, then sets the chase for a tourney or for a single
 * match, while arcadeRematch restores the arcade settings and spends none. Each path puts its
 * settings in place before StartMenuGame loads the match scene. With an empty balance the player
 * gets the pack popup or the store instead.
 */
namespace TarviCricket.Game.Economy;

/// <summary>Playing the same match again from the end screen.</summary>
public sealed class EndScreenRematchScript : Component
{
    /// <summary>Where the next match is started from, for its analytics.</summary>
    public static string START_SOURCE = "LevelSelect";

    public required Node loadingScreen { get; init; }

    public required Node rematchBuyPopup { get; init; }

    public void rematchButtonHandler()
    {
        if (StoreConstants.rematchesBalance <= 0)
        {
            OfferPacks();
            return;
        }

        // Tested before the balance is touched, so a refused replay costs no rematch.
        if (GameConstants.HasExhaustedGracePlays())
            return;

        StoreConstants.rematchesBalance--;
        if (GameConstants.IsTourney)
        {
            tournamentRematch();
            return;
        }

        gaTarviRematch();
        tarvikaRajaRematch();
    }

    /// <summary>
    /// Called by the pack popup's buttons. A failed purchase takes no coins and leads to the
    /// store's coin tab.
    /// </summary>
    public static void rematchHandler(int num)
    {
        var pack = new RematchPack(num);
        GAHelper.LogEvent($"Get Rematch Pack {num} - {pack.Size} Coins", "Tapped");
        if (!pack.TryBuy())
            StoreRequests.OpenStore(MessengerTerms.STORE_NO_COIN, StoreTabs.Coins);
    }

    /// <summary>An arcade innings is replayed for free.</summary>
    public void arcadeRematch()
    {
        if (GameConstants.HasExhaustedGracePlays())
            return;

        // Set up again to match the mode just played, five wickets or the other.
        if (ArcadeModeSettings.HasFiveWickets)
            ArcadeModeSettings.arcadeMode1Settings();
        else
            ArcadeModeSettings.arcadeMode2Settings();

        GAHelper.LogEvent("End Screen - Button Tap", "Replay");
        GAHelper.LogEvent($"AM-Replay-{MatchConstants.selectedVenue}-{ArcadeModeSettings.Tag}", "Source", "End", 1);
        StartMenuGame();
    }

    static void gaTarviRematch() => LogRematch();

    static void LogRematch() =>
        GAHelper.LogEvent(GameConstants.MatchCategory("Rematch", TournamentSettings.totalOversAvailable), "End Screen");

    void OfferPacks()
    {
        // The popup is of use only to someone who can pay for pack 1. At a price of 100, a player
        // with 99 coins goes straight to the coin tab and one with 100 sees the packs.
        if (StoreConstants.coinBalance < new RematchPack(1).Price)
            StoreRequests.OpenStore(MessengerTerms.LOAD_STORE, StoreTabs.Coins);
        else
            rematchBuyPopup.Show();
    }

    /// <summary>The lost fixture is still the current one, and keeps its target.</summary>
    void tournamentRematch()
    {
        // Reuses the stored target, where the single match below asks for a new one.
        TournamentSettings.SetChase(TournamentScript.RematchTarget);
        LogRematch();
        StartMenuGame();
    }

    /// <summary>The same opponent for the same stake, with a target drawn anew.</summary>
    void tarvikaRajaRematch()
    {
        TournamentSettings.SetChase(OpponentTargetManager.getOpponentScore());
        StartMenuGame();
    }

    void StartMenuGame()
    {
        // Static, so the value outlives the scene change and can be read once the match has
        // loaded.
        START_SOURCE = "End";
        loadingScreen.Show();
        Stage.Load(SceneNames.Match);
    }
}
