namespace Holdout.Engine;

/// <param name="Position">On the screen.</param>
/// <param name="Delta">In a drag: the way since the last drag event.</param>
/// <param name="PressedAt">Where the latest press began.</param>
/// <param name="Hit">The topmost widget's node under the pointer.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressedAt = default, Node? Hit = null);

public interface IClickReceiver
{
    /// <summary>After the release, if press and release both came to this node and no drag took the press away.</summary>
    void Clicked(PointerEvent pointer);
}

public interface IPressReceiver
{
    void Pressed(PointerEvent pointer);

    /// <summary>Goes to whoever took the press, wherever the pointer is by then.</summary>
    void Released(PointerEvent pointer);
}

/// <summary>Hears of the pointer over its node or any descendant.</summary>
public interface IHoverReceiver
{
    void Entered(PointerEvent pointer);

    void Left(PointerEvent pointer);
}

public interface IDragReceiver
{
    void DragBegan(PointerEvent pointer);

    void Dragged(PointerEvent pointer);

    void DragEnded(PointerEvent pointer);
}

public interface IWheelReceiver
{
    void WheelTurned(float notches);
}
