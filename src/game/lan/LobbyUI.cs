/*
 * Accepts window calls without effect, since both method bodies are empty.
 */
namespace Holdout.Game;

// PENDING
public sealed class LobbyUI : Component
{
    public static LobbyUI? instan { get; private set; }

    public void SetWnd(int _num) { }

    public void OpenJSInfoUI() { }
}
