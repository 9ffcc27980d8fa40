/*
 * Moves through flight, fuse and blast. FixedStep advances the flight until TriggerEntered sticks
 * the bolt, which sets isBoom and so starts the fuse that time2 counts; Boom then ends it. While
 * stuck in a monster, effectA2 hangs on that monster and the effect's own node stays at the point
 * of contact, so Boom and OnUnSpawn must bring the parts together again.
 */
namespace Holdout.Game;

/// <summary>A bolt that sticks in a monster or a surface and explodes when its fuse ends or its monster dies. It passes players.</summary>
public sealed class BoomCrossbow : ExplosiveEffect
{
    private static readonly Vector3 PlaceInWall = new(0, 2, 0.7f);

    /// <summary>The bolt once it sticks.</summary>
    public Node effectA2 = null!;

    /// <summary>The blast radius.</summary>
    public float dic;

    public float speed;
    public float flyTime;

    /// <summary>The fuse, in seconds from sticking.</summary>
    public float reclyBoomTime;

    public BoxCollider bCollider = null!;

    private StraightFlight flight;
    private StepTimer time2;
    private bool isBoom;
    private OrvCharacter? eb;
    private SoundSource? w_Audio;

    public override void BeforeOnSpawn(object? args)
    {
        base.BeforeOnSpawn(args);
        flight.Begin();
        (time2, isBoom) = (0, false);
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        effectA.Active = bCollider.Enabled = true;
        effectB.Active = effectA2.Active = false;
        eb = null;
    }

    public override void OnUnSpawn()
    {
        Node.SetParent(null);
        // Boom may have moved the explosion to a monster. Without this reset, a later bolt stuck
        // in a wall would explode away from its own node.
        effectB.LocalPosition = Vector3.Zero;
    }

    public void Boom()
    {
        if (eb is not null)
        {
            effectB.Position = eb.Node.Position + Hits.BlastLift;
            // Taken back from the monster, so that the stuck bolt stays with this effect for its
            // next use.
            effectA2.HangUnder(Node);
        }
        // Clearing isBoom stops FixedStep from exploding the bolt again.
        effectA2.Active = isBoom = false;
        Explode(dic);
    }

    protected override void Created() => w_Audio = SoundEffects.Make("SFX_Weapon_BoomCrossbow_Boom_pfb", Node);

    protected override void FixedStep()
    {
        // A bolt that meets nothing just vanishes: isBoom is still false, so no fuse runs.
        if (flight.Advance(Node, speed, flyTime))
            EndFlight();
        if (!isBoom)
            return;
        time2 += Clock.Step;
        if (eb is { IsAlive: false } || time2 > reclyBoomTime)
            Boom();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.StopsShots || other.HasTag(Define.T_Player))
            return;
        w_Audio.PlayEffect();
        // Switches the collider off as well, so the bolt sticks only once.
        EndFlight();
        effectA2.Active = isBoom = true;
        // Null for a wall or other surface; then only the fuse can set off the blast.
        eb = other.Node.Get<OrvCharacter>();
        if (eb is not null)
            effectA2.HangUnder(eb.HitPlace, angles: new(0, -180, 0));
        else
            effectA2.LocalPosition = PlaceInWall;
    }

    private void EndFlight()
    {
        flight.Stop();
        effectA.Active = bCollider.Enabled = false;
    }
}
