using System.Net.NetworkInformation;

namespace TarviCricket.Platform.Services;

public enum NetworkMode { Auto, Online, Offline }

public interface IReachability
{
    bool IsReachable { get; }
}

/// <summary>The built-in backend is always within reach; only a real host depends on the system's network.</summary>
public sealed class Reachability(bool needsRealNetwork) : IReachability
{
    public NetworkMode Mode { get; set; }

    public bool IsReachable => Mode == NetworkMode.Auto
        ? !needsRealNetwork || NetworkInterface.GetIsNetworkAvailable()
        : Mode == NetworkMode.Online;
}
