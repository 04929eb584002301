namespace TarviCricket.Platform.Engine;

/// <summary>A sphere on an actor whose whole way through a frame is tested against the triggers, however fast it flies.</summary>
public sealed class Projectile : Component
{
    bool wasFlying;

    public float Radius { get; init; }

    /// <summary>While this is off the actor touches nothing and may be put anywhere.</summary>
    public bool IsFlying { get; set; } = true;

    /// <summary>Where it entered the trigger that is being told so.</summary>
    public Vector3 ContactPoint { get; private set; }

    internal Vector3 From { get; private set; }

    internal Vector3 To { get; private set; }

    /// <summary>Tells the triggers on the way in the order they are met, for as long as the flight goes on.</summary>
    internal void Sweep(List<Trigger> triggers)
    {
        var position = ((Actor)Node).WorldPosition;
        (From, To) = (wasFlying ? To : position, position);
        wasFlying = IsFlying;
        while (IsEnabled && IsFlying && FirstEntered(triggers) is var (trigger, along))
        {
            ContactPoint = Vector3.Lerp(From, To, along);
            trigger.Admit(this);
        }
    }

    protected override void OnDisable() => wasFlying = false;

    (Trigger Trigger, float Along)? FirstEntered(List<Trigger> triggers)
    {
        (Trigger Trigger, float Along)? first = null;
        foreach (var trigger in triggers)
        {
            if (trigger.IsEnabled && trigger.EntryOf(this) is { } along && !(first?.Along <= along))
                first = (trigger, along);
        }

        return first;
    }
}
