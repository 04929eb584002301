/*
 * Assembles the scene shown after a match. Build makes the summaries first, then the six result
 * panels that hold them, and lays buttons, wallet and promotion around them. All the panels are
 * made whatever the mode, and EndScreenUIScript presents the one that fits the result. Labels and
 * some panels are chosen from the match's state while building, so that state must be settled
 * before Build runs. The OfferWaysOn methods then give each panel its buttons, tied to the
 * handlers in EndScreenUIScript and EndScreenRematchScript.
 */
namespace TarviCricket.Game.Modes;

static class EndSceneLayout
{
    const float TrophySize = 270;
    /// <summary>
    /// The panels give up 150 on the right, which leaves 18 beside the promotion picture of 132.
    /// </summary>
    const float RoomForPromotion = 150, PromotionBottom = 90;

    public static Node Build()
    {
        var (settings, scoreboard) = (PauseLayout.Settings().Hidden(), new ScoreboardPanel().Hidden());
        // Made before the summaries, because their scoreboard button calls into it. Its
        // endScreenObject starts as an empty layer and is filled further down, once the panels
        // exist.
        var buttons = new EndBtnScript { endScreenObject = new Layer(), settingsScreenObject = settings, scoreboard = scoreboard };
        var rematch = new EndScreenRematchScript
        {
            loadingScreen = new Spinner().Hidden(),
            rematchBuyPopup = RematchPacksLayout.Build(),
        };
        var payment = ResultSummaries.Build(out var innings, out var chase, ScoreboardButton(buttons));
        var result = Panels(innings, chase, rematch);

        settings.Attach(new EnableDisableOnSelfActivation { target = buttons.endScreenObject, shouldEnable = true });
        scoreboard.Cross.Calls(buttons.Scoreboard, false);
        scoreboard.scoreboardRunsWicketsText.Hide();
        // A panel has to be listed here to become part of the scene; one that is only set on the
        // result script would never be seen.
        ResultPanel[] panels =
        [
            result.arcadeModeWinScreen, result.tournamentModeWinScreen, result.tournamentModeLoseScreen,
            result.tournamentModeFinalWinScreen, result.tarviKaRajaFinalWinScreen, result.allTarviKaRajaFinalWinScreen,
        ];
        buttons.endScreenObject.Holding(panels.Select(panel => panel.LeavingRoomOnRight(RoomForPromotion))).Holding(
            new Row(
                new IconButton("icons/home").Calls(EndBtnScript.homeButtonHandler),
                new IconButton("icons/settings").Calls(buttons.openSettings)).At(Anchor.TopLeft, Spacing.Edge),
            WalletChips.InCorner(),
            PromotionLayout.EndScreenTile(pictureWidth: 132).At(Anchor.BottomRight, Spacing.Edge, PromotionBottom),
            Extras().At(Anchor.Bottom, Spacing.Edge));

        // Settings, scoreboard and popups are siblings of endScreenObject, not children, so they
        // can show while it is hidden.
        return new Layer(
            new StreetBackdrop(MatchPlay.currentBackground),
            buttons.endScreenObject,
            settings,
            scoreboard,
            rematch.rematchBuyPopup,
            payment.rateUsPopup,
            rematch.loadingScreen).With(result, payment, rematch);
    }

    static EndScreenUIScript Panels(Widget innings, Widget chase, EndScreenRematchScript rematch)
    {
        // Both start blank, since the cup is only known once a final is won;
        // tournamentFinalResultFunction then fills them in through cupImage and txtCupText.
        var (cup, cupText) = (new Showpiece("", TrophySize), Acclaim(""));
        // Outside an arena there is no current one, yet the arena panels are still built and need
        // a number and a name, so the first arena stands in.
        var arena = Arena.Current ?? Arena.Numbered(1);
        // The arcade slot holds either of two panels: one run or more gives the triumph, none
        // gives the duck. Code that presents arcadeModeWinScreen need not tell them apart.
        var result = new EndScreenUIScript
        {
            arcadeModeWinScreen = MatchConstants.arcadeModeRuns > 0
                ? Triumph("Well played!", "prizes/coins-large", innings)
                : ResultPanel.Defeat("Out for a duck", innings),
            tournamentModeWinScreen = Triumph("You won!", "icons/won", chase),
            tournamentModeLoseScreen = ResultPanel.Defeat("Match lost", chase),
            tournamentModeFinalWinScreen = new("Champions!", cup, PortraitMood.Cheering, chase, cupText),
            tarviKaRajaFinalWinScreen =
                Triumph("Arena won!", $"badges/arena-{arena.Number}", chase, Acclaim($"You are the Raja of\n{arena.Name}")),
            allTarviKaRajaFinalWinScreen =
                Triumph("Tarvi Ka Raja!", "trophies/arena-crown", AllArenas(), Acclaim("All three arenas are yours")),
            cupImage = cup,
            txtCupText = cupText,
        };

        // The buttons come after the panels because their handlers are methods of the finished
        // result script.
        OfferWaysOn(result, rematch, arena);
        return result;
    }

    static void OfferWaysOn(EndScreenUIScript result, EndScreenRematchScript rematch, Arena arena)
    {
        var arcadeModes = new SecondaryButton("Arcade modes", "icons/list").Calls(result.tournamentContinueButton);
        result.arcadeModeWinScreen.Offer(
            arcadeModes, new PrimaryButton("Play again", "icons/replay").Calls(rematch.arcadeRematch), arcadeModes);
        // Winning and losing have methods of their own, as their buttons differ between a tourney
        // and an arena.
        OfferWaysOnFromWin(result);
        OfferWaysOnFromLoss(result, new PrimaryButton("Rematch", "icons/rematch").Calls(rematch.rematchButtonHandler));
        result.tournamentModeFinalWinScreen.Offer(
            new PrimaryButton("To the tourneys", "icons/trophy").Calls(EndScreenUIScript.tournamentModeFinalWinFunction));

        // Asks about the other arenas only, since this panel already stands for the win of the
        // current one. It agrees with LeaveArenaWin, which presents the crown panel once all three
        // are won.
        var wayOn = arena.AreOthersWon ? "Claim the crown" : "To the arenas";
        result.tarviKaRajaFinalWinScreen.Offer(new PrimaryButton(wayOn, "icons/next").Calls(result.tournamentContinueButton));
        result.allTarviKaRajaFinalWinScreen.Offer(
            new PrimaryButton("To the arenas", "icons/next").Calls(result.tournamentContinueButton));
    }

    static void OfferWaysOnFromWin(EndScreenUIScript result)
    {
        var onward = new PrimaryButton(GameConstants.IsTourney ? "To the fixtures" : "Up the ladder", "icons/next")
            .Calls(result.tournamentContinueButton);
        // Only a tourney has a list to go back to, so an arena win offers the single way up the
        // ladder.
        if (GameConstants.IsTourney)
            result.tournamentModeWinScreen.Offer(onward, onward, TourneyList().Calls(result.tourneyWinContinue));
        else
            result.tournamentModeWinScreen.Offer(onward);
    }

    static void OfferWaysOnFromLoss(EndScreenUIScript result, Button rematch)
    {
        // Checkpoints count from 0 and the label from 1, so a checkpoint of 5 reads "Back to match
        // 6 of the ladder". It uses the same CheckpointFor as tarviKaRajaLoseFunction, which keeps
        // the label true to where the player lands. Outside an arena, a lost final has no next
        // fixture to name.
        var label = Arena.Current is { } arena ? $"Back to match {arena.CheckpointFor(arena.MatchNumber) + 1} of the ladder"
            : GameConstants.CurrentTourney.IsAtFinal ? "To the fixtures"
            : "Next fixture";
        var onward = new SecondaryButton(label, "icons/next").Calls(result.tournamentLoseContinueButton);
        var list = TourneyList().Calls(result.tourneyLoseLS);
        // In a tourney the list and the way onward share one row below the rematch, each growing
        // to take its part of the width.
        if (GameConstants.IsTourney)
            result.tournamentModeLoseScreen.Offer(list, rematch, new Row(list.Growing(), onward.Growing()));
        else
            result.tournamentModeLoseScreen.Offer(onward, rematch, onward);
    }

    static ResultPanel Triumph(string headline, string picture, Widget summary, Widget? caption = null) =>
        new(headline, new Showpiece(picture, TrophySize), PortraitMood.Cheering, summary, caption);

    static Label Acclaim(string text) => new(text, TextStyles.Outlined(28, Palette.White));

    static SecondaryButton TourneyList() => new("Tourney list", "icons/list");

    static Button ScoreboardButton(EndBtnScript buttons) =>
        new SmallButton("Scoreboard", "icons/scoreboard").Calls(buttons.Scoreboard, true);

    /// <summary>
    /// The closing line holds because LeaveArenaWin ends all three series as it presents this
    /// panel.
    /// </summary>
    static Column AllArenas() => new(
        new Row(Arena.All.Select(arena =>
            new Column(new Image($"badges/arena-{arena.Number}", 120), new Caption(arena.Name)) { Gap = Spacing.Tight })),
        new Paragraph("The ladders are open for a new climb.") { Margin = new(0, 0, 0, Spacing.Tight) });

    static Row Extras() => new(
        Extra("Share", "icons/share").Calls(EndBtnScript.shareWhatsapp),
        Extra("Rate us", "icons/star").Calls(SettingsInGame.rateUs),
        Extra("Achievements", "icons/medal").Calls(GameServiceButtons.showAchievements),
        Extra("Leaderboards", "icons/leaderboard").Calls(GameServiceButtons.showLeaderboard),
        Extra("Feedback", "icons/feedback").Calls(EndBtnScript.Feedback),
        Extra("More games", "icons/more-games").Calls(SettingsInGame.moreGames))
    { Gap = 12 };

    static SmallButton Extra(string text, string icon) => new(text, icon) { Colour = Palette.Card };
}
