namespace TarviCricket.Platform.Engine;

/// <summary>The files that ship beside the program, named by their path under <c>assets/</c>.</summary>
public static class Assets
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));
}
