/*
 * Pulses a node when its button is clicked: Started takes the resting scale and hooks btnScele,
 * which tweens out to that scale times ScaleSize and back.
 */
namespace Holdout.Game;

/// <summary>Makes its button pulse on a click.</summary>
public sealed class BtnScale : Component
{
    public float ScaleSize;
    public float ScaleTimes;
    public float RecoveryTimes;

    private Vector3 initialScale;
    private bool isTweening;

    public void btnScele()
    {
        // A click during a pulse is dropped; isTweening clears only after the return tween.
        if (ScaleSize == 0 || ScaleTimes == 0 || isTweening)
            return;
        isTweening = true;
        Node.TweenScale(initialScale * ScaleSize, ScaleTimes)
            .Then(() => Node.TweenScale(initialScale, RecoveryTimes).Then(() => isTweening = false));
    }

    protected override void Started()
    {
        initialScale = Node.Scale;
        Node.Need<Button>().Clicked.Add(btnScele);
    }
}
