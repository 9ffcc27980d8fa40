/*
 * Keeps track of whether one place holds an oil drum. DropMgr calls Init first, then SpawnOil, or
 * NetSpawnOil for a drum the host has numbered. When the drum's explosion ends, recycleOil frees
 * the place and tells DropMgr.
 */
namespace Holdout.Game;

/// <summary>A place for an oil drum. LAN peers know it by its node's name, which must be unique in the scene.</summary>
public sealed class OilBornPoint : Component
{
    public const string PointTag = "OilBornPoint";

    private const float PlayerSight = 20;

    private Action<OilBase>? subCallback;
    private OilBase oilBase = null!;

    /// <summary>
    /// False until Init has run, and again while a drum stands here.
    /// </summary>
    public bool IsNoUse { get; private set; }

    /// <param name="scb">Told when this point's drum is gone.</param>
    public void Init(Action<OilBase> scb) => (IsNoUse, subCallback) = (true, scb);

    public OilBase SpawnOil(string name)
    {
        PlaceDrum(name);
        // Numbers are drawn only in a LAN match.
        if (FightingNetworking.Instance.isWlan)
            oilBase.netNem = ++FightingNetworking.Instance.oliNetNum;
        return oilBase;
    }

    public Node NetSpawnOil(string name, int _oilID)
    {
        PlaceDrum(name);
        oilBase.netNem = _oilID;
        EventCenter.Instance.SendEvent(Define.Net_SyncOilDictionary, oilBase.Node, _oilID);
        return oilBase.Node;
    }

    public bool IsPlayerNear()
    {
        List<Collider> players = [];
        Physics.Within(Node.Position, PlayerSight, players, Layers.Mask(GameLayers.Player));
        return players.Count > 0;
    }

    public void recycleOil(Node sd)
    {
        IsNoUse = true;
        PoolBase.Instance.OnUnSpawn(OilBase.Pool, sd);
        // The field still refers to the drum after its return to the pool, so DropMgr can unlist
        // it.
        subCallback?.Invoke(oilBase);
    }

    private void PlaceDrum(string pool)
    {
        IsNoUse = false;
        oilBase = PoolBase.Instance.GetPool(pool)!.OnSpawn(null, Node).Need<OilBase>();
        // Subscribed at every spawn, because OilBase clears both events when it is unspawned.
        oilBase.Recycle += recycleOil;
        oilBase.PlaySound += AudioMgr.Instance.PlayOilBoomSound;
    }
}
