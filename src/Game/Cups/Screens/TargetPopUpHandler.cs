/*
 * Fills the labels and the rival's portrait from the cup rules and match settings on every enable,
 * so a popup that is enabled again shows the opponent, target and ball count of that moment.
 */
namespace TarviCricket.Game.Cups;

/// <summary>Says who is to be played, and for what, before a ladder match.</summary>
public sealed class TargetPopUpHandler(CupRules rules) : Component
{
    public required Label playerTeamPopText { get; init; }

    public required Label opponentTeamPopText { get; init; }

    public required Label targetPopText { get; init; }

    public required Portrait Rival { get; init; }

    protected override void OnEnable()
    {
        (playerTeamPopText.Text, opponentTeamPopText.Text) = (Side.TeamName, rules.NextOpponent);
        // Looked up from the same opponent as the label above.
        Rival.Look = CupUIScript.CaptainOf(rules.NextOpponent);
        targetPopText.Text = $"Target - Score {OpponentTargetManager.OPPONENT_TARGET} runs in {GameConstants.currentTeamType.Balls} balls";
    }
}
