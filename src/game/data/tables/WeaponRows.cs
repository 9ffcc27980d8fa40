namespace Holdout.Game;

/// <summary>A weapon. Times are seconds.</summary>
public sealed class WeaponCfg
{
    public int ID; // item id
    public string Name = "";
    public int EquType; // an Equ_SeleType
    public string FireType = "";
    public float Weight;
    public int EffectType;
    public string AnimType = ""; // prefix of the animator triggers
    public float ReloadTime;
    public int Price;
    public float Speed; // time between shots
    public float AIShotSpeed;
    public int UnitPrice; // of one round
    public int UnlockType;
    public int EffectNumber;
    public int IsPrewarm;
    public int IsSelfEffect;
    public float DelayTime;
    public float RecycleTime;
    public int Wallop; // knock-back
    public float BulletFlySpeed;
    public float BulletFlyDistance;
    public float PosX;
    public float PosY;
    public float PosZ;
    public float RotX;
    public float RotY;
    public float RotZ;
    public string Unlock = "";

    public Vector3 WeaponPos => new(PosX, PosY, PosZ);

    public Vector3 WeaponRot => new(RotX, RotY, RotZ);
}

/// <summary>A weapon's values at one level.</summary>
public sealed class WeaponLevelCfg
{
    public string Name = "";
    public int Level;
    public int Power;
    public int CritRate;
    public int Clip;
    public float AtkDistance; // melee reach
    public int Capacity; // reserve rounds
    public int Penetrate;
    public int LvlupPrice;
}
