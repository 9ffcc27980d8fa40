namespace Holdout.Game;

/// <summary>A battle item or a gun on the ground. It stays until somebody takes it.</summary>
public sealed class PropBase : Component, IReusable, IDangerChecker
{
    /// <summary>The drop manager overwrites its fields at each spawn.</summary>
    public DropItem item = new();

    private bool inDangerZone;

    /// <summary>The fighter who has been offered this gun in place of their second.</summary>
    private OrvPlayer? thisplayer;

    /// <summary>The picker, the item, its object and its place. Spent by the first taking.</summary>
    public event Action<OrvPlayer, DropItem, Node, Node>? Pickup;

    /// <summary>The number by which LAN peers know it.</summary>
    public int netNum { get; set; }

    /// <summary>Also the key of its weapon tip.</summary>
    public int Guid { get; set; } = -1;

    public void InitPool(object? args)
    {
    }

    public void BeforeOnSpawn(object? args)
    {
    }

    public void OnSpawn() => inDangerZone = false;

    public void OnUnSpawn() => (Pickup, thisplayer) = (null, null);

    public bool IsInDangerZone() => inDangerZone;

    /// <summary>Accepts the offered swap.</summary>
    public void CB()
    {
        if (this.Exists() && thisplayer.Exists())
            GiveTo(thisplayer);
    }

    /// <summary>Asks the host for the offered swap.</summary>
    public void Net_ChangeWeapon_Client(Node player, int propNetId)
    {
        Log.Info("已发送了命令");
        EventCenter.Instance.SendEvent(Define.Net_ChangeWeapon_Client, player, propNetId);
    }

    /// <summary>The host's side of a swap. By the time it arrives, this object may be spent or be another pickup altogether.</summary>
    public void Net_ChangeWeapon_Server(Node player, int propNetId)
    {
        bool isStillOffered = Node.ActiveInTree && item.Type == PropType.Weapon && Pickup != null && netNum == propNetId;
        if (!isStillOffered || player.Get<OrvPlayer>() is not { IsAlive: true } picker)
            return;
        picker.SetisPickupWeaponCD();
        GiveTo(picker);
        UseBelletFont.Instance.RemoveWeaponTips(Guid);
    }

    /// <summary>A gun that the fighter may still swap for: it lies here, and nobody has taken it.</summary>
    public bool OffersSwapTo(OrvPlayer fighter) =>
        Node.ActiveInTree && item.Type == PropType.Weapon && Pickup != null && fighter.IsAlive && fighter.CanPickup(item.Type, item.WeaponId);

    /// <summary>Goes back to its pool untaken.</summary>
    public void UnSpawn()
    {
        PoolBase.Instance.OnUnSpawn(item.PoolName, Node);
        if (item.Type == PropType.Weapon)
            UseBelletFont.Instance.ExitWeaponTips(Guid);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.HasTag(DangerZone.WallTag))
            inDangerZone = true;
        else if (other.AsPlayer() is { IsAlive: true } fighter && DropMgr.MayCollect(fighter))
            TouchedBy(fighter);
    }

    protected override void TriggerExited(Collider other)
    {
        if (thisplayer != null && other.Node == thisplayer.Node)
            UseBelletFont.Instance.ExitWeaponTips(Guid);
    }

    private void TouchedBy(OrvPlayer fighter)
    {
        if (!fighter.CanPickup(item.Type, item.WeaponId))
        {
            DropMgr.ShowItemMessage(fighter, fighter.Node, Define.Tip_PropMax, "");
        }
        else if (!fighter.IsMainPlayer)
        {
            if (!fighter.isPickupWeaponCD && GiveTo(fighter))
                UseBelletFont.Instance.RemoveWeaponTips(Guid);
        }
        else if (item.Type != PropType.Weapon || fighter.FarWeapon2 == null)
        {
            GiveTo(fighter);
        }
        else if (fighter.isRealPlayer && DropMgr.IsLanClient)
        {
            OfferSwap(fighter, () => Net_ChangeWeapon_Client(fighter.Node, netNum));
        }
        else if (Pickup != null)
        {
            OfferSwap(fighter, CB);
        }
    }

    private void OfferSwap(OrvPlayer fighter, Action accept)
    {
        thisplayer = fighter;
        var tips = UseBelletFont.Instance;
        tips.OnWeaponTips(this)?.Clicked.Add(accept);
        if (tips.weaponBtn.Exists())
            tips.weaponBtn.Clicked.Add(accept);
    }

    private bool GiveTo(OrvPlayer picker)
    {
        var handlers = Pickup;
        Pickup = null;
        handlers?.Invoke(picker, item, Node, Node);
        return handlers != null;
    }
}
