namespace TarviCricket.Platform.Engine;

/// <summary>A box on an actor that reports the projectiles which enter it.</summary>
public sealed class Trigger : Component
{
    readonly List<Projectile> touching = [];

    /// <summary>Metres from the actor's position.</summary>
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; }

    /// <summary>A box that is not armed lets everything through.</summary>
    public bool IsArmed { get; set; } = true;

    public Action<Projectile>? Entered { get; set; }

    public Vector3 WorldCentre => ((Actor)Node).WorldPosition + Centre;

    /// <summary>How far along this frame's way (0 to 1) the projectile enters the box; null if it doesn't, or was in it.</summary>
    internal float? EntryOf(Projectile projectile)
    {
        var meeting = IsArmed ? Meeting(projectile.From, projectile.To, projectile.Radius) : null;
        if (meeting is null)
            touching.Remove(projectile);
        return touching.Contains(projectile) ? null : meeting;
    }

    internal void Admit(Projectile projectile)
    {
        touching.Add(projectile);
        Faults.Guard((self: this, projectile), static call => call.self.Entered?.Invoke(call.projectile));
    }

    protected override void OnDisable() => touching.Clear();

    /// <summary>Clips the way against the box's three pairs of faces.</summary>
    float? Meeting(Vector3 from, Vector3 to, float radius)
    {
        var start = from - WorldCentre;
        var way = to - from;
        var reach = Size / 2 + new Vector3(radius);
        var (enters, leaves) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            if (way[axis] == 0)
            {
                if (Math.Abs(start[axis]) > reach[axis])
                    return null;
                continue;
            }

            var near = (-reach[axis] - start[axis]) / way[axis];
            var far = (reach[axis] - start[axis]) / way[axis];
            enters = Math.Max(enters, Math.Min(near, far));
            leaves = Math.Min(leaves, Math.Max(near, far));
        }

        return enters <= leaves ? enters : null;
    }
}
