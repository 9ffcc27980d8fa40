namespace Holdout.Game;

/// <summary>
/// Stands for one connected player during a LAN match, on every peer; all that player's messages go through it. This file
/// holds its state, and each of the others a table of messages.
/// </summary>
public sealed partial class WLanGamePlayer : NetPart
{
    private readonly Replicated[] profileFields;

    public WLanGamePlayer() =>
        profileFields = [.. ProfileBlock.Fields.Select(field => field.FieldType == typeof(int) ? (Replicated)Replicate(0) : Replicate(""))];

    /// <summary>The profile that this machine sends for its own player.</summary>
    public PlayerCreateData playerData { get; set; } = new();

    /// <summary>The player's fighter on this machine, once it has been made.</summary>
    public Node? go { get; private set; }

    public Animator? goAni { get; private set; }
    public IBornPoints? ibppppp { get; private set; }

    /// <summary>The object has started.</summary>
    public bool EatingChicken_ReadyFight_Start { get; private set; }

    /// <summary>Its machine has set the fight up.</summary>
    public bool EatingChicken_ReadyFight { get; private set; }

    /// <summary>Its parachute has landed.</summary>
    public bool startParachute { get; private set; }

    /// <summary>Its machine has begun the action.</summary>
    public bool CloseInvincible { get; private set; }

    /// <summary>Its player has reached the results.</summary>
    public bool IningJS { get; private set; }

    /// <summary>This machine's fight has ended; kept on its own object.</summary>
    public bool before_EndFight { get; set; }

    /// <summary>The guid that the host has given its fighter; 0 before.</summary>
    public int NetGuid { get; private set; }

    public Vector3 BornPoint { get; private set; }

    /// <summary>Oil drums by net number; filled on a guest's own object.</summary>
    public Dictionary<int, Node> allOil { get; } = [];

    /// <summary>Pickups by net number; filled on this machine's own object.</summary>
    public Dictionary<int, Node> allDrop { get; } = [];

    public OrvPlayer? Fighter => go.Exists() ? go.Get<OrvPlayer>() : null;

    /// <summary>The profile as the host holds it and copies it to everyone.</summary>
    public PlayerCreateData Profile
    {
        get
        {
            var record = new PlayerCreateData();
            foreach (var (member, held) in ProfileBlock.Fields.Zip(profileFields))
                member.SetValue(record, held is Replicated<int> number ? number.Value : ((Replicated<string>)held).Value);
            return record;
        }
        set
        {
            foreach (var (member, held) in ProfileBlock.Fields.Zip(profileFields))
            {
                if (held is Replicated<int> number)
                    number.Value = (int)member.GetValue(value)!;
                else
                    ((Replicated<string>)held).Value = (string)member.GetValue(value)!;
            }
        }
    }

    private static LobbyManager Lobby => LobbyManager.instan!;
    private static EventCenter Hub => EventCenter.Instance;
    private static FightingObjectsManager Fight => FightingObjectsManager.Instance;

    /// <summary>The fighter, on every machine but the one whose player has already done the deed.</summary>
    private OrvPlayer? RemoteFighter => IsOwn ? null : Fighter;

    /// <summary>The fighter, on every machine but the host, which has already applied its decision.</summary>
    private OrvPlayer? GuestFighter => Net.IsHost ? null : Fighter;

    private SyncPosRot Pose => Node.Need<SyncPosRot>();

    /// <summary>The player objects of the match, in the order they came.</summary>
    public static List<WLanGamePlayer> All() =>
        World.AllTagged(FightingObjectsManager.LanPlayerTag).ConvertAll(node => node.Need<WLanGamePlayer>());

    public static WLanGamePlayer? FindOwn() => All().Find(player => player.IsOwn);

    /// <summary>Puts the map's spawn points back in the draw.</summary>
    public void Adjust01() => (ibppppp = FightingObjectsManager.PlayerBornPoints).Reset();

    protected override void Started()
    {
        if (IsOwn)
            Node.Name = "MyGamePlayer";
        EatingChicken_ReadyFight_Start = true;
    }

    protected override void Destroyed()
    {
        if (LobbyManager.instan is not { } lobby)
            return;

        // A fighter that is going with its scene is no longer active, and needs no death.
        if (Fighter is { IsMainPlayer: false, IsAlive: true, Node.ActiveInTree: true } deserter && !IningJS && lobby.isWLan)
        {
            if (lobby.isServer)
                deserter.SetHP(-1);
            else
                deserter.NetIntoDie();
            Log.Info("战斗中途离开玩家的角色，给予死亡");
        }
        lobby.allNetPlayer.Remove(Id);
        if (Net.IsActive)
            WatchForAllPlayers();
    }
}
