namespace Vardel.Engine;

public enum Key
{
    /// <summary>Typed or pasted text.</summary>
    Text,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    SelectAll,
    Copy,
    Cut,
}

/// <summary>One step of typing, as the host has made sense of it.</summary>
public readonly record struct KeyStroke(Key Key, string Text = "", bool Shift = false);
