/*
 * Fills the unlock offer and the continue question from GameConstants.CurrentTourney whenever they
 * are enabled. One instance of each popup can thus serve the whole list, provided that the current
 * index is set before the popup is shown.
 */
namespace TarviCricket.Game.Modes;

/// <summary>The offer to unlock the tourney just chosen.</summary>
public sealed class TourneyUnlockPopup : Component
{
    public required Label txtTourneyTitle { get; init; }

    public required Label txtUnlockCost { get; init; }

    public required Label FormatText { get; init; }

    public required Showpiece tourneyCup { get; init; }

    protected override void OnEnable()
    {
        var tourney = GameConstants.CurrentTourney;
        (txtTourneyTitle.Text, txtUnlockCost.Text) = (tourney.name, $"{tourney.unlockCost} coins");
        (FormatText.Text, tourneyCup.Picture) = (TourneyCard.FormatOf(tourney), tourney.TrophyPicture);
    }
}

/// <summary>The question whether to go on with the tourney just chosen.</summary>
public sealed class TourneyContinuePopup : Component
{
    public required Label txtPopupText { get; init; }

    public required Image Trophy { get; init; }

    /// <summary>
    /// For "ICU Cup" this gives "ICU Cup is in progress. Do you wish to continue?".
    /// </summary>
    public static string QuestionFor(string name) => $"{name} is in progress. Do you wish to continue?";

    protected override void OnEnable()
    {
        var tourney = GameConstants.CurrentTourney;
        (txtPopupText.Text, Trophy.Picture) = (QuestionFor(tourney.name), tourney.TrophyPicture);
    }
}
