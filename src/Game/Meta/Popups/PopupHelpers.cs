namespace TarviCricket.Game.Meta;

/// <summary>Makes its button close the popup that it stands in.</summary>
public sealed class CloseBtnHandler : Component
{
    protected override void OnCreate() => ((Button)Node).Calls("close", (Node.Enclosing<Popup>() ?? Node.Parent!).Hide);
}

/// <summary>Has every release of the back key click a button, however fast they come.</summary>
public sealed class ClickButtonOnBack : Component
{
    public required Button btn { get; init; }

    protected override void OnUpdate()
    {
        if (Input.BackReleased)
            btn.Click();
    }
}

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
