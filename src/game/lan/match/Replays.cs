/*
 * Holds the range checks for message arguments, and the steps that play a health change or a
 * notice on a fighter.
 */
namespace Holdout.Game;

/// <summary>What the messages about human and computer players have in common.</summary>
internal static class Replays
{
    /// <summary>Far beyond the edge of any map.</summary>
    private const float FarthestPlace = 2000;
    private const float MessageSeconds = 0.5f;
    private const int RisingMessage = 1;

    public static bool IsWeaponSlot(int index) => index is >= OrvPlayer.MeleeSlot and <= OrvPlayer.SecondGunSlot;

    /// <summary>
    /// Height counts too, and a NaN or infinite coordinate fails, since its length is never below
    /// the limit.
    /// </summary>
    public static bool IsPlace(Vector3 point) => point.Length() < FarthestPlace;

    public static bool IsGun(DropWeapon weapon) => weapon is > DropWeapon.None and < DropWeapon.MAX;

    /// <summary>
    /// The weapon matters only for PropType.Weapon; with another type its value goes unchecked.
    /// </summary>
    public static bool IsItem(PropType type, DropWeapon weapon) =>
        type == PropType.Weapon ? IsGun(weapon) : type is > PropType.None and < PropType.MAX;

    /// <summary>
    /// The fog's kill tip needs both the zone flag and hp at zero or below.
    /// </summary>
    public static void ReplayHp(this OrvPlayer fighter, int hp, bool isDangerZone)
    {
        fighter.SetHP(hp);
        if (isDangerZone && hp <= 0)
            UseBelletFont.Instance.UseKillTips(Language.Instance.GetText("ToxicFog"), fighter.MyName);
    }

    public static void ReplayMessage(this OrvPlayer fighter, string textId) => EventCenter.Instance.SendEvent(
        Define.EvtId_ShowMessage_0o,
        new MessagInfoParams(fighter.Node, textId, "", MessageSeconds, Colour.White, RisingMessage));
}
