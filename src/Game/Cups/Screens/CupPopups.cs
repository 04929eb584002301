/*
 * Builds a cup's popups and registers them under names made from that cup. Each cup gets the
 * new-or-continue question, those after the first an unlock offer, and ladder cups a target popup.
 * The launcher comes from the cup's own screen, so the target popup starts matches through the
 * same object as the Play button.
 */
namespace TarviCricket.Game.Cups;

/// <summary>What the menu asks before a cup is opened and before a ladder match.</summary>
static class CupPopups
{
    const float TrophySize = 190;
    const float CaptainWidth = 200, CaptainHeight = 190, NameWidth = 240;

    public static void AddTo(MenuFrame menu, CupScript rules, TournamentScript launcher)
    {
        var cup = rules.Cup;
        var question = TourneyLayout.NewOrContinue(Trophy(cup), new Paragraph(TourneyContinuePopup.QuestionFor(cup.Name)));
        // CupInFocus makes the cup current as the question comes up, before it is answered.
        menu.AddPopup(PopupNames.NewOrContinue(cup.Id), question.With(new CupInFocus(cup)));
        if (cup.Number > 1)
            menu.AddPopup(PopupNames.Unlock(cup.Id), UnlockLayout.Offer(cup, cup.Name, Trophy(cup)));
        if (rules is LadderCup)
            menu.AddPopup(PopupNames.Target(cup), Target(rules, launcher));
    }

    /// <summary>
    /// Builds a new image on each call, so that the two popups do not share one widget.
    /// </summary>
    static Image Trophy(Cup cup) => new(cup.TrophyPicture, TrophySize);

    static Popup Target(CupScript rules, TournamentScript launcher)
    {
        // The handler holds the very labels and portrait that the popup shows below, so what it
        // writes to them appears there.
        var target = new Tournament2PopUpHandler(rules)
        {
            playerTeamPopText = new NameLabel { Colour = Palette.Yellow },
            opponentTeamPopText = new NameLabel(),
            targetPopText = new Heading(),
            Rival = Captains.Rival(CaptainWidth, CaptainHeight),
        };
        var teams = new Row(
            Captains.Over(Captains.Player(CaptainWidth, CaptainHeight), target.playerTeamPopText, NameWidth),
            new Heading("vs"),
            Captains.Over(target.Rival, target.opponentTeamPopText, NameWidth));
        return new Popup(rules.Cup.Name, width: 680).Closable().With(target).Showing(
            new Well(teams) { Anchor = Anchor.FillWidth, Padding = Spacing.Normal },
            target.targetPopText,
            new PrimaryButton("Start the match", "icons/play").Calls(launcher.tournament2Start));
    }
}
