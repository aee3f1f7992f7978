namespace Marigold.Engine.Input;

/// <summary>The keys that a text field understands besides characters.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}
