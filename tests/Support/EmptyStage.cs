namespace TarviCricket.Tests;

static class EmptyStage
{
    /// <summary>A running game whose only scene is the given one.</summary>
    public static GameDriver With(params Node[] nodes)
    {
        var game = new GameDriver();
        Stage.Register("Test", () => new Layer(nodes));
        Stage.Load("Test");
        game.Step();
        return game;
    }
}
