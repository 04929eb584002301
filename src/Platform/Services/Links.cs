namespace TarviCricket.Platform.Services;

public interface ILinks
{
    /// <summary>Opens a web page.</summary>
    void Open(string address);

    /// <summary>Opens a link of the share scheme.</summary>
    void Share(string address);
}

/// <summary>
/// Hands web and share links to the system. Addresses come from outside too, from messages and downloads, so
/// <see cref="Open"/> takes nothing but a web page, and only what the game itself shares goes through <see cref="Share"/>.
/// </summary>
public sealed class Links(Func<Uri, bool> openWithSystem, string shareScheme, IDialogs dialogs) : ILinks
{
    public void Open(string address) => OpenIf(address, scheme => scheme is "http" or "https");

    public void Share(string address) => OpenIf(address, scheme => scheme == shareScheme);

    void OpenIf(string address, Func<string, bool> isAllowed)
    {
        if (string.IsNullOrWhiteSpace(address))
            dialogs.Toast("This link is not set up in this copy of the game");
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || !isAllowed(link.Scheme) || !openWithSystem(link))
            dialogs.Toast("This link cannot be opened");
    }
}
