namespace Holdout.Game;

/// <summary>Makes the weapons of the current fight and finds them by guid.</summary>
public sealed class WeaponMgr : Singleton<WeaponMgr>
{
    /// <summary>A LAN guest's own weapons are numbered from here, clear of those that reach it under the host's guids.</summary>
    private const int FirstGuestGuid = 1_000_000_000;

    private static readonly Dictionary<string, int> DropValues = Enum.GetValues<DropWeapon>()
        .Where(drop => drop is > DropWeapon.None and < DropWeapon.MAX)
        .ToDictionary(drop => drop.ToString(), drop => (int)drop);

    private readonly Dictionary<int, OrvWeapon> weaponDic = [];
    private int nextGuestGuid = FirstGuestGuid;

    public override void Init()
    {
        weaponDic.Clear();
        EventCenter.Instance.AddListener(Define.EvtId_OnEnterFightingScene, eh_enterFightingScene);
        EventCenter.Instance.AddListener(Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene);
    }

    public OrvWeapon CreateWeapon(string weaponName) =>
        NetCreateWeapon(weaponName, DropMgr.IsLanClient ? nextGuestGuid++ : GuidBuilder.Instance.GetGuid());

    /// <summary>Makes a weapon under the guid that the LAN host gave it. It takes the place of one that had that guid.</summary>
    public OrvWeapon NetCreateWeapon(string weaponName, int _guid)
    {
        var weapon = Assets.Make(Define.P_WeaponPrefab + weaponName).Need<OrvWeapon>();
        weapon.Guid = _guid;
        return weaponDic[_guid] = weapon;
    }

    public bool NetContainsKey(int guid) => weaponDic.ContainsKey(guid);

    public OrvWeapon? GetWeapon(int guid) => weaponDic.GetValueOrDefault(guid);

    /// <summary>The <see cref="DropWeapon"/> value of a weapon, or -1 for one that cannot lie on the ground.</summary>
    public int Name2Drop(string weaponName) => DropValues.GetValueOrDefault(weaponName, -1);

    // Weapons come with their carriers, so a new fight needs nothing prepared.
    private void eh_enterFightingScene()
    {
    }

    private void eh_leaveFightingScene() => weaponDic.Clear();
}
