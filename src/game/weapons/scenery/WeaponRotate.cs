namespace Holdout.Game;

/// <summary>A view that turns the weapon on show, slowly by itself and by hand when it is dragged.</summary>
public sealed class WeaponRotate : Component, IPressReceiver, IDragReceiver
{
    private const float IdleTurnsPerSecond = 5;

    /// <summary>Degrees for each step of a drag.</summary>
    public float rotateNum = 10;

    private Node? weaponPos;
    private float xPos;
    private bool drag;

    public void Pressed(PointerEvent pointer) => xPos = pointer.Position.X;

    public void Released(PointerEvent pointer) { }

    public void DragBegan(PointerEvent pointer) { }

    public void Dragged(PointerEvent pointer)
    {
        drag = true;
        Turn(pointer.Position.X < xPos ? rotateNum : -rotateNum);
        xPos = pointer.Position.X;
    }

    public void DragEnded(PointerEvent pointer) => drag = false;

    protected override void Started() => weaponPos = World.Named("_WeaponModelPos");

    protected override void Frame()
    {
        if (!drag)
            Turn(rotateNum * IdleTurnsPerSecond * Clock.Delta);
    }

    private void Turn(float degrees) => weaponPos?.Turn(Vector3.Up * degrees);
}
