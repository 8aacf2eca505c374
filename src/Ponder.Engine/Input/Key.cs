namespace Ponder.Engine.Input;

/// <summary>The keys that do something other than type.</summary>
public enum Key
{
    /// <summary>Esc.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    BackQuote,
    F1,
    KeypadMinus,
}
