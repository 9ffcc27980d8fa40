/*
 * Keeps windows last in, first out; closing or peeking on an empty stack does nothing or gives
 * null, and no node's visibility changes.
 */
namespace Holdout.Game;

/// <summary>A stack of open windows.</summary>
public sealed class UIManager : BaseUI
{
    private readonly Stack<Node> Windows = [];

    public void OpenWindow(Node go) => Windows.Push(go);

    public void CloseWindow() => Windows.TryPop(out _);

    public Node? GetWindow() => Windows.TryPeek(out var top) ? top : null;

    public void ClearAll() => Windows.Clear();

    protected override void Created() { }
}
