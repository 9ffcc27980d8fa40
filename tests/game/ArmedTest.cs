/*
 * Puts a chosen gun into the player's hands and plays it through queued keys and mouse. EnterWith
 * comes first, and leaves the camera at rest and the mouse aimed 8 ahead. The holding helpers
 * leave their key or button down, so the test decides when to let go.
 */
namespace Holdout.Tests;

/// <summary>The arena, played with keys and mouse by a player who never misses and never lands a critical hit.</summary>
public abstract class ArmedTest : ArenaTest
{
    protected static OrvWeapon Gun => Me.CurrentFarWeapon;

    protected static int Power => Gun.GetEffectArgs().power;

    /// <summary>
    /// Full clip plus full reserve, less what is left: 30 + 90 - 117 would be 3. Reloading does not
    /// alter it, but picking up ammunition would.
    /// </summary>
    protected static int RoundsFired => Gun.MyInfo.LevelArgs.Clip + Gun.MyInfo.LevelArgs.Capacity - Gun.GetAmmoNums();

    /// <summary>
    /// Measured from the origin along Z, not from where the player stands or looks.
    /// </summary>
    protected static Vector3 Ahead(float distance, float sideways = 0) => new(sideways, 0, distance);

    protected void EnterWith(string gun, EmitType emission = EmitType.AutoEmit, string? secondGun = null)
    {
        // Booting here gives a profile to write the gun into before the battle reads it;
        // EnterArena then does not boot again.
        Boot();
        (User.experienceWeaponName, User.EmitMode) = (gun, (int)emission);
        EnterArena();
        (Me.HitRate, Me.CritRate) = (100, -1000);
        if (secondGun != null)
        {
            var second = WeaponMgr.Instance.CreateWeapon(secondGun);
            second.Init(secondGun, Gun.Node.Parent!, 1);
            // Stays hidden, as the first gun is the one in hand.
            second.Node.Active = false;
            Assert.True(Me.addWeapon(second, needEvent: true));
        }

        // The camera comes to rest over the player.
        Seconds(1.5f);
        // Has to wait for the camera, since the aim is worked out through it.
        PointAt(Ahead(8));
    }

    /// <summary>
    /// Enough hit points to outlast a long burst.
    /// </summary>
    protected static OrvPlayer Target(Vector3 at) => Rival(at, record => record.Hp = 10_000);

    protected static int Damage(OrvCharacter fighter) => fighter.MaxHp - fighter.Hp;

    /// <summary>
    /// Projects the place once, at gun height by default; if the camera moves later, the mouse
    /// points elsewhere.
    /// </summary>
    protected static void PointAt(Vector3 place, float height = KeyboardAndMouse.GunHeight) =>
        InputQueue.Move(Camera.Main!.ToScreen(place with { Y = height }).XY);

    protected static void Hold(MouseButton button, float seconds)
    {
        InputQueue.Button(button, true);
        Seconds(seconds);
    }

    protected static void Hold(Key key, float seconds)
    {
        InputQueue.Key(key, true);
        Seconds(seconds);
    }

    protected static void Release(MouseButton button, float thenSeconds = 0.1f)
    {
        InputQueue.Button(button, false);
        Seconds(thenSeconds);
    }

    protected static void Tap(Key key, float thenSeconds = 0.1f)
    {
        // Keys are not taken while something on screen is still making its entrance.
        UntilShown();
        InputQueue.Tap(key);
        Seconds(thenSeconds);
    }

    /// <summary>A click shorter than a tick.</summary>
    protected static void ClickOnce(float thenSeconds)
    {
        // Press and release are both queued before the next tick runs.
        InputQueue.Button(MouseButton.Left, true);
        Release(MouseButton.Left, thenSeconds);
    }

    protected static void Forbid(bool forbidden) => Events.SendEvent(Define.EvtId_Plot_Btn_SetIsProhibit, forbidden);

    protected static void Wall(Vector3 at, string tag = Define.T_Collider) =>
        new Node("Wall") { Tag = tag, Position = at }.Add(new BoxCollider { Size = new(6, 8, 0.5f) });
}
