/*
 * Advances a straight flight in FixedStep, which ends in one of two ways. A flight that runs out
 * returns the effect to its pool at once, while a contact stops it and leaves the flash showing
 * until OnUnSpawn.
 */
namespace Holdout.Game;

/// <summary>A bolt of light that stops at its first contact. It cannot miss and cannot be dodged.</summary>
public sealed class LaserEffect : EffectBase
{
    public Collider boxCollide = null!;

    /// <summary>The flash at the contact.</summary>
    public Node hitEffect = null!;

    public float speed;
    public float flyTime;

    private StraightFlight flight;

    public override void OnSpawn()
    {
        base.OnSpawn();
        flight.Begin();
        boxCollide.Enabled = true;
    }

    public override void OnUnSpawn() => hitEffect.Active = false;

    protected override void FixedStep()
    {
        if (!IsMatchRunning || !flight.Advance(Node, speed, flyTime))
            return;
        boxCollide.Enabled = false;
        ReturnTo(m_Name);
    }

    protected override void TriggerEntered(Collider other)
    {
        // Metal stops the bolt even where the collider does not stop other shots.
        if (!other.StopsShots && !other.HasTag(Define.T_Metal))
            return;
        flight.Stop();
        boxCollide.Enabled = false;
        hitEffect.Rotation = effectArgs.playerTransform.Rotation;
        hitEffect.Active = true;
        // A drum is set off and not struck as a fighter. Teammates still stop the bolt and show
        // the flash, but take no damage.
        if (other.IsOilDrum)
            other.SetOffDrum(effectArgs.gunnerGuid);
        else if (other.Node.Get<OrvCharacter>() is { } target && !target.IsInTeam(MyRanksIndex))
            Strike(target);
    }
}
