using Calls = Holdout.Engine.RemoteCalls<Holdout.Game.WLanGamePlayer>;

namespace Holdout.Game;

// What the host decides about the shared world: wounds, pickups, oil drums and air drops.
public sealed partial class WLanGamePlayer
{
    private const int LookUps = 10;
    private const float LookUpSeconds = 0.2f;

    public static readonly RemoteCall<(int Hp, bool IsDangerZone)> RpcSyncHP =
        Calls.ClientCall<(int Hp, bool IsDangerZone)>("SyncHP", (self, m) => self.GuestFighter?.ReplayHp(m.Hp, m.IsDangerZone));

    public static readonly RemoteCall<(int Hp, bool IsDangerZone)> CmdSyncHP = Calls.Command<(int Hp, bool)>("SyncHP", Sender.Host, (self, m) =>
    {
        self.Fighter?.syncHp = m.Hp;
        RpcSyncHP.Send(self, m);
    });

    public static readonly RemoteCall<(int, float, bool)> CmdRoleGetHit =
        Ruling<(int Damage, float HpFill, bool IsCrit)>("RoleGetHit", (self, m) => self.Fighter?.RoleGetHit(m.Damage, m.HpFill, m.IsCrit));

    /// <summary>A guest's word that its fighter has the gun that the host gave it, sent after the shots that it fired before.</summary>
    public static readonly RemoteCall<ValueTuple> CmdTookGun = Word("TookGun", fighter => fighter.HearOfGun(), self => self.JudgeTookGun());

    public static readonly RemoteCall<(PropType, DropWeapon, int, int)> CmdPickupWeapon = Ruling<(PropType Type, DropWeapon Gun, int Guid, int HostGuid)>(
        "PickupWeapon",
        (self, m) =>
        {
            self.Fighter?.Net_PickupWeapon(m.Type, m.Gun, m.Guid, m.HostGuid);
            if (self.IsOwn && self.Fighter != null)
                CmdTookGun.Send(self);
        },
        m => Replays.IsGun(m.Gun));

    /// <summary>
    /// A guest's word that its fighter took the ammo that the host gave it, sent after the shots that it fired before: the
    /// host's copy refills here, as the guest did.
    /// </summary>
    public static readonly RemoteCall<ValueTuple> CmdTookAmmo = Word("TookAmmo", fighter => fighter.TakeOwedAmmo(), self => self.JudgeTookAmmo());

    public static readonly RemoteCall<PropType> CmdPickupItem = Ruling<PropType>("PickupItem", (self, type) =>
    {
        self.Fighter?.Net_PickupItem(type);
        if (type == PropType.Ammo && self.IsOwn && self.Fighter != null)
            CmdTookAmmo.Send(self);
    });

    public static readonly RemoteCall<(string, int)> CmdCreateOil =
        Ruling<(string Point, int Number)>("CreateOil", (_, m) => DropMgr.Instance.Net_CreateOil(m.Point, m.Number));

    public static readonly RemoteCall<int> CmdDoDamageBoom = Ruling<int>("DoDamageBoom", (self, number) => self.BeginRoutine(IOil(number)));

    public static readonly RemoteCall<(Vector3, int, PropType, DropWeapon, int)> CmdOnAriDrop =
        Ruling<(Vector3 Place, int Number, PropType Type, DropWeapon Gun, int Guid)>(
            "OnAriDrop",
            (_, m) => DropMgr.Instance.Net_OnAriDrop(m.Place, new DropItem { Type = m.Type, WeaponId = m.Gun, WeaponGuid = m.Guid }, m.Number),
            m => Replays.IsItem(m.Type, m.Gun) && Replays.IsPlace(m.Place));

    public static readonly RemoteCall<(bool, PropType, DropWeapon, int, int, NetId, int)> CmdpickupAirDrop =
        Ruling<(bool IsHuman, PropType Type, DropWeapon Gun, int Guid, int Number, NetId Human, int Bot)>(
            "pickupAirDrop",
            (self, m) =>
            {
                var picker = (m.IsHuman ? Lobby.PlayerOf(m.Human)?.Fighter : NetAIPlayer_Manager.instance?.BotOf(m.Bot))
                    ?? throw new BadMessageException("nobody here can have taken that pickup");
                self.BeginRoutine(IDrop(m.Number, picker, new DropItem { Type = m.Type, WeaponId = m.Gun, WeaponGuid = m.Guid }));
            },
            m => Replays.IsItem(m.Type, m.Gun));

    /// <summary>A guest asks to swap its second gun for one on the ground.</summary>
    public static readonly RemoteCall<(Node?, int)> CmdChangeWeapon_Client = Calls.Relay<(Node? Role, int Number)>(
        "ChangeWeapon_Client",
        Sender.Owner,
        (self, m) =>
        {
            if (Net.IsHost)
                self.BeginRoutine(self.IChangeWeapon_Client(m.Role!, m.Number));
        },
        (self, m) => m.Role != null && m.Role == self.go,
        (self, m) => self.JudgeSwap(m.Number));

    public void SendOnAriDrop(Node _go, int _netNum, DropItem _item) =>
        CmdOnAriDrop.Send(this, (_go.Position, _netNum, _item.Type, _item.WeaponId, _item.WeaponGuid));

    public void SendpickupAirDrop(OrvPlayer _player, DropItem _item, Node _go) => CmdpickupAirDrop.Send(
        this,
        (_player.isRealPlayer, _item.Type, _item.WeaponId, _item.WeaponGuid, _go.Need<PropBase>().netNum, _player._netId, _player.aiNetId));

    /// <summary>
    /// A guest's word that its fighter has what the host gave it, sent after what it did before it heard, and taken by the host
    /// alone. It is relayed as the guest's deeds are, so that the host takes it in their order.
    /// </summary>
    private static RemoteCall<ValueTuple> Word(string name, Action<OrvPlayer> onHost, Func<WLanGamePlayer, string?> judge) => Calls.Relay<ValueTuple>(
        name,
        Sender.Owner,
        (self, _) =>
        {
            if (Net.IsHost && !self.IsOwn && self.Fighter is { } fighter)
                onHost(fighter);
        },
        judge: (self, _) => judge(self));

    private static RemoteCall<ValueTuple> Ruling(string name, Action<WLanGamePlayer> onGuest) => Ruling<ValueTuple>(name, (self, _) => onGuest(self));

    /// <summary>A decision that the host has applied already, and that only its guests act on.</summary>
    private static RemoteCall<T> Ruling<T>(string name, Action<WLanGamePlayer, T> onGuest, Func<T, bool>? accepts = null) => Calls.Relay<T>(
        name,
        Sender.Host,
        (self, arguments) =>
        {
            if (!Net.IsHost)
                onGuest(self, arguments);
        },
        accepts == null ? null : (_, arguments) => accepts(arguments));

    private static IEnumerator<Wait> IOil(int number) =>
        WhenKnown(own => own.allOil, number, drum => drum.Need<OilBase>().Net_DoDamageBoom(), "油桶爆炸有错误");

    private static IEnumerator<Wait> IDrop(int number, OrvPlayer picker, DropItem item) =>
        WhenKnown(own => own.allDrop, number, pickup => DropMgr.Instance.Net_pickupAirDrop(picker, item, pickup, pickup), "道具消失有错误");

    /// <summary>A guest may have named a pickup that was never there, or is gone: that is a notice about the guest, not a fault here.</summary>
    private IEnumerator<Wait> IChangeWeapon_Client(Node role, int number)
    {
        var isFound = false;
        var search = WhenKnown(own => own.allDrop, number, pickup =>
        {
            isFound = true;
            if (Fighter != null && SwapRefusal(pickup) is { } refusal)
                Log.Warning($"{Lobby.NameOf(this)} asked for pickup {number}, which is not given: {refusal}.");
            else
                pickup.Need<PropBase>().Net_ChangeWeapon_Server(role, number);
        }, null);
        while (search.MoveNext())
            yield return search.Current;
        if (!isFound && Lobby.OwnPlayer is not { before_EndFight: true })
            Log.Warning($"服务器接收客户端命令_武器捡取并切换有错误: {Lobby.NameOf(this)} asked for pickup {number}, which is not here.");
        isSwapPending = false;
    }

    /// <summary>A message may name a drum or a pickup that this machine has yet to make, so it waits a little for it.</summary>
    /// <param name="failure">Logged as an error if it never comes; null to leave that to the caller.</param>
    private static IEnumerator<Wait> WhenKnown(Func<WLanGamePlayer, Dictionary<int, Node>> table, int number, Action<Node> action, string? failure)
    {
        for (var tries = 0; tries < LookUps; tries++)
        {
            if (Lobby.OwnPlayer is { } own && table(own).TryGetValue(number, out var found))
            {
                action(found);
                yield break;
            }
            yield return Wait.Seconds(LookUpSeconds);
        }

        // The end of the fight cancels the pickups that were still to appear.
        if (failure != null && Lobby.OwnPlayer is not { before_EndFight: true })
            Log.Error(failure);
    }
}
