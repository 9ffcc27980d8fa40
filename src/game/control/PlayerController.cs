/*
 * Walks and turns a figure straight from the stick axes in fixed steps. InitRoleInfo finds the
 * sticks and needs a CharacterBody and an Animator on the same node; it sets isClick last, and
 * until then FixedStep returns at once. Each step turns the figure first and then walks it, at a
 * speed shaped by moveSpeed and the slow and chaos flags. The animator methods also need
 * InitRoleInfo to have run.
 */
namespace Holdout.Game;

/// <summary>A self-contained controller that moves a bare figure with three sticks. It is inert until <see cref="InitRoleInfo"/>.</summary>
public sealed class PlayerController : Component
{
    private const float DeadZone = 0.2f;
    private const float TurnDeadZone = 0.1f;
    private const float DiagonalShare = 0.9f;
    private const int WeightSteps = 10;

    /// <summary>The fire aim turns the figure.</summary>
    public bool isRota;

    public float moveSpeed = 5;

    /// <summary>Not used: it turns as fast as it moves.</summary>
    public float rotaSpeed = 1;

    /// <summary>The base speed.</summary>
    public float notesSpeed;

    private CharacterBody playerCC = null!;
    private Animator playerAnimator = null!;
    private Stick? moveJoystick, shotJoystick, grenadeJoystick;
    private bool isClick;
    private bool isGrenadeOrWeapon;
    private bool isSubSpeed;

    // Dizzy: it walks the other way.
    private bool isTouYun;

    public bool IsRun { get; private set; }

    public void InitRoleInfo(string roleName)
    {
        moveJoystick = ControlTags.FindStick(ControlTags.MoveStick);
        shotJoystick = ControlTags.FindStick(ControlTags.ShotStick);
        grenadeJoystick = ControlTags.FindStick(ControlTags.GrenadeStick);
        (playerCC, playerAnimator, isClick) = (Node.Need<CharacterBody>(), Node.Need<Animator>(), true);
    }

    public void SetRun(bool run) => IsRun = run;

    /// <summary>
    /// Takes off a share of the base speed, not of the current one, so AddSpeed with the same value
    /// undoes it exactly: at a base of 5, 0.2 takes off 1 and gives back 1.
    /// </summary>
    public void DownSpeed(float v) => moveSpeed -= notesSpeed * v;

    public void AddSpeed(float v) => moveSpeed += notesSpeed * v;

    /// <summary>
    /// Ends running and drops every change made by DownSpeed and AddSpeed, so notesSpeed must hold
    /// the base speed by then.
    /// </summary>
    public void UpSpeed() => (IsRun, moveSpeed) = (false, notesSpeed);

    public void OpenChaos() => isTouYun = true;

    public void CloseChaos() => isTouYun = false;

    public void OpenSubSpeed() => isSubSpeed = true;

    public void CloseSubSpeed() => isSubSpeed = false;

    public void EnterTriggerofName(string name) => playerAnimator.Fire(name);

    public void Dead()
    {
        playerAnimator.SetWeight(PlayerAnimation.DeathLayer, 1);
        playerAnimator.Fire("Dead");
    }

    public void Revive1() => playerAnimator.Fire("Reveiv");

    public bool IsPlayAnimtor(int layer, string name) => playerAnimator.IsIn(layer, name);

    public void WaitWar() => SetAnimatorWeight(1, 1);

    public void SetAnimatorWeight(int level, float value) => BeginRoutine(SetWeight(level, value));

    public IEnumerator<Wait> MtShotWaite(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isGrenadeOrWeapon = false;
    }

    // Animation events that this controller has no use for.
    public void FinshReload() { }

    public void DropMoney(int num) { }

    protected override void FixedStep()
    {
        if (!isClick)
            return;
        var (move, fire, grenade) = (moveJoystick?.Axes ?? default, shotJoystick?.Axes ?? default, grenadeJoystick?.Axes ?? default);
        Turn(move, fire, grenade);
        // Below this the animator keeps its last BackorForwad value, because both the setting and
        // the walk are skipped.
        if (!move.IsPast(DeadZone))
            return;

        // The grenade aim counts only once its layer is at full weight; during a blend the fire
        // stick is still used.
        var aim = playerAnimator.Weight(PlayerAnimation.GrenadeLayer) == 1 ? grenade : fire;
        // Positive when walking towards the aim, negative when backing away: a move of (0, 1) with
        // an aim of (0, -1) gives -1.
        playerAnimator.Set("BackorForwad", Vector2.Dot(move, aim));
        var nowMoveSpeed = isSubSpeed ? moveSpeed / 2 : moveSpeed;
        // Applies when both axes pass 0.2: a push of (0.7, 0.7) at speed 5 walks at 4.5, or at
        // 2.25 while slowed.
        if (MathF.Min(MathF.Abs(move.X), MathF.Abs(move.Y)) > DeadZone)
            nowMoveSpeed *= DiagonalShare;
        playerCC.Walk(move.Direction.AtHeight() * (isTouYun ? -nowMoveSpeed : nowMoveSpeed));
    }

    private void Turn(Vector2 move, Vector2 fire, Vector2 grenade)
    {
        if (fire.IsPast(DeadZone))
        {
            grenadeJoystick?.Activated = false;
            if (isRota)
                Node.TweenRotation(Quaternion.Facing(fire.AtHeight()), 0.05f);
        }
        else if (grenade.IsPast(DeadZone))
        {
            shotJoystick?.Activated = false;
            TurnTowards(grenade, 10);
        }
        else if (!isGrenadeOrWeapon)
        {
            shotJoystick?.Activated = true;
            grenadeJoystick?.Activated = true;
            // This zone is smaller than the walking one, so a push of 0.15 turns the figure on the
            // spot.
            if (move.IsPast(TurnDeadZone))
                TurnTowards(move, moveSpeed * 1.3f);
        }
    }

    private void TurnTowards(Vector2 direction, float rate) =>
        Node.Rotation = Maths.Blend(Node.Rotation, Quaternion.Facing(direction.AtHeight()), Clock.Step * rate);

    private IEnumerator<Wait> SetWeight(int level, float value)
    {
        for (var step = 0; step < WeightSteps; step++)
        {
            // Starts from 1 - value whatever the layer's present weight is. For a value of 1 the
            // steps give 0, 0.1 and so on up to 0.9, and the line after the loop sets the exact
            // end.
            playerAnimator.SetWeight(level, Maths.Blend(1 - value, value, (float)step / WeightSteps));
            yield return Wait.Seconds(0.02f);
        }
        playerAnimator.SetWeight(level, value);
    }
}
