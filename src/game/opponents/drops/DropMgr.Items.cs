/*
 * Puts battle items on the ground and settles them when they are taken. A drop passes through
 * OnAriDrop, or Net_OnAriDrop when it replays the host's, into a short routine that ends in
 * PlaceItem. That method fills in a pooled PropBase, hooks pickupAirDrop to it and adds it to
 * dropItemList, the list that bots search. When the pickup is taken, the handler unlists it first,
 * and Settle then returns it to its pool and rewards the player.
 */
namespace Holdout.Game;

// Battle items and guns: from supply crates, thrown away, or placed by the story.
public sealed partial class DropMgr
{
    private const int RollsPerCrate = 2;
    private const float ThrowDistance = 4;
    private const float ItemDelay = 0.1f;
    private const float ReplayDelay = 0.5f;

    private readonly List<PropBase> dropItemList = [];
    /// <summary>
    /// The last number given to a pickup. airDropItem advances it only after a successful spawn, so
    /// a failed one uses up no number.
    /// </summary>
    private int propNetId;

    /// <summary>The supply step: the row of the air-drop table that rules a last-one-standing match just now.</summary>
    public int DropPointNums { get; set; }

    public void SetDropPointNums() => DropPointNums++;

    /// <summary>Every LAN peer rolls and announces crates, but only the host's items appear.</summary>
    public void CreateAirDrop()
    {
        var data = DataCenter.Instance;
        // Outside last-one-standing matches there is one crate for every two players, rounded up:
        // 5 players get 3. In such a match DropPointNums must be a valid row of ecDropList, or the
        // lookup fails.
        int wanted = data.m_GameArgs.Mode.IsLastOneStanding
            ? data.ecDropList[DropPointNums].DropNum
            : (FightingObjectsManager.Instance.PlayerList.Count + 1) / 2;
        var pointSet = World.Tagged(Define.T_AirDropPoints) ?? throw new InvalidOperationException("The map has no air-drop points.");
        List<int> freePoints = [.. Enumerable.Range(0, pointSet.Need<IBornPoints>().GetPointsCount())];

        List<DropData> crates = [];
        // Ends early when the points run out: if 3 crates are wanted on a map with 2 points, only
        // 2 come.
        while (crates.Count < wanted && freePoints.Count > 0)
        {
            var crate = new DropData { DropPointIndex = freePoints.TakeRandom() };
            crate.RandomDrops(RollsPerCrate);
            crates.Add(crate);
        }
        EventCenter.Instance.SendEvent(Define.EvtId_ShowDropItems_0o, crates);
        EventCenter.Instance.SendEvent(Define.EvtId_ShowDrone);
    }

    public void OnAriDrop(Vector3 pos, DropItem item)
    {
        if (!IsLanClient)
            Begin(airDropItem(pos, item));
    }

    public void Net_OnAriDrop(Vector3 pos, DropItem item, int netNum) => Begin(Net_airDropItem(pos, item, netNum));

    /// <summary>
    /// Listens to EvtId_InitProp, which sends the item before the position, the reverse of
    /// OnAriDrop.
    /// </summary>
    public void CreateTargetProp(DropItem di, Vector3 pos) => OnAriDrop(pos, di);

    /// <summary>
    /// The item carries the weapon's own Guid instead of NewWeapon, so whoever picks it up can tell
    /// it from an unused gun.
    /// </summary>
    public void OnPlayerThrowWeapon(OrvPlayer owner, OrvWeapon weapon)
    {
        weapon.Node.Active = false;
        var item = new DropItem
        {
            Type = PropType.Weapon,
            WeaponId = (DropWeapon)WeaponMgr.Instance.Name2Drop(weapon.MyInfo.StaticArgs.Name),
            WeaponGuid = weapon.Guid,
        };

        // Facing a wall, a bot throws the gun at its own feet, and would swap the two for ever.
        owner.SetisPickupWeaponCD();

        // A gun that landed inside a wall would be lost, and would draw unarmed bots to that wall for ever.
        OnAriDrop(Navigation.NearestWalkable(owner.myPos + owner.Node.Forward * ThrowDistance), item);
    }

    /// <summary>
    /// PlaceItem subscribes this to every pickup. On a LAN client it settles nothing; there the
    /// taking goes through Net_pickupAirDrop.
    /// </summary>
    public void pickupAirDrop(OrvPlayer player, DropItem item, Node go, Node pos)
    {
        if (IsLanClient)
            return;
        if (IsLanHost)
            EventCenter.Instance.SendEvent(Define.Net_RemoveAirDrop, player, item, go, pos);
        // Must run before Settle, which gives the object back to its pool, because the broadcast
        // reads the pickup's Guid.
        removeDropItem(go, player.Guid);
        Settle(player, item, go, pos, gunTextId: $"PropID{DataCenter.Instance.GewWeaponID(item.WeaponId.ToString())}");
    }

    public void Net_pickupAirDrop(OrvPlayer player, DropItem item, Node go, Node pos)
    {
        UseBelletFont.Instance.RemoveWeaponTips(go.Need<PropBase>().Guid);
        Settle(player, item, go, pos, gunTextId: $"{item.WeaponId}Text");
    }

    public void addDropItem(PropBase item) => dropItemList.Add(item);

    public void removeDropItem(Node go, int pickerGuid)
    {
        // The order of the conditions matters: the pickup leaves the list even when netOpenDebug
        // silences the broadcast, and one that was not listed is not broadcast.
        if (go.Get<PropBase>() is { } pickup && dropItemList.Remove(pickup) && !FightingObjectsManager.Instance.netOpenDebug)
            EventCenter.Instance.SendEvent(Define.EvtId_BroadcastAirDropItemPickup_0i_1i, pickup.Guid, pickerGuid);
    }

    /// <summary>Leaves out what the danger zone has reached. Of two equally near, the older wins.</summary>
    public PropBase? AI_FindNearestPropItemInRange(PropType propType, OrvPlayer orvPlayer, float range)
    {
        // The range shrinks to the distance of the best pickup so far. With a range of 20 and
        // pickups at 12, 15 and 8, it becomes 12, skips 15 and ends at 8. A pickup at exactly the
        // range is left out, and null means that none qualified.
        PropBase? nearest = null;
        foreach (var pickup in dropItemList)
        {
            float distance = Vector3.Distance(pickup.Node.Position, orvPlayer.myPos);
            if (pickup.item.Type == propType && distance < range && !pickup.IsInDangerZone())
                (nearest, range) = (pickup, distance);
        }
        return nearest;
    }

    /// <summary>
    /// Shared by the host's path and the replay, which differ only in the text id for guns. A type
    /// without a text gets no message and is not returned to the pool here, but it still reaches
    /// PickupItem.
    /// </summary>
    private static void Settle(OrvPlayer player, DropItem item, Node go, Node pos, string gunTextId)
    {
        var textId = item.Type switch
        {
            PropType.Drink => Define.Tip_DrinkText,
            PropType.Grenade => Define.Tip_GrenadeText,
            PropType.Drug => Define.Tip_DrugText,
            PropType.Ammo => Define.Tip_AmmoMax,
            PropType.Gemp => Define.Tip_Gem,
            PropType.Weapon => gunTextId,
            _ => null,
        };
        if (textId != null)
        {
            ShowItemMessage(player, pos, textId, item.Type == PropType.Ammo ? "" : "+1");
            PoolBase.Instance.OnUnSpawn(item.PoolName, go);
        }

        if (item.Type == PropType.Weapon)
            player.PickupWeapon(item);
        else
            player.PickupItem(item.Type);
    }

    private IEnumerator<Wait> airDropItem(Vector3 pos, DropItem item)
    {
        yield return Wait.Seconds(ItemDelay);
        // The number is read after the wait and stored again without another yield, so two drops
        // that wait at the same time cannot get the same one.
        if (PlaceItem(pos, item, propNetId + 1) is not { } pickup)
            yield break;
        propNetId = pickup.netNum;
        if (IsLanHost)
            EventCenter.Instance.SendEvent(Define.Net_OnAriDrop, pickup.Node, pickup.netNum, item);
    }

    private IEnumerator<Wait> Net_airDropItem(Vector3 pos, DropItem item, int netNum)
    {
        // Uses the host's number and leaves propNetId alone, so that both sides mean the same
        // pickup by it.
        yield return Wait.Seconds(ReplayDelay);
        PlaceItem(pos, item, netNum);
    }

    private PropBase? PlaceItem(Vector3 pos, DropItem item, int netNum)
    {
        if (Spawn<PropBase>(item.PoolName, pos) is not { } pickup)
            return null;
        // The item's fields are copied one by one because the pooled pickup keeps its own DropItem
        // from spawn to spawn.
        pickup.netNum = netNum;
        (pickup.item.Type, pickup.item.WeaponId, pickup.item.WeaponGuid) = (item.Type, item.WeaponId, item.WeaponGuid);
        // Needed at each spawn, since PropBase drops its handlers when it is taken or unspawned.
        pickup.Pickup += pickupAirDrop;
        pickup.Guid = GuidBuilder.Instance.GetGuid();
        addDropItem(pickup);
        EventCenter.Instance.SendEvent(Define.Net_SyncDropDictionary, pickup.Node, netNum);
        return pickup;
    }
}
