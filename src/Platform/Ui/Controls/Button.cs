namespace TarviCricket.Platform.Ui;

/// <summary>Something to click. It has no looks of its own beyond its children.</summary>
public class Button(params IEnumerable<Node> children) : Control(children)
{
    public event Action? Clicked;

    public override void Click() => Clicked?.Invoke();
}

/// <summary>Binds buttons to operations. The first binding names the button.</summary>
public static class ButtonBinding
{
    /// <summary>Named after the method, as in <c>loadMode1</c>.</summary>
    public static TButton Calls<TButton>(this TButton button, Action method) where TButton : Button =>
        button.Calls(method.Method.Name, method);

    /// <summary>Named after the method and its argument, as in <c>selectVenue(2)</c>.</summary>
    public static TButton Calls<TButton, T>(this TButton button, Action<T> method, T argument) where TButton : Button =>
        button.Calls($"{method.Method.Name}({AsWritten(argument)})", () => method(argument));

    /// <summary>Named by a plain word, as in <c>close</c>.</summary>
    public static TButton Calls<TButton>(this TButton button, string name, Action action) where TButton : Button
    {
        if (button.Name == "")
            button.Name = name;
        button.Clicked += action;
        return button;
    }

    static string AsWritten<T>(T argument) => argument switch { true => "true", false => "false", _ => $"{argument}" };
}
