namespace Orindel.Engine.Input;

/// <summary>A component that can hold <see cref="InputSystem.Focus"/>.</summary>
public interface IKeyboardHandler
{
    /// <summary>A key went down or repeats. True if it was used; an unused Escape is the back key.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    void OnFocusChanged(bool hasFocus);
}

/// <summary>The keys that edit, navigate or form a shortcut. What is typed arrives as text.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    A,
    C,
    V,
    X,
    F1,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The system's shortcut key.</summary>
    Control = 2,
    Alt = 4,
}
