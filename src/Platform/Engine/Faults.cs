namespace TarviCricket.Platform.Engine;

/// <summary>An exception in game code is logged and the game goes on. Tools listen here to treat it as a failure.</summary>
public static class Faults
{
    public static event Action<Exception>? Reported;

    public static void Report(Exception fault)
    {
        Log.Write($"EXCEPTION: {fault}");
        Reported?.Invoke(fault);
    }

    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }
}
