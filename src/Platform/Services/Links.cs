namespace TarviCricket.Platform.Services;

public interface ILinks
{
    void Open(string address);
}

/// <summary>Hands web and share links to the system. Addresses come from outside too, so no other kind is opened.</summary>
public sealed class Links(Func<Uri, bool> openWithSystem, string shareScheme, IDialogs dialogs) : ILinks
{
    public void Open(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
            dialogs.Toast("This link is not set up in this copy of the game");
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || !IsAllowed(link.Scheme) || !openWithSystem(link))
            dialogs.Toast("This link cannot be opened");
    }

    bool IsAllowed(string scheme) => scheme is "http" or "https" || scheme == shareScheme;
}
