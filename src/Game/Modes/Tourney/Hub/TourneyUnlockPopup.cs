/*
 * Fills the unlock offer with the current tourney's name, cost, format and trophy each time it is
 * enabled, so the tourney must be chosen before the popup is shown.
 */
namespace TarviCricket.Game.Modes;

/// <summary>The offer to unlock the tourney just chosen.</summary>
public sealed class TourneyUnlockPopup : Component
{
    public required Label txtTourneyTitle { get; init; }

    public required Label txtUnlockCost { get; init; }

    public required Label FormatText { get; init; }

    public required Showpiece tourneyCup { get; init; }

    /// <summary>
    /// A cost of 400 is shown as "400 coins".
    /// </summary>
    protected override void OnEnable()
    {
        var tourney = GameConstants.CurrentTourney;
        (txtTourneyTitle.Text, txtUnlockCost.Text) = (tourney.name, $"{tourney.unlockCost} coins");
        (FormatText.Text, tourneyCup.Picture) = (TourneyCard.FormatOf(tourney), tourney.TrophyPicture);
    }
}
