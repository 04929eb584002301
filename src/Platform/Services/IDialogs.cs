namespace TarviCricket.Platform.Services;

public enum ToastLength { Short, Long }

/// <summary>Messages that stand above every scene and run in real time.</summary>
public interface IDialogs
{
    /// <summary>
    /// Blocks the game's controls until one of the buttons is chosen, whose label goes to <paramref name="answered"/>.
    /// The back key chooses the last button.
    /// </summary>
    void Alert(string title, string message, IReadOnlyList<string> buttons, Action<string>? answered = null);

    void Toast(string message, ToastLength length = ToastLength.Short);

    /// <summary>A corner card that blocks nothing and leaves by itself; clicking it calls <paramref name="opened"/>.</summary>
    void Notice(string title, string message, Action? opened = null, string picture = "icons/bell");

    void ShowProgress(string message);

    void HideProgress();
}
