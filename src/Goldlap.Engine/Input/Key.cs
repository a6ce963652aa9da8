namespace Goldlap.Engine.Input;

/// <summary>The keys that mean something of their own. Every other key is <see cref="Other"/>.</summary>
public enum Key
{
    Other,
    Escape,
    Delete,
    Backspace,
    Enter,
    Left,
    Right,
    Home,
    End,

    /// <summary>The system's paste shortcut.</summary>
    Paste,
}
