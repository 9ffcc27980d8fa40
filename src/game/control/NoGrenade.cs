namespace Holdout.Game;

/// <summary>The area that cancels a throw when the stick is let go with the pointer over it.</summary>
public sealed class NoGrenade : Component, IHoverReceiver
{
    public GrenadeUI greande = null!;
    public Picture bg = null!;

    void IHoverReceiver.Entered(PointerEvent pointer) => Arm(true);

    void IHoverReceiver.Left(PointerEvent pointer) => Arm(false);

    protected override void SwitchedOn() => ShowArmed(false);

    private void Arm(bool armed)
    {
        greande.SetCancel(armed);
        ShowArmed(armed);
    }

    private void ShowArmed(bool armed) => (bg.Rect.Size, bg.Colour) = armed ? (new Vector2(150), Colour.Red) : (new(100), Colour.White);
}
