namespace TarviCricket.Platform.Audio;

/// <summary>Irregularity for recipes. It is apart from the game's chance: a sound is the same in every game.</summary>
public sealed class Scatter(int seed)
{
    uint state = (uint)seed * 2_654_435_761 | 1;

    public float Between(float min, float max)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return min + (max - min) * state / uint.MaxValue;
    }
}
