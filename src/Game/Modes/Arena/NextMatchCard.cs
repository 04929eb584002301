/*
 * Shows the coming match of a ladder. The constructor lays out the column once, and Show rewrites
 * the labels and the rival's look. Show reads the team name, the number of balls and the umpire's
 * hire from shared state, so it must be called again when one of them changes.
 */
namespace TarviCricket.Game.Modes;

/// <summary>The coming match of a ladder: the two captains, their teams and the target.</summary>
public sealed class NextMatchCard : Column
{
    readonly Label number = new Heading();
    readonly Portrait rival = Captain(Looks.Opponents[0], turn: -20);
    readonly Label ownTeam = new NameLabel { Colour = Palette.Yellow };
    readonly Label rivalTeam = new NameLabel();
    readonly Label target = new Figure();
    readonly Label terms = new Caption();

    public NextMatchCard()
    {
        (Gap, Anchor) = (6, Anchor.FillWidth);
        // Only the rival is kept in a field, as Show never changes the player's own captain.
        var captains = new Row(Captain(Looks.Of(CharacterEnum.Boy01), turn: 20), new Title("VS"), rival) { Gap = 0 };
        this.Holding(
            number,
            new Card(captains) { Fill = Palette.Raised, Padding = new(0, Spacing.Tight, 0, 0), Anchor = Anchor.FillWidth },
            ownTeam,
            new Caption("against"),
            rivalTeam,
            new Well(new Column(target, terms) { Gap = 0 }).At(Anchor.FillWidth, 0, 6));
    }

    public void Show(int match, string opponent, int runs)
    {
        number.Text = $"Match {match + 1} of {Arena.LadderLength}";
        // The remainder reuses looks when matches outnumber them: with 4 looks, match 5 would get
        // look 1.
        rival.Look = Looks.Opponents[match % Looks.Opponents.Count];
        (ownTeam.Text, rivalTeam.Text, target.Text) = (Side.TeamName, opponent, $"Target : {runs}");
        terms.Text = $"in {GameConstants.currentTeamType.Balls} balls{(ContactUmpireConstants.isUmpireHired ? ", umpire hired" : "")}";
        target.Colour = ContactUmpireConstants.isUmpireHired ? Palette.Green : Palette.White;
    }

    static Portrait Captain(Look look, float turn) => new(look, 116, 128) { Framing = PortraitFraming.HeadAndShoulders, Turn = turn };
}
