namespace TarviCricket.Platform.Engine;

/// <summary>A value at a moment, and how the value before travels to it.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.InOut);

public delegate T Blend<T>(T from, T to, float amount);

/// <summary>A value over time, given by keyframes in rising order.</summary>
public sealed class Track<T>(Blend<T> blend, params Key<T>[] keys)
{
    public IReadOnlyList<Key<T>> Keys => keys;

    public float Length => keys[^1].Time;

    public T Blend(T from, T to, float amount) => blend(from, to, amount);

    public T At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            ref readonly var from = ref keys[i - 1];
            ref readonly var to = ref keys[i];
            if (time < to.Time)
                return blend(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
