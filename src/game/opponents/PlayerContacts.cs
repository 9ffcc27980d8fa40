namespace Holdout.Game;

internal static class PlayerContacts
{
    /// <summary>The player fighter whose body this is; null for anything else that a trigger meets.</summary>
    public static OrvPlayer? AsPlayer(this Collider collider) => collider.HasTag(Define.T_Player) ? collider.Node.Get<OrvPlayer>() : null;
}
