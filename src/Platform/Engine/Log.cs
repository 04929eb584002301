namespace TarviCricket.Platform.Engine;

/// <summary>Diagnostic lines for developers. They go to a file in the data folder, never to the console.</summary>
public static class Log
{
    public static event Action<string>? Written;

    public static void Write(string line) => Written?.Invoke(line);
}
