namespace Holdout.Content;

/// <summary>The lobby's one object, the scene of a LAN match, and the objects that a room shares.</summary>
public static class LanScenes
{
    private const int MatchSceneIndex = 7;
    private const string SlotPath = "_PreWlan/LobbyPlayer";
    private const string PlayerPath = "_PreWlan/GamePlayer";

    /// <summary>Raise its number with any change to the messages, the shared templates, the town or the tables.</summary>
    private const string Version = "holdout-1";
    private const int BroadcastKey = 0x444C4F48;

    public static void Register(Catalog catalog)
    {
        catalog.Scene(MatchSceneIndex, LobbyManager.MatchSceneName, BuildMatch);
        catalog.Template(SlotPath, () => Shared(SlotPath, "LobbyPlayer", LobbyPlayer.Tag).Add<LobbyPlayer>().Node);
        catalog.Template(PlayerPath, () =>
            Shared(PlayerPath, "GamePlayer", FightingObjectsManager.LanPlayerTag).Add<WLanGamePlayer>().Node.Add<SyncPosRot>().Node);
        catalog.Template(LobbyCard.Path, LobbyPieces.Card);
        catalog.Template(WLanRoom.Path, LobbyPieces.RoomLine);
    }

    /// <summary>For the first scene, which it outlives.</summary>
    public static void BuildLobby()
    {
        var lobby = LobbyScreen.Build();
        lobby.Add(new LobbyManager
        {
            Version = Version,
            SlotTemplate = SlotPath,
            PlayerTemplate = PlayerPath,
            SharedTemplates = [SlotPath, PlayerPath, .. RoleLook.All.Select(RoleTemplates.FighterPath)],
        });
        lobby.Add(new LobbyDiscover { Key = BroadcastKey });
        lobby.Add<NetTool>();
    }

    private static void BuildMatch()
    {
        BattleScenes.BuildTown();
        new Node("NetFightManager").Add<NetFightManager>();
        new Node("NetAIPlayer_Manager").Add<Networked>().Node.Add<NetAIPlayer_Manager>();
    }

    private static Node Shared(string path, string name, string tag) => new Node(name) { Tag = tag }.Add(new Networked { Template = path }).Node;
}
