using System.ComponentModel;

namespace TarviCricket.Platform.Engine;

/// <summary>The name of an event without arguments.</summary>
public readonly record struct Signal(string Name);

/// <summary>The name of an event, typed so that its senders and listeners cannot disagree on the argument.</summary>
public readonly record struct Signal<T>(string Name);

public readonly record struct Signal<T1, T2>(string Name);

/// <summary>Named events between components that do not know each other. Listeners run inside the sender's call.</summary>
public static class Events
{
    static Dictionary<string, List<Delegate>> listeners = [];

    public static void Broadcast(Signal signal) => Deliver<Action>(signal.Name, handler => handler());

    public static void Broadcast<T>(Signal<T> signal, T argument) => Deliver<Action<T>>(signal.Name, handler => handler(argument));

    public static void Broadcast<T1, T2>(Signal<T1, T2> signal, T1 first, T2 second) =>
        Deliver<Action<T1, T2>>(signal.Name, handler => handler(first, second));

    /// <summary>Broadcasts by name, reading each text as the type that the listener takes. Missing texts are empty.</summary>
    public static void BroadcastTexts(string name, IReadOnlyList<string> texts) =>
        Deliver<Delegate>(name, handler => handler.DynamicInvoke(
        [
            .. handler.GetType().GenericTypeArguments.Select((type, i) =>
                TypeDescriptor.GetConverter(type).ConvertFromInvariantString(texts.ElementAtOrDefault(i) ?? "")),
        ]));

    /// <summary>Adds a listener and returns the action that removes it. Components use <c>Listen</c> instead.</summary>
    public static Action Subscribe(string name, Delegate handler)
    {
        if (!listeners.TryGetValue(name, out var handlers))
            listeners[name] = handlers = [];

        handlers.Add(handler);
        return () => handlers.Remove(handler);
    }

    static void Deliver<THandler>(string name, Action<THandler> call) where THandler : Delegate
    {
        if (!listeners.TryGetValue(name, out var handlers))
            return;

        // A listener may hide another one, which then must not be called.
        foreach (var handler in handlers.ToArray())
        {
            if (handlers.Contains(handler))
                Faults.Guard((THandler)handler, call);
        }
    }
}
