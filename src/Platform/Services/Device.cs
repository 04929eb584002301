using TarviCricket.Platform.Storage;
using TarviCricket.Platform.Web;

namespace TarviCricket.Platform.Services;

/// <summary>The services of the machine that the game runs on. They are all set before the first scene loads.</summary>
public static class Device
{
    public static DataFolder Files { get; set; } = null!;

    public static IReachability Network { get; set; } = null!;

    public static WebClient Web { get; set; } = null!;

    public static IAnalytics Analytics { get; set; } = null!;

    public static IDialogs Dialogs { get; set; } = null!;

    public static ILinks Links { get; set; } = null!;

    public static IAds Ads { get; set; } = null!;

    public static IGameServices GameServices { get; set; } = null!;

    public static INotifications Notifications { get; set; } = null!;

    public static IPushMessages Push { get; set; } = null!;

    public static IPermissions Permissions { get; set; } = null!;

    public static bool IsOnline => Network.IsReachable;
}
