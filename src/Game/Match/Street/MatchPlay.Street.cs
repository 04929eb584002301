namespace TarviCricket.Game.Match;

// The things in the street: who passes by in each over, and the coins that a struck one shows.
public sealed partial class MatchPlay
{
    /// <summary>The first so many of <see cref="ExtraElements"/> are the passers-by and vehicles.</summary>
    public const int MovingExtras = 22;

    const float PassingSeconds = 13;

    int CurrentMovingExtraNumber;

    public required IReadOnlyList<Extras> ExtraElements { get; init; }
    public required CoinPopUp extrasHitCoinsDisplay { get; init; }

    public void ClearExtrasHits()
    {
        Extras.movingExtraHit = false;
        foreach (var thing in ExtraElements)
            thing.extraElementHit = false;
    }

    /// <summary>Sends somebody across the street, never the same twice running.</summary>
    public void SetMovingExtras()
    {
        var last = CurrentMovingExtraNumber;
        while (CurrentMovingExtraNumber == last)
            CurrentMovingExtraNumber = Chance.Below(0, MovingExtras);

        ExtraElements[CurrentMovingExtraNumber].Node.Show();
        After(PassingSeconds, StopMovingExtras);
    }

    public void ShowExtrasHitEffect(string coins, SKColor clr)
    {
        playingBatsman.batsmanAnimator.SetInteger("Action", (int)BatsmanShots.Stance);
        Run(extrasHitCoinsDisplay.DisplayExtrasHitCoins(coins, clr));
    }

    /// <summary>One that has just been struck leaves in its own time.</summary>
    void StopMovingExtras()
    {
        foreach (var thing in ExtraElements.Take(MovingExtras).Where(thing => !thing.extraElementHit))
            thing.Node.Hide();
    }
}
