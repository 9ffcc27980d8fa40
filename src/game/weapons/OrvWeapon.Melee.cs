/*
 * Runs the melee side of a weapon: the damage window of a swing, its sounds and its effect pools.
 * StartMeleeTrigger loads meleePenetrateNum with the number of fighters the swing may hurt,
 * TriggerEntered spends one for each fighter it hurts, and EndMeleeTrigger sets it to zero. Init
 * has to fill the sound lists and register the pools first, since the play methods draw from those
 * lists.
 */
namespace Holdout.Game;

public partial class OrvWeapon
{
    private const int MeleeVariants = 3;

    private readonly List<SoundSource?> meleeReadyAudios = [];
    private readonly List<SoundSource?> meleeShootAudios = [];
    private BoxCollider? meleeDmgCollider;
    private int meleePenetrateNum = 1;
    private int meleeOnHitEftIndex;

    /// <summary>
    /// For a melee weapon the configured RecycleTime is read as an angle; shot effects use the same
    /// setting as seconds.
    /// </summary>
    public float MeleeAngle => IsMeleeWeapon ? Config.RecycleTime : 0;

    /// <summary>
    /// The cast drops the fraction: power 25 with a factor of 1.5 gives 37.
    /// </summary>
    public int MeleeDamage => IsMeleeWeapon ? (int)(Level.Power * Bonus.MeleeFactor) : 0;

    /// <summary>Arms the weapon for one swing; <paramref name="index"/> picks the on-hit effect.</summary>
    public void StartMeleeTrigger(int index)
    {
        if (meleeDmgCollider is null)
            return;
        (meleePenetrateNum, meleeOnHitEftIndex) = (Level.Penetrate, index);

        // Off and on again, so that whoever already stands against the blade enters afresh and is hit.
        meleeDmgCollider.Enabled = false;
        meleeDmgCollider.Enabled = true;
    }

    public void EndMeleeTrigger()
    {
        // The collider stays enabled; a count of zero is what makes TriggerEntered ignore later
        // contacts.
        if (meleeDmgCollider is not null)
            meleePenetrateNum = 0;
    }

    public void PlayMeleeReadyAudio() => PlayOneOf(meleeReadyAudios);

    public void PlayMeleeShootAudio() => PlayOneOf(meleeShootAudios);

    public void initMeleeAudios()
    {
        var set = Config.Name switch
        {
            "DKD" => "Machete",
            "BQG" => "BaseballBat",
            "RBD" => "Katana",
            "XFF" => "FireAxe",
            _ => "BigSpanner",
        };
        for (var n = 1; n <= MeleeVariants; n++)
        {
            meleeReadyAudios.Add(SoundEffects.Make($"SFX_Weapon_{set}_Ready_0{n}_pfb", Node));
            meleeShootAudios.Add(SoundEffects.Make($"SFX_Weapon_{set}_Shoot_0{n}_pfb", Node));
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (MyInfo is null || !IsMeleeWeapon || meleePenetrateNum < 1 || other.Node.Get<OrvCharacter>() is not { } target)
            return;
        if (FightingObjectsManager.Instance.GetPlayerByGuid(OwnPlayerId) is not { } attacker)
            return;
        if (target.IsInTeam(attacker.MyRanksIndex) || !target.IsAlive || target.IsInvincible || target.Guid == OwnPlayerId)
            return;

        // Spent only after the checks above, so teammates, the dead and the invincible don't use
        // up the swing's penetration.
        meleePenetrateNum--;
        target.OnDamage(OwnPlayerId, MeleeDamage, Tools.Rate(attacker.CritRate + Bonus.MeleeCritRate));
        target.ShowMeleeOnHitEft(attacker, meleeOnHitEftIndex, MyInfo.Name);
    }

    /// <summary>
    /// A sound whose template is missing sits in the list as null, and drawing it plays nothing.
    /// </summary>
    private static void PlayOneOf(List<SoundSource?> sounds) => sounds[RandomUtil.Instance.Range(0, sounds.Count)].PlayEffect();

    private static void InitMeleeEffects(string name)
    {
        // Only the machete has an effect for each stroke of its combo.
        string[] suffixes = name == "DKD" ? ["1", "2", "3"] : [""];
        foreach (var suffix in suffixes)
        {
            foreach (var pool in (string[])[$"Melee_{name}_Monster_OnHit{suffix}", $"Melee_{name}_Role_OnHit{suffix}"])
                PoolBase.Instance.RegisterNewPool(Define.P_MeleeEft + pool, pool);
        }
    }
}
