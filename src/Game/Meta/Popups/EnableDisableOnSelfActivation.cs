namespace TarviCricket.Game.Meta;

/// <summary>Switches another node on or off when its own is shown (<see cref="onEnabled"/>) or else hidden.</summary>
public sealed class EnableDisableOnSelfActivation : Component
{
    public bool onEnabled { get; init; }

    public bool shouldEnable { get; init; }

    public Node? target { get; init; }

    protected override void OnEnable()
    {
        if (onEnabled)
            target?.SetActive(shouldEnable);
    }

    protected override void OnDisable()
    {
        if (!onEnabled)
            target?.SetActive(shouldEnable);
    }
}
