/*
 * Writes both team names, the rival captain's portrait and the target when enabled, reading the
 * cup script and the static match settings afresh each time, so nothing is kept from an earlier
 * showing.
 */
namespace TarviCricket.Game.Cups;

/// <summary>Says who is to be played, and for what, before a ladder match.</summary>
public sealed class Tournament2PopUpHandler(CupScript rules) : Component
{
    public required Label playerTeamPopText { get; init; }

    public required Label opponentTeamPopText { get; init; }

    public required Label targetPopText { get; init; }

    public required Portrait Rival { get; init; }

    protected override void OnEnable()
    {
        (playerTeamPopText.Text, opponentTeamPopText.Text) = (Side.TeamName, rules.NextOpponent);
        Rival.Look = CupUIScript.CaptainOf(rules.NextOpponent);
        // Both numbers must be set before this component is enabled, as the text is not refreshed
        // afterwards.
        var (target, balls) = (OpponentTargetManager.OPPONENT_TARGET, GameConstants.currentTeamType.Balls);
        targetPopText.Text = $"Target - Score {target} runs in {balls} balls";
    }
}
