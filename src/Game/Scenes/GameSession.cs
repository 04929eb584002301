/*
 * Starts the game in a fixed order, steps it and shuts it down. The constructor claims the data
 * folder, resets static state, fills the static settings, logs and Device services, and only then
 * loads the boot scene. After that the owner calls Step repeatedly and Dispose at the end;
 * WorkAhead is static and needs no session.
 */
namespace TarviCricket.Game.Scenes;

/// <summary>One run of the game, from boot to quit: the services, the loop and the first scene. Only one runs at a time.</summary>
public sealed class GameSession : IDisposable
{
    const string ShareScheme = "whatsapp";

    readonly DataFolder files;
    readonly CappedLog log;
    readonly CappedLog analytics;

    /// <exception cref="DataFolderException">The folder cannot be written, or another game holds it.</exception>
    public GameSession(GameOptions options)
    {
        // Comes first because it throws when the folder is unusable, and at this point no static
        // state has been touched.
        files = new DataFolder(options.DataFolder ?? UsersDataFolder);
        // Must precede the assignments below, which put settings, services and scenes into static
        // members that a later reset could clear.
        StaticState.Reset(typeof(GameLoop).Assembly);
        StaticState.Reset(typeof(GameSession).Assembly);
        (Settings.Current, Build.IsDevelopment) = (options.Settings, options.IsDevelopment);
        Viewport.Resize(options.Size);

        log = new CappedLog(files.PathOf("game.log"));
        analytics = new CappedLog(files.PathOf("analytics.log"));
        Log.Written += log.Add;
        Loop = new GameLoop(files, options.Calendar, options.Seed ?? Random.Shared.Next());
        Network = new Reachability(needsRealNetwork: options.Settings.BackendHost is not null) { Mode = options.Settings.Network };
        ConnectServices(options);

        GameConstants.SetUpTourneys();
        // The names need their builders before the load of Boot below can find one.
        SceneCatalogue.Register();
        Stage.Load(SceneNames.Boot);
    }

    public GameLoop Loop { get; }

    public Reachability Network { get; }

    static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TarviCricket");

    /// <summary>
    /// While the window opens, other threads read the art, the title's first, compile the code and read the built-in
    /// documents.
    /// </summary>
    public static void WorkAhead()
    {
        Picture.WorksAhead = true;
        Picture.ParseAhead(["grounds/pathan-wadi"]);
        Picture.ParseAhead([IntroLayout.Logo, .. Picture.AllNames()]);
        Precompiler.CompileAhead(typeof(GameLoop).Assembly, typeof(GameSession).Assembly);
        ConfigDocument.ReadAhead();
    }

    public void Step()
    {
        Loop.Step();
        if (files.TakeNotice() is { } notice)
            Device.Dialogs.Notice("Your saved game", notice);
        // With 60 frames to the second this holds at frames 0, 60, 120 and so on. The task is not
        // awaited, so the frame does not wait for the writing to finish.
        if (Time.Frame % Time.FramesPerSecond == 0)
            FlushLogs();
    }

    public void Dispose()
    {
        // Saving comes before the flush so that what it logs is still written, and the folder is
        // released last because the logs lie in it.
        GameLoop.SaveEverything();
        FlushLogs().Wait();
        Device.Web.Dispose();
        files.Dispose();
    }

    void ConnectServices(GameOptions options)
    {
        var settings = options.Settings;
        // Made early because the notifications, the inbox and the links are all given this one
        // instance.
        var dialogs = new WindowDialogs();
        var ads = new HouseAds();
        var profileScreens = new ProfileScreens();
        var notifications = new LocalNotifications(files, dialogs);
        var inbox = new InboxMessages(files, dialogs);
        var backend = new BuiltInBackend(files, mayUseNetwork: settings.NamesAHost);
        Device.Network = Network;
        Device.Web = new WebClient(backend, Network, TimeSpan.FromSeconds(settings.RequestTimeoutSeconds));
        Device.Analytics = new FileAnalytics(analytics, settings.AnalyticsAccount);
        Device.Dialogs = dialogs;
        Device.Links = new Links(options.OpenLink, ShareScheme, dialogs);
        Device.Ads = ads;
        Device.GameServices = new LocalGameServices(files, profileScreens);
        Device.Notifications = notifications;
        Device.Push = inbox;
        Device.Permissions = new RecordedPermissions();

        // The overlay holds the very objects that Device hands out, so a dialog asked for through
        // Device.Dialogs appears on top of whatever scene is loaded.
        Stage.Overlay.Holding(ads, profileScreens, dialogs).With(notifications, inbox);
    }

    Task FlushLogs() => Task.WhenAll(log.Flush(), analytics.Flush());
}
