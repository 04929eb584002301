/*
 * Builds the popup where a stake is chosen before an arena match, and wires it to a
 * BettingScreenScript. The popup holds two blocks, the stakes with the start button and the notice
 * about missing coins; the script shows one of them, depending on whether the wallet covers any
 * stake. Start leads to a TarviKaRajaScript that has the menu's launcher.
 */
namespace TarviCricket.Game.Modes;

static class BettingLayout
{
    public static void AddTo(MenuFrame menu)
    {
        var getCoins = new PrimaryButton("Get coins", "icons/coin").Calls(ShopButtonUIHandler.loadCoinScreenInShop);
        var betting = new BettingScreenScript
        {
            Toggles = [new("prizes/coins-small"), new("prizes/coins-medium"), new("prizes/coins-large")],
            playerTeamText = new NameLabel { Colour = Palette.Yellow },
            opponentTeamText = new NameLabel(),
            targetText = new Strong(),
            lowerParent = new Column(),
            noCoinsParent = new Column(
                new Image("prizes/empty-purse", 140),
                new Paragraph("Not enough coins for any stake.\nWin some in the arcade or pick up the free ones in the store."),
                new Row(WalletChips.Coins(), getCoins)),
        };
        var start = new PrimaryButton("Start the match", "icons/play").Calls(new TarviKaRajaScript(menu.Launcher).startTheGame);
        // Filled only now because the cards call selectedBet on the finished script. The order of
        // Toggles counts: a card's index picks the stake, so the first card stands for tier 1.
        betting.lowerParent.Holding(
            new Label("Choose your stake. Lose the match and it is gone.", TextStyles.Body),
            new Row(betting.Toggles.Select(toggle => toggle.Calls(betting.selectedBet))),
            new Row(WalletChips.Coins(), start) { Margin = new(0, Spacing.Tight, 0, 0) });

        var teams = new Row(betting.playerTeamText, new Caption("vs") { Width = 24 }, betting.opponentTeamText);
        var popup = menu.AddPopup(PopupNames.Betting, new Popup("", width: 700)).Showing(
            new Well(new Column(teams, betting.targetText) { Gap = 4 }) { Anchor = Anchor.FillWidth, Padding = 12 },
            betting.lowerParent,
            betting.noCoinsParent);
        popup.Title.With(new SetTarviName());
        // A plain hide would not do for the cross: closeBetting also sets the screen that the back
        // key starts from.
        popup.AddCloseButton().Calls(betting.closeBetting);

        // The cross leads to the ladder, but the back key goes on to the arenas.
        popup.BackAction = null;
        popup.With(betting, new EnableDisableOnSelfActivation { shouldEnable = true, target = menu.Wallet });
    }
}
