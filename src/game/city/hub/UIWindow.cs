namespace Holdout.Game;

/// <summary>A city window that shows and hides itself. The hub simply activates one that does not.</summary>
public interface UIWindow
{
    void OpenWindow();

    void CloseWindow();
}
