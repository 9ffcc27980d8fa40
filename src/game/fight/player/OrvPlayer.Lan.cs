namespace Holdout.Game;

// Who a player is in a LAN match, and how it tells the others what it does. Each action has a twin named WLan_ (or Net_, where
// the host decides) beside it, which the other machines run: it does the same and announces nothing.
public partial class OrvPlayer
{
    /// <summary>A human player's networked object.</summary>
    public NetId _netId { get; set; }

    /// <summary>A bot's number in a LAN match; 0 offline.</summary>
    public int aiNetId { get; set; }

    /// <summary>A human in a LAN match, local or remote.</summary>
    public bool isRealPlayer { get; set; }

    public bool isPlayer { get; set; }
    public bool netIsLocal { get; set; }
    public bool isNetPlayer { get; set; }
    public short net_playerIndex { get; set; }

    /// <summary>The hit points last announced.</summary>
    public int syncHp { get; set; }

    /// <summary>It has died in this LAN match.</summary>
    public bool net_InDieOnce { get; set; }

    private static bool IsLanGuest => Lan.isWlan && !Lan.isServer;

    public void SendSyncHP(int num, NetId netId, bool isDangerZone)
    {
        if (Lan.isWlan && isRealPlayer)
            Hub.SendEvent(Define.Net_SyncHP, num, netId, isDangerZone);
        else if (Lan.isWlan && aiNetId > 0)
            Hub.SendEvent(Define.net_Ai_SyncHP, num, aiNetId, isDangerZone);
    }

    public void SendRoleGetHit(int Dps, float hpFill, bool isCrit, NetId netId)
    {
        if (Lan.isWlan && isRealPlayer)
            Hub.SendEvent(Define.Net_RoleGetHit, Dps, hpFill, isCrit, netId);
        else if (Lan.isWlan && aiNetId > 0)
            Hub.SendEvent(Define.net_Ai_RoleHitRole, Dps, hpFill, isCrit, aiNetId);
    }

    public void SendChangeState(StateType type, NetId netId)
    {
        if (Lan.isWlan && isRealPlayer)
            Hub.SendEvent(Define.Net_SyncState, type, netId);
        else if (Lan.isWlan)
            Hub.SendEvent(Define.net_Ai_SyncChangeState, type, aiNetId);
    }

    private void Announce(string humanEvent, string botEvent)
    {
        if (isRealPlayer)
            Hub.SendEvent(humanEvent, _netId);
        else if (aiNetId > 0)
            Hub.SendEvent(botEvent, aiNetId);
    }

    private void Announce<T>(string humanEvent, string botEvent, T value)
    {
        if (isRealPlayer)
            Hub.SendEvent(humanEvent, value, _netId);
        else if (aiNetId > 0)
            Hub.SendEvent(botEvent, value, aiNetId);
    }
}
