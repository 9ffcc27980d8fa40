/*
 * Holds LAN match flags and player nodes by NetId, where a node may be null; the methods have
 * empty bodies and change nothing.
 */
namespace Holdout.Game;

// PENDING
public sealed class LobbyManager : Component
{
    public static LobbyManager? instan { get; private set; }

    public bool alreadyNetFighting { get; set; }
    public bool isWLan { get; private set; }
    public bool clientBackRoom { get; set; }
    public Dictionary<NetId, Node?> allNetPlayer { get; } = [];
    public Node? mainNetPlayer { get; set; }

    public void ReturnEveryoneToLobby() { }

    public void StopNetwork() { }

    public void CloseNet() { }
}
