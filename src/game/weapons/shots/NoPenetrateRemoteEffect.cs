/*
 * Carries one bullet through a cycle run by ManyRemoteEffect: Init loads the shot, OpenEffect
 * launches it and CloseEffect hides it when the volley is returned. In between, FixedStep moves it
 * and TriggerEntered sorts contacts into those to ignore, fighters for HitFighter, and walls or
 * drums. StopEffect ends the flight early, at a last hit or when the time runs out.
 */
namespace Holdout.Game;

/// <summary>One bullet of a volley. Despite its name it passes through fighters when its weapon penetrates.</summary>
public sealed class NoPenetrateRemoteEffect : Component
{
    /// <summary>The visible bullet.</summary>
    public Node weaponEffect = null!;

    /// <summary>Where impacts on walls and drums show.</summary>
    public Node colliderPos = null!;

    public TraManager? tra;

    /// <summary>Strays by up to 1.5 degrees.</summary>
    public bool isRandomDir;

    private readonly List<OrvCharacter> enemyList = [];
    private BoxCollider boxCollider = null!;
    private StraightFlight flight;
    private EffectArgs? effectInfo;
    private OrvPlayer? myPc;
    private string weaponName = "";
    private float speed;
    private float flyTime;
    private bool isP;
    private int currectNum;

    // Only decides when a penetrating bullet stops: every hit deals the shot's full power.
    private int power;

    /// <summary>The volley that it belongs to.</summary>
    public EffectBase? effectShake { get; private set; }

    public void Init(Vector3 startPos, Vector3 startAngles, EffectArgs effect, ManyRemoteEffect eba, string name)
    {
        if (isRandomDir)
            startAngles.Y += RandomUtil.Instance.Range(0, 30) / 10f - 1.5f;
        Node.Position = startPos;
        Node.LocalAngles = startAngles;

        var config = WeaponMgr.Instance.GetWeapon(effect.weaponGuid)!.MyInfo.StaticArgs;
        speed = config.BulletFlySpeed;
        // A distance of 30 at speed 60 gives half a second of flight.
        flyTime = config.BulletFlyDistance / speed;
        (effectInfo, effectShake, power, weaponName) = (effect, eba, effect.power, name);
        (isP, currectNum) = (eba.isPenetrate, eba.penetrateNum);
        // The bullet is reused, and a fighter left in the list from an earlier volley could not be
        // hit again.
        enemyList.Clear();
        // May be null. The shot then has no team and skips the miss roll.
        myPc = FightingObjectsManager.Instance.GetPlayerByGuid(effect.gunnerGuid);
    }

    public void OpenEffect()
    {
        tra?.Open();
        flight.Begin();
        weaponEffect.Active = boxCollider.Enabled = true;
    }

    public void CloseEffect()
    {
        weaponEffect.Active = false;
        tra?.Close();
    }

    /// <summary>
    /// Leaves the trail showing; CloseEffect ends that with the volley.
    /// </summary>
    public void StopEffect()
    {
        flight.Stop();
        weaponEffect.Active = boxCollider.Enabled = false;
    }

    protected override void Created()
    {
        boxCollider = Node.Need<BoxCollider>();
        // Kept off until OpenEffect, which the volley calls after Init.
        boxCollider.Enabled = false;
    }

    protected override void FixedStep()
    {
        if (flight.Advance(Node, speed, flyTime))
            StopEffect();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (effectInfo is not { } shot || !other.StopsShots)
            return;
        var target = other.Node.Get<OrvCharacter>();
        var team = myPc?.MyRanksIndex ?? OrvCharacter.NoTeam;
        // The shooter, the dead and teammates are passed through without stopping even a bullet
        // that does not penetrate.
        if (target is not null && (target.Guid == shot.gunnerGuid || !target.IsAlive || target.IsInTeam(team)))
            return;
        // Decided before the miss and dodge rolls, so a plain bullet is spent on a fighter even if
        // it then misses. A penetrating one stops at walls, except the flamethrower's.
        if (!isP || (other.IsWall && weaponName != WeaponNames.Flamethrower))
            StopEffect();

        if (target is not null)
        {
            HitFighter(target, shot);
            return;
        }
        ShowImpact(shot, colliderPos, other.HasTag(Define.T_Collider) ? HitEffect.WallSound : HitEffect.MetalSound, 0);
        if (other.IsOilDrum)
            other.SetOffDrum(shot.gunnerGuid);
    }

    private void HitFighter(OrvCharacter target, EffectArgs shot)
    {
        // A miss is not listed, so the same fighter can be rolled for again at another contact.
        if (myPc is not null && !myPc.IsHitin())
        {
            target.ShowMissTip();
            return;
        }
        if (enemyList.Contains(target))
            return;
        // Listed before the dodge roll: a dodge prevents the damage but still uses up one of the
        // bullet's hits.
        enemyList.Add(target);
        ShowImpact(shot, target.HitPlace, HitEffect.FleshSound, target.BloodColorIndex);
        if (!target.IsDodge())
            target.OnDamage(shot.gunnerGuid, shot.power, Hits.RollCritical(myPc, shot));

        if (!isP)
            return;
        // Whole-number division, and never by zero, as a penetrating bullet has a count above 1.
        // Power 100 with a count of 3 goes 67, 34, 1, so there the count stops the bullet; with a
        // count of 4 both limits are met at the fourth hit.
        power -= shot.power / currectNum;
        if (enemyList.Count >= currectNum || power <= 0)
            StopEffect();
    }

    private void ShowImpact(EffectArgs shot, Node place, int sound, int variant) =>
        HitEffect.Show(EffectPools.Hit(weaponName), place.Position, shot.playerTransform.Rotation, sound, variant);
}
