namespace TarviCricket.Game.Match;

/// <summary>Picks what marks the wide lines in this match.</summary>
public sealed class WideStumpsHandler(IReadOnlyList<Node> wideStumpOptions) : Component
{
    public void ChooseWideStumps()
    {
        var chosen = Chance.Pick(wideStumpOptions);
        foreach (var option in wideStumpOptions)
            option.SetActive(option == chosen);
    }

    protected override void OnStart() => ChooseWideStumps();
}
