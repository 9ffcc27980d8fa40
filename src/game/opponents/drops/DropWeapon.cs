namespace Holdout.Game;

/// <summary>The guns that can lie on the ground, named as in the tables and as their pools.</summary>
public enum DropWeapon
{
    None = -1,
    WUZI,
    MP5,
    AK47,
    M4A1,
    M16,
    Crossbow,
    DBS,
    M870,
    MPSAA12,
    UTS15,
    AWP,
    M134,
    AK47ZN,
    MAX,
}
