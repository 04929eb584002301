namespace TarviCricket.Game.Meta;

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
