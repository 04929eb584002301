namespace TarviCricket.Platform.Services;

public interface IPermissions
{
    bool IsGranted(string permission);

    void Request(string permission, int requestCode);
}

/// <summary>The game reads nothing that needs a permission here, so a request is only noted in the log.</summary>
public sealed class RecordedPermissions : IPermissions
{
    public bool IsGranted(string permission) => false;

    public void Request(string permission, int requestCode) => Log.Write($"Permission requested: {permission} ({requestCode})");
}
