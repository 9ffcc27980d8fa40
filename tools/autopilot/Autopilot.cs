/*
 * Turns what the fight looks like into key presses, mouse buttons and cursor moves. On each
 * decision tick Play finds the nearest enemy, drops it as a target if the style wants a clear shot
 * and has none, then moves, attacks and looks after supplies. Between decisions whatever Hands
 * holds stays held, and Attack relies on that: a grenade or a release-fired shot is begun in one
 * decision and finished in the next.
 */
namespace Holdout.Tools;

/// <summary>Plays the main player in any fight. It may look at the world, but acts only as a person can: by keys and mouse.</summary>
public sealed partial class Autopilot(int seed, PlayStyle? playStyle = null)
{
    private const int CrowdWorthAGrenade = 3;
    private const float BlastRadius = 4;
    private const float SafeThrow = 8;
    private const float LongestThrow = 15;

    private readonly Hands hands = new();
    private readonly Dice dice = new(seed);
    private readonly PlayStyle style = playStyle ?? PlayStyle.Expert;

    /// <summary>Where to go when there is nobody to fight. Without one it goes looking for a fight.</summary>
    public Func<Vector3?>? Errand { get; set; }

    private static FightingObjectsManager Fight => FightingObjectsManager.Instance;

    /// <summary>Call before every tick.</summary>
    public void Play()
    {
        // Expert decides on every sixth tick. An idle style returns before touching the input at
        // all.
        if (style.IsIdle || Clock.Ticks % style.TicksPerDecision != 0)
            return;
        if (Fight.TheMainPlayer is not { IsAlive: true } me || !me.Exists() || !Fight.IsRunning)
        {
            // Keys outlast the decision that pressed them, so they must be lifted here or they
            // would stay down after a death or the fight's end.
            LetGo();
            return;
        }

        var enemy = Fight.GetNearestEnemy(me, me.CurrentFarWeapon.AtkRange * style.SightShare);
        var target = enemy != null && (!style.WaitsForClearShot || HasClearShot(me, enemy)) ? enemy : null;
        Move(me, target);
        Attack(me, target);
        LookAfterSelf(me, target);
    }

    public void LetGo() => hands.LetGo();

    private static float Distance(OrvCharacter a, OrvCharacter b) => Vector2.Distance(a.myPos.Plan, b.myPos.Plan);

    private static Vector3 Chest(OrvCharacter fighter) => fighter.myPos with { Y = KeyboardAndMouse.GunHeight };

    /// <summary>
    /// Clear when the ray meets nothing before the enemy, or when the first thing it meets is a
    /// character, whichever one that is.
    /// </summary>
    private static bool HasClearShot(OrvCharacter me, OrvCharacter enemy) =>
        !Physics.Ray(Chest(me), (Chest(enemy) - Chest(me)).Direction, Distance(me, enemy), out var hit) || hit.Collider.Node.Get<OrvCharacter>() != null;

    private void Attack(OrvPlayer me, OrvCharacter? target)
    {
        // The right button is down only if the last decision began a throw. Letting go before the
        // cursor moves keeps the throw's aim, and returning leaves the rest of the attack to the
        // next decision.
        if (hands.Holds(MouseButton.Right))
        {
            hands.Hold(MouseButton.Right, false);
            return;
        }

        // The die comes last, so it is rolled only when a throw is possible, and then one decision
        // in five throws.
        var isThrowing = style.Throws && target != null && me.GrenadeNum > 0 && IsWorthAGrenade(me, target) && dice.Chance(0.2f);
        hands.PointAt(target == null ? Chest(me) : isThrowing ? target.myPos : Aim(target));
        hands.Hold(MouseButton.Right, isThrowing);
        hands.Hold(Key.Space, target != null && !me.AI_AskHasAmmo() && Distance(me, target) < me.MeleeWeapon.AtkRange + 1);

        // Aimed by hand, a single-shot weapon fires as the button comes up.
        var firesOnRelease = ShotUI.CurEmitType == EmitType.ManualEmit && me.CurrentFarWeapon.MyInfo.StaticArgs.FireType == "MT";
        var wantsToFire = target != null && !isThrowing && me.CurrentFarWeapon.HasAmmo && (style.TriggerChance >= 1 || dice.Chance(style.TriggerChance));
        // A weapon that fires on release gets the button down in one decision and up in the next,
        // so Expert shoots at most once in twelve ticks.
        hands.Hold(MouseButton.Left, wantsToFire && !(firesOnRelease && hands.Holds(MouseButton.Left)));
    }

    /// <summary>The target's chest, or with an unsteady hand a point anywhere within the style's spread of it.</summary>
    private Vector3 Aim(OrvCharacter target)
    {
        var miss = dice.InDisc() * style.AimSpread;
        return Chest(target) + new Vector3(miss.X, 0, miss.Y);
    }

    private static bool IsWorthAGrenade(OrvPlayer me, OrvCharacter target) =>
        Distance(me, target) is > SafeThrow and < LongestThrow
        && (target.Hp > me.MaxHp || Fight.GetEnemyCountAtPosInRange(me, target.myPos, BlastRadius) >= CrowdWorthAGrenade);

    /// <summary>
    /// Taps at most one key per decision, the most urgent first: medicine, drink, a better or
    /// loaded gun, then a reload.
    /// </summary>
    private void LookAfterSelf(OrvPlayer me, OrvCharacter? target)
    {
        var gun = me.CurrentFarWeapon;
        var other = gun == me.FarWeapon1 ? me.FarWeapon2 : me.FarWeapon1;
        if (me.HpFill < style.HealBelow && me.drugNum > 0)
            InputQueue.Tap(Key.Digit1);
        else if (style.Drinks && me.FitnessFill < DrinkBelow && me.drinkNum > 0 && (IsDodging || target != null))
            InputQueue.Tap(Key.Digit2);
        else if (other is { HasAmmo: true } && (!gun.HasAmmo || (style.Circles && target == null && other.DPS > gun.DPS)))
            InputQueue.Tap(Key.Q);
        else if (style.Reloads && target == null && !me.InReload && gun.MyInfo.CurClip < gun.MyInfo.LevelArgs.Clip / 2)
            InputQueue.Tap(Key.R);
    }
}
