/*
 * Holds a peer's fighter and a flag; the send methods are empty and transmit nothing.
 */
namespace Holdout.Game;

// PENDING
public sealed class WLanGamePlayer : Component
{
    public bool IningJS { get; set; }

    /// <summary>This peer's fighter.</summary>
    public Node? go { get; set; }

    public void SendIningJS() { }

    public void SendIntoDie() { }
}
