namespace TarviCricket.Game.Teams;

/// <summary>Sends a train past the ground.</summary>
public sealed class TrainSound : Component
{
    /// <summary>Starts the train that is seen, which passes with the sound off too.</summary>
    public Action? Passing { get; init; }

    public void PlayTrainSound()
    {
        Passing?.Invoke();
        SoundManager.PlayExtraHit(Sounds.Train);
    }
}
