namespace Pellory.Engine;

/// <summary>The keys that mean something: the back key, and those that edit a line of text.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
