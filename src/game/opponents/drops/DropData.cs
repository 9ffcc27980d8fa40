/*
 * Rolls what one supply crate holds, by rules that depend on the game mode. RandomDrops replaces
 * the list and makes the rolls, with equal odds for each kind in GrabPoints and RollByShares in
 * the last-one-standing modes.
 */
namespace Holdout.Game;

/// <summary>One supply crate.</summary>
public sealed class DropData
{
    private static readonly PropType[] AllButDrug = [PropType.Drink, PropType.Grenade, PropType.Ammo, PropType.Gemp, PropType.Weapon];

    public int DropPointIndex;
    public List<DropItem> listItem = [];

    /// <summary>Fills the crate anew. In the last-one-standing modes every gun brings an extra box of ammunition.</summary>
    public void RandomDrops(int num)
    {
        listItem = [];
        var mode = DataCenter.Instance.m_GameArgs.Mode;
        bool firstIsDrug = false;
        for (var i = 0; i < num; i++)
        {
            var item = new DropItem();
            if (mode == GameMode.GrabPoints)
            {
                item.Type = (PropType)RandomUtil.Instance.Range(0, (int)PropType.MAX);
            }
            else if (mode.IsLastOneStanding)
            {
                item.Type = RollByShares();
                if (i == 0)
                    firstIsDrug = item.Type == PropType.Drug;
                else if (firstIsDrug && item.Type == PropType.Drug)
                    item.Type = AllButDrug[RandomUtil.Instance.Range(0, AllButDrug.Length)];
                if (item.Type == PropType.Weapon)
                    listItem.Add(new DropItem { Type = PropType.Ammo });
            }

            if (item.Type == PropType.Weapon)
            {
                item.WeaponId = (DropWeapon)RandomUtil.Instance.Range(0, (int)DropWeapon.MAX);
                item.WeaponGuid = DropItem.NewWeapon;
            }
            listItem.Add(item);
        }
    }

    /// <summary>
    /// Adds up the shares until they reach a roll between 0.00 and 1.00; positions in the list are
    /// PropType values. With shares 0.2, 0.5 and 0.3, a roll of 0.6 passes 0.2, stops at 0.7 and
    /// gives kind 1.
    /// </summary>
    private static PropType RollByShares()
    {
        float roll = RandomUtil.Instance.Range(0, 101) / 100f;
        var shares = DataCenter.Instance.ecDropList[DropMgr.Instance.DropPointNums].RangeList;
        float sum = 0;
        for (var kind = 0; kind < shares.Count; kind++)
        {
            sum += shares[kind];
            if (sum >= roll)
                return (PropType)kind;
        }
        // Reached when the shares add up to less than the roll.
        return PropType.Drink;
    }
}
