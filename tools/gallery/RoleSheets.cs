/*
 * Pictures the roles, the portraits and the weapon holds, each sheet turning a list such as
 * RoleLook.All into labelled cells. The role and hold sheets hand the studio or battle helper a
 * delegate that poses the figure, and RoleBacksSheet borrows RolesSheet.Standing, so that its
 * cells differ from those of RolesSheet in their angles alone.
 */
namespace Holdout.Tools;

public sealed class RolesSheet() : GallerySheet("roles", 6)
{
    public override IEnumerable<GalleryCell> Cells() => RoleLook.All.Select(role => Standing(role, new(6, 198, 0)));

    /// <summary>
    /// The triangles are counted on a figure made for the label, apart from the one that the
    /// delegate poses. A role with no MeshView below its figure would throw here.
    /// </summary>
    internal static GalleryCell Standing(RoleLook role, Vector3 angles) => InStudio(
        $"{role.Id}, {role.Figure("").GetBelow<MeshView>()!.Mesh.Data.TriangleCount} triangles",
        new(320, 420, () => role.Posed(CityGraph.AtEase, role.Weapon)) { Angles = angles, Focus = new(0, 1.58f, 0), Span = 3.4f });
}

public sealed class RoleBacksSheet() : GallerySheet("roles_from_behind", 6)
{
    public override IEnumerable<GalleryCell> Cells() => RoleLook.All.Select(role => RolesSheet.Standing(role, new(22, 28, 0)));
}

public sealed class PortraitsSheet() : GallerySheet("portraits", 9)
{
    public override IEnumerable<GalleryCell> Cells() => Paths<Sprite>("UI/MainHeadIcon/", "Plot/Half/").Select(path => OfSprite(path, 210));
}

/// <summary>Each role with another gun, facing another way.</summary>
public sealed class RolesInBattleSheet() : GallerySheet("roles_in_battle", 6)
{
    /// <summary>
    /// Zip ends with the shorter list, so a role gets a cell only while guns remain after the
    /// skipped first one. The yaw goes 150, 217, 284 and so on.
    /// </summary>
    public override IEnumerable<GalleryCell> Cells() => RoleLook.All.Zip(WeaponModels.Firearms.Skip(1)).Select((pair, index) =>
        InBattle($"{pair.First.Id} with {pair.Second}", () =>
            pair.First.Posed(Holds.For(pair.Second).Aim, pair.Second).Angles = new(0, 150 + index * 67, 0), size: 260));
}

/// <summary>The holds and the readied grenade close up, from both sides.</summary>
public sealed class HoldsSheet() : GallerySheet("holds", 6)
{
    /// <summary>
    /// The outer loop is the yaw: the holds and then the grenade from 245, and the same run again
    /// from 130.
    /// </summary>
    public override IEnumerable<GalleryCell> Cells() =>
        from yaw in new[] { 245, 130 }
        from held in Holds.All.Select(hold => (hold.Name, hold.Aim, hold.Typical))
            .Append((Name: "Grenade", Aim: Holds.Grenade, Typical: "M9"))
        select InStudio(held.Name, new(320, 320, () => RoleLook.All[0].Posed(held.Aim, held.Typical)) { Angles = new(12, yaw, 0) });
}
