namespace Holdout.Game;

/// <summary>
/// Plays the touch controls with keys and mouse, through their own entry points. A key works exactly where a finger would:
/// when its control's face is on the screen and nothing that takes the pointer lies over it. Buttons that are
/// merely clicked carry a <see cref="HudKey"/> instead.
/// </summary>
public sealed class KeyboardAndMouse : Component
{
    /// <summary>The cursor aims in the plane that shots fly in, so that they pass through the crosshair.</summary>
    public const float GunHeight = 1.4f;

    public F_MoveTouch pad = null!;
    public F_RunBtn run = null!;
    public F_MeleeBtn melee = null!;
    public ShotUI fire = null!;
    public Stick fireStick = null!;
    public GrenadeUI grenade = null!;

    /// <summary>Where a finger would touch each control.</summary>
    public Node padFace = null!, runFace = null!, meleeFace = null!, fireFace = null!, grenadeFace = null!;

    private Hold moving, running, striking, firing, throwing;
    private WorldButton left = new(MouseButton.Left), right = new(MouseButton.Right);
    private EmitType firingMode;
    private bool wasOverWidget;

    private enum Change
    {
        None,
        Pressed,
        Held,
        Released,

        /// <summary>The control closed under the key.</summary>
        Dropped,
    }

    public static bool IsPlayerAlive => Player.Exists() && Player.IsAlive;

    /// <summary>The cursor now aims the weapon.</summary>
    public bool AimsByHand => ShotUI.CurEmitType == EmitType.ManualEmit && !Pointer.IsOverUi && IsOpen(fire.isProhibit, fireFace);

    private static OrvPlayer? Player => FightingObjectsManager.Instance.TheMainPlayer;

    protected override void Frame()
    {
        // The widget may have closed itself on this very click.
        var overWidget = wasOverWidget || Pointer.IsOverUi;
        wasOverWidget = Pointer.IsOverUi;
        left.Follow(overWidget);
        right.Follow(overWidget);
        if (Keyboard.WentDown(Key.C))
            Cancel();

        Move();
        Press(run, runFace, ref running, IsPressed(Key.Shift));
        Press(melee, meleeFace, ref striking, IsPressed(Key.Space));
        Fire();
        Throw();
    }

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            DropAims();
    }

    protected override void SwitchedOff() => DropAims();

    /// <summary>A tap shorter than a tick counts for that tick.</summary>
    private static bool IsPressed(Key key) => Keyboard.IsDown(key) || Keyboard.WentDown(key);

    private static int Axis(Key more, Key moreArrow, Key less, Key lessArrow) =>
        (IsPressed(more) || IsPressed(moreArrow) ? 1 : 0) - (IsPressed(less) || IsPressed(lessArrow) ? 1 : 0);

    private static bool IsOpen(bool forbidden, Node face) => !forbidden && IsPlayerAlive && KeyShortcut.IsInReach(face);

    /// <summary>From the player to the point under the cursor at this height, seen from above.</summary>
    private static Vector2? ToCursor(float height) =>
        (Camera.Main?.GroundPoint(Mouse.Position, height) - Player!.Node.Position)?.Plan;

    private static void Press(HoldButton button, Node face, ref Hold hold, bool wanted)
    {
        var change = hold.Follow(wanted, hold.Matters(wanted) && IsOpen(button.isProhibit, face));
        if (change == Change.Pressed)
            button.OnPointerDown();
        else if (change is Change.Released or Change.Dropped)
            button.OnPointerUp();
    }

    private void Move()
    {
        var direction = new Vector2(Axis(Key.D, Key.Right, Key.A, Key.Left), Axis(Key.W, Key.Up, Key.S, Key.Down));
        var wanted = direction != Vector2.Zero;
        switch (moving.Follow(wanted, moving.Matters(wanted) && IsOpen(pad.isProhibit, padFace)))
        {
            case Change.Pressed or Change.Held:
                pad.isKeyboard = true;
                pad.OnDrag(direction);
                break;
            case Change.Released or Change.Dropped:
                pad.Stop();
                break;
        }
    }

    private void Fire()
    {
        var byHand = ShotUI.CurEmitType == EmitType.ManualEmit;

        // A short click still fires once: the stick stays pushed until the weapon has got going.
        var wanted = left.IsPressed || (firing.IsHeld && byHand && fire.AwaitsFirstShot);
        var open = firing.Matters(wanted) && firingMode == ShotUI.CurEmitType && IsOpen(fire.isProhibit, fireFace);
        firingMode = ShotUI.CurEmitType;
        switch (firing.Follow(wanted, open && (!byHand || fireStick.IsOpen)))
        {
            case Change.Pressed or Change.Held when byHand:
                PushFireStick();
                break;
            case Change.Released when byHand:
                fireStick.LetGo();
                break;
            case Change.Pressed:
                fire.OnTouchStart4AutoEmit();
                break;
            case Change.Released:
                fire.OnTouchUp4AutoEmit();
                break;
            case Change.Dropped:
                fire.CancelFire();
                break;
        }
    }

    private void PushFireStick()
    {
        var aim = ToCursor(GunHeight)?.Direction ?? default;
        fireStick.Push(aim == Vector2.Zero ? Player!.Node.Forward.Plan.Direction : aim);

        // A thumb never rests, and the control counts on its moves to notice a reload or a new weapon. A mouse may lie still.
        fire.OnMove();
        fire.OnMoveSpeed();
    }

    private void Throw()
    {
        var stick = grenade.grenadeJoystick;
        var wanted = right.IsPressed;
        switch (throwing.Follow(wanted, throwing.Matters(wanted) && stick.IsOpen && IsOpen(grenade.isProhibit, grenadeFace)))
        {
            case Change.Pressed or Change.Held when ToCursor(0) is { } way:
                stick.Push(way / GrenadeUI.num);
                break;
            case Change.Released:
                stick.LetGo();
                break;
            case Change.Dropped:
                DropThrow();
                break;
        }
    }

    private void DropThrow()
    {
        var wasAiming = grenade.isUse;
        grenade.CloseJoyStick();
        grenade.grenadeJoystick.LetGo();
        if (wasAiming)
            grenade.OpenJoyStaick();
    }

    private void Cancel()
    {
        if (grenade.isUse)
        {
            grenade.SetCancel(true);
            right.Ignore();
        }
        if (firing.IsHeld && firingMode == EmitType.ManualEmit)
        {
            fire.CancelFire();
            left.Ignore();
        }
    }

    /// <summary>Ends a shot or a throw that is being aimed, which the coming release would otherwise let off.</summary>
    private void DropAims()
    {
        if (firing.IsHeld)
            fire.CancelFire();
        if (throwing.IsHeld)
            DropThrow();
        firing = throwing = default;
        left.Ignore();
        right.Ignore();
    }

    /// <summary>A control as a key holds it: from when both the key is down and the control is open.</summary>
    private struct Hold
    {
        public bool IsHeld { get; private set; }

        /// <summary>Whether it is worth finding out if the control is open.</summary>
        public readonly bool Matters(bool wanted) => wanted || IsHeld;

        public Change Follow(bool wanted, bool open)
        {
            var wasHeld = IsHeld;
            IsHeld = wanted && open;
            if (IsHeld)
                return wasHeld ? Change.Held : Change.Pressed;
            return !wasHeld ? Change.None : open ? Change.Released : Change.Dropped;
        }
    }

    /// <summary>A mouse button, less the presses that belong to a widget or were cancelled.</summary>
    private struct WorldButton(MouseButton button)
    {
        private bool isIgnored;

        public readonly bool IsPressed => !isIgnored && (Mouse.IsDown(button) || Mouse.WentDown(button));

        public void Follow(bool overWidget)
        {
            if (Mouse.WentDown(button))
                isIgnored = overWidget;
        }

        public void Ignore() => isIgnored = true;
    }
}
