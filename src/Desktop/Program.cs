/*
 * Answers --help and --version from the arguments alone, before a window exists, and otherwise
 * runs the game until its loop ends, turning a StartException or DataFolderException into one line
 * on standard error and exit code 1.
 */
using TarviCricket.Desktop;
using TarviCricket.Game.Art;
using TarviCricket.Game.Core;
using TarviCricket.Game.Scenes;
using TarviCricket.Platform.Audio;
using TarviCricket.Platform.Storage;

if (args.Contains("--help"))
{
    Console.WriteLine($"""
        {Build.Title}: street cricket, batted with swipes.

        {GameOptions.Help}
          --help           show this text
          --version        show the version
        """);
    return 0;
}

if (args.Contains("--version"))
{
    Console.WriteLine($"{Build.Title} {Build.Version}");
    return 0;
}

try
{
    var options = GameOptions.Parse(args) with { OpenLink = Window.OpenLink };
    GameSession.WorkAhead();
    // These are disposed in reverse order: audio first, then the session, and last the window,
    // whose Dispose shuts SDL down.
    using var window = new Window(Build.Title, options.Size);
    using var game = new GameSession(options with { Size = window.Pixels });
    using var audio = new AudioDevice();
    Speakers.Mixer = audio.Mixer;
    new MainLoop(window, game).Run(afterFirstFrame: () => audio.Open(Sounds.All));
    return 0;
}
catch (Exception refusal) when (refusal is StartException or DataFolderException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
