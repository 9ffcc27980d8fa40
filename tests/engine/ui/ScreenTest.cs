/*
 * Gives UI tests a root screen, boxes placed by plain numbers, and pointer input. Each input
 * helper queues its input and then ticks, so a test can assert on the next line.
 */
namespace Holdout.Tests;

/// <summary>An empty screen to put rectangles on.</summary>
public abstract class ScreenTest : WorldTest
{
    protected Node Root { get; } = new Node("Root").Add<UiScreen>().Node;

    /// <summary>A rectangle measured from its parent's bottom left corner.</summary>
    protected static Node Box(Node parent, float x, float y, float width, float height)
    {
        var rect = new Node("Box", parent).Rect;
        rect.AnchorAt(Anchor.BottomLeft);
        (rect.Offset, rect.Size) = (new(x, y), new(width, height));
        return rect.Node;
    }

    /// <summary>
    /// The solid picture gives the box something to draw and the pointer something to hit; a plain
    /// box has neither.
    /// </summary>
    protected static Node Block(Node parent, float x, float y, float width, float height) =>
        Box(parent, x, y, width, height).Add(new Picture { Solid = true }).Node;

    protected static void Move(float x, float y) => Then(() => InputQueue.Move(new(x, y)));

    protected static void Hold(bool down = true) => Then(() => InputQueue.Button(MouseButton.Left, down));

    protected static void Click(float x, float y) => Then(() => InputQueue.Click(new(x, y)));

    /// <summary>
    /// Ticking after each input keeps moves, presses and releases from falling into the same tick.
    /// </summary>
    protected static void Then(Action input)
    {
        input();
        Ticks();
    }
}
