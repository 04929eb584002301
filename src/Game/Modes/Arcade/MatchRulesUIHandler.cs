namespace TarviCricket.Game.Modes;

/// <summary>Puts the chosen arcade mode and venue on the rules panel each time it opens.</summary>
public sealed class MatchRulesUIHandler : Component
{
    public required Label matchLengthText { get; init; }

    public required Label totalWicketsText { get; init; }

    public required Label VenueName { get; init; }

    public required Image VenuePicture { get; init; }

    protected override void OnEnable()
    {
        (matchLengthText.Text, totalWicketsText.Text) =
            ArcadeModeSettings.HasFiveWickets ? ("5 Overs", "5 Wickets") : ("Unlimited Balls", "1 Wicket");
        var venue = Arena.Numbered(Background.groundIDReference);
        (VenueName.Text, VenuePicture.Picture) = (venue.Name, Venue.Of(venue).Picture);
    }
}
