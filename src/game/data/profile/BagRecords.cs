using System.Text.Json.Serialization;

namespace Holdout.Game;

/// <summary>An item in the bag.</summary>
public sealed class PlayerData_BagProp
{
    public int BagID; // unique in the bag, and never 0
    public int PropID; // its row of the equipment table
    public int Prame; // its level

    public SystemData_EquData myData => DataCenter.Instance.Equ_PropDic[PropID];

    public int Synthesis => myData.Synthesis;

    public Equ_SeleType EquType => myData.EquType;

    public Equ_PosType myPosType => myData.EquPos;

    /// <summary>What the item, at its level, adds to its wearer.</summary>
    public int Bonus(RoleAttributeUI attribute) => myData.Bonus(attribute, Prame);
}

/// <summary>The bag.</summary>
public sealed class PlayerData_BagPropList
{
    [JsonRequired]
    public List<PlayerData_BagProp> PropList = [];

    public void AddProp(PlayerData_BagProp prop) => PropList.Add(prop);

    public void RemoveProp(PlayerData_BagProp prop) => PropList.Remove(prop);

    public PlayerData_BagProp? GetProp(int BagID) => PropList.Find(prop => prop.BagID == BagID);
}

/// <summary>An owned weapon of the saves from before the bag.</summary>
public sealed class WeaponLvlArg()
{
    public string WeaponId = "";
    public int Level = 1;
    public bool isNew = true;

    public WeaponLvlArg(string weaponId) : this() => WeaponId = weaponId;
}

/// <summary>The owned weapons of the saves from before the bag.</summary>
public sealed class WeaponLvArgList
{
    [JsonRequired]
    public List<WeaponLvlArg> UnlockWeapons = [];

    public void Init()
    {
        foreach (var name in (string[])[Define.DefaultWeaponName, Define.DefaultWeaponName2, Define.DefaultWeaponName3])
        {
            UnlockWeapons.Add(new WeaponLvlArg(name));
            NewFuntionManager.Instance.newFuntionListAdd(Funtion.UnlockWeapon, name);
        }
    }
}
