namespace TarviCricket.Platform.Engine;

/// <summary>The side of an animator that rules see: one parameter that names a clip, and a speed.</summary>
public abstract class Animator : Component
{
    public string Parameter { get; init; } = "Action";

    public float Speed { get; set; } = 1;

    protected int Current { get; private set; }

    /// <summary>Raised for each event of the playing clip as its time goes by.</summary>
    public Action<ClipEvent>? Fired { get; set; }

    public int GetInteger(string parameter) =>
        parameter == Parameter ? Current : throw new ArgumentException($"This animator has no parameter \"{parameter}\".");

    public void SetInteger(string parameter, int value)
    {
        if (GetInteger(parameter) == value || !Node.IsLive)
            return;

        Current = value;
        OnParameterChanged();
    }

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    protected abstract void OnParameterChanged();

    protected override void OnDisable() => (Current, Speed) = (0, 1);
}

/// <summary>Plays the clip that its parameter names, in scaled time. Clip 0 is the one it starts with and falls back to.</summary>
public sealed class Animator<T>(IReadOnlyDictionary<int, Clip<T>> clips) : Animator
{
    T fadingFrom = clips[0].Track.At(0);
    float fadeSeconds;
    int nextEvent;

    /// <summary>The number of the clip that is showing.</summary>
    public int Playing { get; private set; }

    public Clip<T> Clip { get; private set; } = clips[0];

    /// <summary>Seconds since the clip began; a looping clip keeps counting.</summary>
    public float Elapsed { get; private set; }

    public T Value
    {
        get
        {
            var loops = Clip.End == ClipEnd.Loop && Clip.Length > 0;
            var value = Clip.Track.At(loops ? Elapsed % Clip.Length : Elapsed);
            return Elapsed < fadeSeconds ? Clip.Track.Blend(fadingFrom, value, Elapsed / fadeSeconds) : value;
        }
    }

    /// <summary>Jumps to a moment of the playing clip. Events that are jumped over still fire.</summary>
    public void Seek(float seconds) => Elapsed = seconds;

    protected override void OnParameterChanged()
    {
        if (clips.TryGetValue(Current, out var clip) && clip.End != ClipEnd.Loop)
            Play(Current);
    }

    protected override void OnLateUpdate()
    {
        Elapsed += Time.Delta * Speed;
        while (IsEnabled && nextEvent < Clip.Events.Count && Clip.Events[nextEvent].Time <= Elapsed)
        {
            var moment = Clip.Events[nextEvent++];
            Fired?.Invoke(moment);
        }

        if (Clip.End != ClipEnd.Loop && Elapsed < Clip.Length)
            return;

        var held = Clip.End == ClipEnd.Hold && Current == Playing;
        var rest = clips.TryGetValue(Current, out var wanted) && wanted.End == ClipEnd.Loop ? Current : 0;
        if (!held && rest != Playing)
            Play(rest);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Play(0);
        fadeSeconds = 0;
    }

    void Play(int number)
    {
        fadingFrom = Value;
        (Playing, Clip) = (number, clips[number]);
        (Elapsed, fadeSeconds, nextEvent) = (0, Clip.FadeIn, 0);
    }
}
