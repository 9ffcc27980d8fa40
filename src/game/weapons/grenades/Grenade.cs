/*
 * Plays one throw as a chain of timed steps: StartBoom records it and begins Fly, the end of the
 * flight calls Boom, and a frame later waitBoom shows the explosion and calls DoDamage. The node
 * travels to the target while effectA rises and falls on a tween of its own, and the two together
 * make the arc. GrenadeMgr reuses an instance whose node is off, so StartBoom overwrites the last
 * throw's power and thrower and hides both parts.
 */
namespace Holdout.Game;

/// <summary>A thrown grenade. Its blast hurts every team, the thrower too. Its template switches it off afterwards.</summary>
public sealed class Grenade : Component
{
    private const int BasePower = 200;
    private const int MostTargets = 10;
    private const float WindUpSeconds = 0.15f;
    private const float SecondsPerUnit = 0.02f;
    private const float HandHeight = 2;
    private const float PeakHeight = 3;
    private const float RisingShare = 0.4f;
    private const float ShakeReach = 20;

    /// <summary>The body.</summary>
    public Node effectA = null!;

    /// <summary>The explosion.</summary>
    public Node effectB = null!;

    /// <summary>The blast radius.</summary>
    public float dic;

    /// <summary>Knock-back, which no blast applies.</summary>
    public int wallop;

    private int power;
    private float time;
    private int throwerGuid;
    private SoundSource? boomSound;

    public void StartBoom(Node thrower, Vector3 target, int m_power)
    {
        // The argument is a bonus on the base power: 50 gives a blast of 250.
        power = m_power + BasePower;
        throwerGuid = thrower.Need<OrvCharacter>().Guid;
        effectA.Active = effectB.Active = false;
        BeginRoutine(Fly(target, thrower));
    }

    protected override void Created() => boomSound = SoundEffects.Make("SFX_Weapon_Grenade_Boom_pfb", Node);

    private IEnumerator<Wait> Fly(Vector3 target, Node thrower)
    {
        yield return Wait.Seconds(WindUpSeconds);
        // Read after the wind-up, so the grenade leaves from where the thrower stands by then. The
        // target stays the one given at the throw.
        Node.Position = thrower.Position;
        effectA.LocalPosition = Vector3.Up * HandHeight;
        effectA.Active = true;
        // A throw of 20 units takes 0.4 seconds: 0.16 to rise, then 0.24 to fall in Move2Y.
        time = Vector3.Distance(thrower.Position, target) * SecondsPerUnit;
        Node.TweenPosition(target, time).Then(Boom);
        effectA.TweenY(PeakHeight, time * RisingShare).Then(Move2Y);
    }

    private void Move2Y() => effectA.TweenY(0, time * (1 - RisingShare)).Eased(Ease.InOut);

    private void Boom() => BeginRoutine(waitBoom());

    private IEnumerator<Wait> waitBoom()
    {
        // Flight and fall are timed to end together. The frame's wait gives the fall time to
        // finish before the body's position places the explosion.
        yield return Wait.Frame;
        effectA.Active = false;
        effectB.Position = effectA.Position.Flat;
        effectB.Active = true;
        boomSound.PlayEffect(effectB.Position);
        DoDamage();
    }

    private void DoDamage()
    {
        var fight = FightingObjectsManager.Instance;
        if (fight.TheMainPlayer.Exists() && Vector3.Distance(effectA.Position, fight.TheMainPlayer.Node.Position) < ShakeReach)
            EventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, 0.1f, 3f);

        var targets = Hits.AnyoneInBlast(effectB.Position, dic);
        // The share depends on all the fighters caught, even those past the limit below. With
        // power 250, five take 200 each; of twelve, ten take 125 each and two take nothing.
        var share = targets.Count switch
        {
            <= 3 => 1,
            <= 6 => 0.8f,
            _ => 0.5f,
        };
        foreach (var target in targets.Take(MostTargets))
            target.OnDamage(throwerGuid, (int)(power * share), false);
        foreach (var drum in DropMgr.Instance.GetOilBaseInRange(effectB.Position, dic))
            drum.DoDamageBoom(throwerGuid);
    }
}
