/*
 * Flies a rocket along a random curve that is fixed at launch. OnSpawn picks a target, moves the
 * node to the weapon, chooses an end point near the target and starts a tween along the points
 * from GetPoint; the tween's end calls Boom. The target is not followed after that, so a fighter
 * who moves away can escape the blast.
 */
namespace Holdout.Game;

/// <summary>A rocket that picks a fighter ahead and weaves its way there, through anything, to explode.</summary>
public sealed class AutoRPG : ExplosiveEffect
{
    public const float BlastRadius = 3.5f;

    private const float FlightSeconds = 0.5f;
    private const float NearestTarget = 8;
    private const float FarthestTarget = 25;
    private const float SearchAngle = 90;
    private const float BlastHeight = 0.3f;

    /// <summary>Not used: every flight takes the same time.</summary>
    public float speed;

    public OrvCharacter? targetEnemy { get; private set; }

    private static Dice Dice => Dice.Shared;

    /// <summary>
    /// Bends the middle first, then each half towards it, which gives five points. From (0, 2, 0)
    /// to (0, 0.3, 20) the midpoint is (0, 1.15, 10), and its rise of 1.5 to 3.5 puts the middle
    /// between 2.65 and 4.65 high.
    /// </summary>
    public static Vector3[] GetPoint(Vector3 startVec, Vector3 endVec)
    {
        var middle = Bend(startVec, endVec, 1, 1.5f, 3.5f);
        return [startVec, Bend(startVec, middle, 2, 1.5f, 2.5f), middle, Bend(middle, endVec, 1.5f, 0.5f, 1.5f), endVec];
    }

    public override void BeforeOnSpawn(object? args)
    {
        PlaceAtShooter((EffectArgs)args!);
        Node.Position += Vector3.Up * 2;
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        targetEnemy = FindEnemyToFar();
        Node.Position = WeaponMgr.Instance.GetWeapon(effectArgs.weaponGuid)!.Node.Position;
        // With nobody to aim at, the rocket goes 15 to 23 units straight ahead and scatters more
        // widely.
        var (aim, scatter) = targetEnemy is null
            ? (Node.Position + Node.Forward * Dice.Range(15, 23), 3)
            : (targetEnemy.Node.Position, 1);
        // Only X and Z scatter. The height is fixed, whatever the height of the target.
        var end = new Vector3(aim.X + Dice.Spread(scatter), BlastHeight, aim.Z + Dice.Spread(scatter));
        Node.TweenPath(GetPoint(Node.Position, end), FlightSeconds, faceAhead: true).Eased(Ease.QuarticIn).Then(Boom);
    }

    /// <summary>
    /// Undoes what Explode switched, so the next flight starts with the rocket showing and the
    /// explosion hidden.
    /// </summary>
    public override void OnUnSpawn() => (effectA.Active, effectB.Active) = (true, false);

    /// <summary>Any fighter ahead that is far enough not to catch the shooter in the blast.</summary>
    public OrvCharacter? FindEnemyToFar()
    {
        var shooter = effectArgs.playerTransform;
        // The search ends at 25 units and the filter drops fighters at 8 or nearer, well outside
        // the blast radius of 3.5.
        var candidates = Hits.AnyoneAhead(shooter, FarthestTarget, SearchAngle)
            .FindAll(fighter => Vector3.Distance(fighter.Node.Position, shooter.Position) > NearestTarget);
        return candidates.Count > 0 ? Dice.Pick(candidates) : null;
    }

    public void Boom() => Explode(BlastRadius);

    private static Vector3 Bend(Vector3 from, Vector3 to, float sideways, float leastRise, float mostRise) =>
        (from + to) / 2 + new Vector3(Dice.Spread(sideways), Dice.Range(leastRise, mostRise), Dice.Spread(sideways));
}
