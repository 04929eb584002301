namespace TarviCricket.Playtest;

public static class ServiceRoutes
{
    /// <summary>Runs one of the game's routines to its end, outside any scene.</summary>
    public static void Run(this GameDriver game, IEnumerator<Wait> steps)
    {
        var host = Stage.Overlay.Add(new Node());
        var routine = host.Attach(new Runner()).Run(steps);
        game.WaitUntil(() => !routine.IsRunning);
        host.Destroy();
    }

    sealed class Runner : Component;
}
