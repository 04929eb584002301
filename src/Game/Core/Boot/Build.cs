namespace TarviCricket.Game.Core;

public static class Build
{
    public const string Title = "Tarvi Cricket";

#if DEBUG
    public const bool IsDebug = true;
#else
    public const bool IsDebug = false;
#endif

    public static string Version => typeof(Build).Assembly.GetName().Version!.ToString(fieldCount: 2);

    /// <summary>This game shows its test buttons and developers' tools.</summary>
    public static bool IsDevelopment { get; set; }
}
