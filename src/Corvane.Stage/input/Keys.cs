namespace Corvane.Stage;

/// <summary>The keys that do something other than type. Escape is the back key.</summary>
public enum Key { Escape, Enter, Tab, Space, Backspace, Delete, Left, Right, Up, Down, Home, End, A, C, V, X }

[Flags]
public enum Modifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Control = 2,
}

/// <summary>The shape that the pointer should have.</summary>
public enum Cursor { Arrow, Hand, Text }

/// <summary>Where the pointer is and how far it moved since the last event, in world units, y upwards.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, int Clicks = 1);
