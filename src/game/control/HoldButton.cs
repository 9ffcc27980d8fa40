namespace Holdout.Game;

/// <summary>A button that makes the main player do something for as long as it is held.</summary>
public abstract class HoldButton(string myEven) : LockableControl(myEven), IPressReceiver
{
    public bool isDown { get; private set; }

    // In a LAN match the main player is made some seconds after the controls.
    private static OrvPlayer? Player => FightingObjectsManager.Instance.TheMainPlayer is var player && player.Exists() ? player : null;

    public void OnPointerDown()
    {
        if (!isProhibit && Player is { } player)
            SetHeld(player, true, announce: true);
    }

    public void OnPointerUp()
    {
        if (Player is { } player)
            SetHeld(player, false, announce: true);
    }

    void IPressReceiver.Pressed(PointerEvent pointer) => OnPointerDown();

    void IPressReceiver.Released(PointerEvent pointer) => OnPointerUp();

    protected override void OnForbidden()
    {
        if (isDown && Player is { } player)
            SetHeld(player, false, announce: false);
    }

    /// <param name="announce">False when the level script, not the player, lets go.</param>
    protected abstract void Apply(OrvPlayer player, bool announce);

    private void SetHeld(OrvPlayer player, bool held, bool announce)
    {
        isDown = held;
        ShowHeld(Node, held);
        Apply(player, announce);
    }
}
