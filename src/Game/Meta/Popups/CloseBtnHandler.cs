namespace TarviCricket.Game.Meta;

/// <summary>Makes its button close the popup that it stands in.</summary>
public sealed class CloseBtnHandler : Component
{
    protected override void OnCreate() => ((Button)Node).Calls("close", (Node.Enclosing<Popup>() ?? Node.Parent!).Hide);
}
