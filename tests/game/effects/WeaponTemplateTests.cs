/*
 * Stages a duel for each weapon and distance in the arena: an attacker and a target are placed on
 * Range, given 0.4 seconds to settle, and Watch compares the target's health before and after the
 * attack. Misses are gathered in a list and asserted at the end, so one run names each weapon that
 * fails. Remove then clears the spot for the next pair.
 */
namespace Holdout.Tests;

/// <summary>Whether a weapon hits depends on where its template puts the trigger.</summary>
public sealed class WeaponTemplateTests : ArenaTest
{
    private const float Touching = 1.15f;

    private static readonly Vector3 Range = new(-30, 0, -30);

    [Fact]
    public void EveryGunHitsFromPointBlankToItsListedReachAndSparesAShooterWhoStandsClear()
    {
        EnterArena();
        List<string> faults = [];

        // A rocket picks its own place to come down.
        foreach (var gun in WeaponModels.Firearms.Where(name => name != "RPG"))
        {
            var reach = Data.WeaponDic[gun].StaticArgs.BulletFlyDistance;
            foreach (var distance in (float[])[Touching, reach * 0.9f])
            {
                var shooter = Rival(Range, record => record.HotWeaponId1 = gun);
                var target = Monster("Foreman", Range + Vector3.Forward * (distance + 0.5f));
                Pin(target);
                Seconds(0.4f);
                var hurt = Watch(target, () => Fire(shooter));
                // A shooter's own loss of health counts as a fault only at the far distance and
                // not for FlashBall; at point blank it is accepted.
                if (!hurt || (distance > Touching && gun != "FlashBall" && shooter.Hp < shooter.MaxHp))
                    faults.Add($"{gun} at {distance}: target hurt {hurt}, shooter at {shooter.Hp}");
                Remove(shooter, target);
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void EveryMeleeWeaponHitsFromPointBlankToItsListedReach()
    {
        EnterArena();
        List<string> misses = [];
        foreach (var weapon in WeaponModels.Melee)
        {
            foreach (var share in (float[])[0, 0.5f, 1])
            {
                var striker = Rival(Range, record => record.ColdWeaponId = weapon);
                // The shares 0, 0.5 and 1 give 1.15, the midpoint and the weapon's full AtkRange.
                var distance = float.Lerp(Touching, striker.MeleeWeapon.AtkRange, share);
                var target = Rival(Range + Vector3.Forward * distance);
                Seconds(0.4f);
                var hurt = Watch(target, () =>
                {
                    striker.StartMeleeAtk(false);
                    striker.StopMeleeAtk();
                    Seconds(1);
                });
                if (!hurt)
                    misses.Add($"{weapon} at {distance}");
                Remove(striker, target);
            }
        }
        Assert.Empty(misses);
    }

    /// <summary>
    /// Stops the monster's other components and their routines, so that it neither leaves its
    /// distance nor acts. OrvMonster and the collider stay on, as the shot needs something to hit
    /// and health to take.
    /// </summary>
    private static void Pin(OrvMonster monster)
    {
        foreach (var component in monster.Node.Components.Where(component => component is not (OrvMonster or Collider)))
        {
            component.EndAllRoutines();
            component.Enabled = false;
        }
    }

    private static void Fire(OrvPlayer shooter)
    {
        shooter.Shot();
        // The wait belongs to the attack: Watch reads the health as soon as this returns, and a
        // shot still in flight would count as a miss.
        Seconds(1.6f);
    }

    private static bool Watch(OrvCharacter target, Action attack)
    {
        var before = target.Hp;
        attack();
        return target.Hp < before;
    }

    private static void Remove(params OrvCharacter[] fighters)
    {
        // The fighters are only moved, not destroyed. The new place is 70 units from Range along
        // both x and z, out of the next duel's line.
        foreach (var fighter in fighters)
            fighter.Node.Position = new(40, 0, 40);
    }
}
