/*
 * Gives each button its own bit, so one value holds several.
 */
namespace Quenmoor.Engine.Input;

[Flags]
public enum MouseButton
{
    Left = 1,
    Right = 2,
}
