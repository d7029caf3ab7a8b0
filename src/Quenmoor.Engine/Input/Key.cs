namespace Quenmoor.Engine.Input;

/// <summary>The keys the game listens to. Escape is the back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    LastEditingKey = End,
    W,
    S,
    G,
}
