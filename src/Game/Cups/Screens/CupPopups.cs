namespace TarviCricket.Game.Cups;

/// <summary>What the menu asks before a cup is opened and before a ladder match.</summary>
static class CupPopups
{
    const float TrophySize = 190;
    const float CaptainWidth = 200, CaptainHeight = 190;

    public static void AddTo(MenuFrame menu, CupScript rules, TournamentScript launcher)
    {
        var cup = rules.Cup;
        var question = TourneyLayout.NewOrContinue(
            new Image(cup.TrophyPicture, TrophySize), new Paragraph(TourneyContinuePopup.QuestionFor(cup.Name)));
        menu.AddPopup($"{cup.Id}newcontinue", question.With(new CupInFocus(cup)));
        if (cup.Number > 1)
            menu.AddPopup($"{cup.Id}unlock", UnlockLayout.Offer(cup, cup.Name, new Image(cup.TrophyPicture, TrophySize)));
        if (rules is LadderCup)
            menu.AddPopup($"{cup.Id}popup", Target(rules, launcher));
    }

    static Popup Target(CupScript rules, TournamentScript launcher)
    {
        var target = new Tournament2PopUpHandler(rules)
        {
            playerTeamPopText = new NameLabel { Colour = Palette.Yellow },
            opponentTeamPopText = new NameLabel(),
            targetPopText = new Heading(),
            Rival = new Portrait(Looks.Opponents[0], CaptainWidth, CaptainHeight) { Turn = -20 },
        };
        var captain = new Portrait(Looks.Of(CharacterEnum.Boy01), CaptainWidth, CaptainHeight)
        {
            Mood = PortraitMood.Ready,
            Turn = 20,
        };
        var teams = new Row(
            Team(captain, target.playerTeamPopText), new Heading("vs"), Team(target.Rival, target.opponentTeamPopText));
        return new Popup(rules.Cup.Name, width: 680).Closable().With(target).Showing(
            new Well(teams) { Anchor = Anchor.FillWidth, Padding = Spacing.Normal },
            target.targetPopText,
            new PrimaryButton("Start the match", "icons/play").Calls(launcher.tournament2Start));
    }

    static Column Team(Portrait captain, Label name) => new(captain, name) { Width = 240, Gap = 4 };
}
