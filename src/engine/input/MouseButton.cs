/*
 * The numeric values serve as bit indices in Mouse.Buttons.
 */
namespace Holdout.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
