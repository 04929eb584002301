namespace TarviCricket.Game.Modes;

/// <summary>The question whether to go on with the tourney just chosen.</summary>
public sealed class TourneyContinuePopup : Component
{
    public required Label txtPopupText { get; init; }

    public required Image Trophy { get; init; }

    public static string QuestionFor(string name) => $"{name} is in progress. Do you wish to continue?";

    protected override void OnEnable()
    {
        var tourney = GameConstants.CurrentTourney;
        (txtPopupText.Text, Trophy.Picture) = (QuestionFor(tourney.name), tourney.TrophyPicture);
    }
}
