/*
 * Runs a delay routine from each activation that sets isRotate, which FixedStep reads to turn the
 * node.
 */
namespace Holdout.Game;

/// <summary>Spins its node after a delay, for a while or for good, and puts it back when switched off.</summary>
public sealed class YRotate : Component
{
    public float RotationSpeedX, RotationSpeedY, RotationSpeedZ;
    public float delayTime, lifeTime;
    public bool isLoop;
    public float speed = 10;

    private bool isRotate;
    private Quaternion startrotation;

    protected override void SwitchedOn()
    {
        isRotate = false;
        // Taken anew at each activation, so switching off restores the rotation the node had when
        // last switched on.
        startrotation = Node.LocalRotation;
        BeginRoutine(Delay());
    }

    protected override void SwitchedOff() => Node.LocalRotation = startrotation;

    protected override void FixedStep()
    {
        // Speed multiplies each axis: 3 on an axis at speed 10 turns 30 degrees a second.
        if (isRotate)
            Node.Turn(new Vector3(RotationSpeedX, RotationSpeedY, RotationSpeedZ) * (Clock.Step * speed));
    }

    private IEnumerator<Wait> Delay()
    {
        yield return Wait.Seconds(delayTime);
        isRotate = true;
        // When looping, isRotate stays set and lifeTime is ignored.
        if (isLoop)
            yield break;
        yield return Wait.Seconds(lifeTime);
        isRotate = false;
    }
}
