/*
 * Shows who meets whom in the coming match, the target, the rules and the prize, with the three
 * buttons its owner passes in. The constructor lays out empty labels, so the owner must fill them
 * through Announce and SetTerms before the panel makes sense. A tourney needs one Announce call,
 * which works out names, captain and terms from the current fixture. Other competitions pass their
 * own names and then call SetTerms themselves.
 */
namespace TarviCricket.Game.Modes;

/// <summary>The two captains face to face, what is to be chased and won, and the buttons that lead to the match.</summary>
public sealed class NextMatchPanel : Panel
{
    const float SideWidth = 160, CaptainHeight = 170, NameWidth = SideWidth + Spacing.Tight;
    /// <summary>
    /// The size of the whole row that Beside builds; this panel takes 420 of its width and the gaps
    /// and the other boards share the rest.
    /// </summary>
    const float BoardWidth = 1240, BoardHeight = 586;

    readonly Heading heading = new();
    readonly NameLabel nextMatchPlayerTeamText = new("", new(20, Palette.White));
    readonly NameLabel nextMatchOpponentTeamText = new("", new(20, Palette.White));
    /// <summary>
    /// Starts with the first opponent's look, which Announce replaces.
    /// </summary>
    readonly Portrait rival = Captains.Rival(SideWidth, CaptainHeight);
    readonly Label targetScoreText = new("", TextStyles.Outlined(38, Palette.Marigold));
    readonly Caption rules = new();
    readonly Strong prize = new();

    public NextMatchPanel(Button lineUp, Button umpire, Button play)
    {
        (Width, Anchor) = (420, Anchor.FillHeight);
        var sides = new Row(
            Captains.Over(Captains.Player(SideWidth, CaptainHeight), nextMatchPlayerTeamText, NameWidth),
            Captains.Over(rival, nextMatchOpponentTeamText, NameWidth))
        { Gap = Spacing.Normal };
        Add(new Column(
            heading,
            new Well(sides, new Heading("vs") { Colour = Palette.Yellow }).Growing(),
            new Column(targetScoreText, rules) { Gap = 2 },
            new Row(new Caption("A win pays"), new Image("icons/coin", 26), prize) { Gap = Spacing.Tight },
            new Row(lineUp.Growing(), umpire.Growing()) { Anchor = Anchor.FillWidth, Gap = 12 },
            play.At(Anchor.FillWidth, new Insets(0, 4, 0, 0)))
        { Gap = 12, Anchor = Anchor.Fill });
    }

    /// <summary>Fills a menu screen with the competition's own boards on the left and this panel on the right.</summary>
    public Row Beside(params IEnumerable<Widget> boards) => new Row([.. boards, this]).Sized(BoardWidth, BoardHeight);

    /// <param name="target">The fixture's own target, or the lower one if the umpire has been hired.</param>
    public void Announce(TournamentInfo tourney, int target)
    {
        // The fixture is read at the time of the call, so announce again once the tourney has
        // moved on.
        var fixture = tourney.CurrentFixture;
        var opponent = fixture.OpponentOf(TournamentInfo.PlayerTeam);
        var stage = tourney.stageNames[tourney.currentStage];
        // The final's title wins over a stage name, and an empty stage name becomes "Next match".
        // Adding the tourney's index shifts which captain a team gets from one tourney to another,
        // and the remainder keeps it within the list: with 6 looks, opponent 5 in tourney 3 gets
        // look 2.
        Announce(
            tourney.IsAtFinal ? "The final" : stage == "" ? "Next match" : stage,
            tourney.teams[TournamentInfo.PlayerTeam].TeamName,
            tourney.teams[opponent].TeamName,
            Looks.Opponents[(opponent + tourney.index) % Looks.Opponents.Count]);
        // Uses the target passed in and not the fixture's own, which would hide the umpire's cut.
        SetTerms(target, tourney.teamType, fixture.winRewardCoins);
    }

    public void Announce(string title, string playerTeam, string opponentTeam, Look opponentCaptain)
    {
        (heading.Text, rival.Look) = (title, opponentCaptain);
        (nextMatchPlayerTeamText.Text, nextMatchOpponentTeamText.Text) = (playerTeam, opponentTeam);
    }

    public void SetTerms(int target, TeamTypeEnum side, int winCoins) => SetTerms(target, side, $"{winCoins}");

    /// <summary>
    /// Takes the prize as text, so a caller can show something other than a plain number.
    /// </summary>
    public void SetTerms(int target, TeamTypeEnum side, string prizeText)
    {
        targetScoreText.Text = $"Target : {target}";
        // Assigned afresh on each call, so the umpire note added below does not pile up when the
        // terms are shown again after a hire.
        rules.Text = $"{side.Overs} overs · {side.Wickets} wickets";
        prize.Text = prizeText;
        if (ContactUmpireConstants.isUmpireHired)
            rules.Text += " · umpire hired";
    }
}
