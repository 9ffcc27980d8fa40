namespace Holdout.Game;

// PENDING
public sealed class LobbyManager : Component
{
    public static LobbyManager? instan { get; private set; }

    public bool alreadyNetFighting { get; set; }
}
