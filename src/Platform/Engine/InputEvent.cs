namespace TarviCricket.Platform.Engine;

public enum PointerPhase { Down, Move, Up }

public enum EditKey { Left, Right, Home, End, Backspace, Delete, Enter, SelectAll }

/// <summary>Something the player did. Positions are window pixels from the top left.</summary>
public abstract record InputEvent
{
    public sealed record Pointer(PointerPhase Phase, Vector2 Position) : InputEvent
    {
        /// <summary>This is the second click of a double click.</summary>
        public bool IsDoubleClick { get; init; }
    }

    /// <summary>Positive steps scroll towards the end of a list.</summary>
    public sealed record Wheel(Vector2 Position, float Steps) : InputEvent;

    public sealed record Back(bool IsDown) : InputEvent;

    /// <summary>Typed or pasted text.</summary>
    public sealed record Text(string Value) : InputEvent;

    public sealed record Edit(EditKey Key, bool Selects = false) : InputEvent;

    public sealed record Focus(bool HasFocus) : InputEvent;
}
