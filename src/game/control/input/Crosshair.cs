/*
 * Runs after the frame's other work to lay the mark on the mouse and swap it with the system
 * cursor, easing the mark larger while the left button is down.
 */
namespace Holdout.Game;

/// <summary>Stands in for the cursor while the player aims by hand.</summary>
public sealed class Crosshair : Component
{
    private const float FiringScale = 1.25f;
    private const float ScaleRate = 20;

    public KeyboardAndMouse input = null!;
    public Node mark = null!;

    /// <summary>
    /// LateFrame no longer runs once this is off, so a hidden cursor would stay hidden.
    /// </summary>
    protected override void SwitchedOff() => Mouse.CursorHidden = false;

    protected override void LateFrame()
    {
        Mouse.CursorHidden = mark.Active = input.AimsByHand && Screen.Area.Contains(Mouse.Position);
        mark.Position = new(Mouse.Position, 0);
        var scale = Mouse.IsDown(MouseButton.Left) ? FiringScale : 1;
        mark.Scale = Maths.Blend(mark.Scale, new Vector3(scale), ScaleRate * Clock.Step);
    }
}
