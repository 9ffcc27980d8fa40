/*
 * Turns its node in Frame while isRotate is set, which the open and close methods switch.
 */
namespace Holdout.Game;

/// <summary>A slow turntable that controls can start, stop and turn back.</summary>
public sealed class ObjectRotate : Component
{
    private const float DegreesPerSecond = -15;

    public bool AutoRotate = true;

    private bool isRotate;
    private Vector3 startAngle;

    public void OpenRotate() => isRotate = true;

    public void CloseRotate() => isRotate = false;

    public void RestStartAngle() => Node.TweenRotation(Quaternion.FromAngles(startAngle), 0.5f);

    /// <summary>
    /// AutoRotate is read only here; later changes to it do not start or stop the turning.
    /// </summary>
    protected override void Created() => (startAngle, isRotate) = (Node.Angles, AutoRotate);

    protected override void Frame()
    {
        // Scaling by the frame time makes a full turn take 24 seconds at any frame rate.
        if (isRotate)
            Node.Turn(Vector3.Up * (DegreesPerSecond * Clock.Delta));
    }
}
