/*
 * Flies straight from FixedStep until a contact or the end of its flight time. TriggerEntered
 * explodes it, while a flight that runs out only hides it, without a blast. Both go through
 * EndFlight, and OnSpawn switches the projectile, collider and particles on again for the next
 * use.
 */
namespace Holdout.Game;

/// <summary>A projectile that explodes at its first contact, even with its own shooter.</summary>
public sealed class BoomEffect : ExplosiveEffect
{
    /// <summary>The blast radius.</summary>
    public float dic;

    public float speed;
    public float flyTime;
    public BoxCollider bCollider = null!;
    public ParticleEmitter? ps;

    /// <summary>The name of the explosion's sound.</summary>
    public string audioName = "";

    private StraightFlight flight;
    private SoundSource? m_Audio;

    public override void InitPool(object? args) => m_Audio = SoundEffects.Make(audioName, Node);

    public override void BeforeOnSpawn(object? args)
    {
        base.BeforeOnSpawn(args);
        flight.Begin();
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        effectA.Active = bCollider.Enabled = true;
        ps?.Play();
    }

    public override void OnUnSpawn() => effectB.Active = false;

    protected override void FixedStep()
    {
        // The match is tested first, so the flight does not advance while no match is running.
        if (IsMatchRunning && flight.Advance(Node, speed, flyTime))
            EndFlight();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.StopsShots)
            return;
        // Comes before the blast, so that the collider is off and a second contact does not
        // explode it again.
        EndFlight();
        Explode(dic);
        m_Audio.PlayEffect();
    }

    private void EndFlight()
    {
        flight.Stop();
        effectA.Active = bCollider.Enabled = false;
        ps?.Stop();
    }
}
