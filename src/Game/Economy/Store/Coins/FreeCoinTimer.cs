/*
 * Reads the claim time when enabled and rewrites the three labels only when the whole second
 * changes.
 */
namespace TarviCricket.Game.Economy;

/// <summary>Counts down to the next free coins by the calendar, so also while a match is paused underneath.</summary>
public sealed class FreeCoinTimer : Component
{
    DateTime claimedAt;
    long? secondsShown;

    public required Label hour { get; init; }

    public required Label minute { get; init; }

    public required Label second { get; init; }

    protected override void OnEnable()
    {
        claimedAt = FreeCoinClaim.MadeAt;
        ShowTimeLeft();
    }

    protected override void OnUpdate() => ShowTimeLeft();

    void ShowTimeLeft()
    {
        var waited = Time.LocalNow - claimedAt;
        // Rounding up keeps 0:00:00 back until the wait is really over: 0.2 seconds left still
        // shows as 1. With no claim the wait is long past, and the result is held at 0.
        var seconds = Math.Max(0, (long)Math.Ceiling((TimeSpan.FromHours(FreeCoinClaim.HoursToWait) - waited).TotalSeconds));
        if (seconds == secondsShown)
            return;

        var left = TimeSpan.FromSeconds(seconds);
        secondsShown = seconds;
        (hour.Text, minute.Text, second.Text) = ($"{(int)left.TotalHours}:", $"{left.Minutes:00}:", $"{left.Seconds:00}");
    }
}
