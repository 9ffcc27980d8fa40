/*
 * Fills the sheets of weapons, gear and remaining sprites, which are made from catalogue paths and
 * models without a battle scene. Each Cells turns them into labelled pictures through the helpers
 * of GallerySheet.
 */
namespace Holdout.Tools;

public sealed class WeaponsSheet() : GallerySheet("weapons", 5)
{
    public override IEnumerable<GalleryCell> Cells() =>
        WeaponModels.Firearms.Concat(WeaponModels.Melee).Select(weapon => OfSprite(WeaponModels.IconPath(weapon), 320));
}

public sealed class GearSheet() : GallerySheet("gear", 5)
{
    public override IEnumerable<GalleryCell> Cells() =>
    [
        .. Paths<Template>("Prop/Parachute/")
            .Select(path => InStudio(Path.GetFileName(path), new(360, 480, () => Jumper(path)) { Angles = new(12, 200, 0) })),
        InStudio("Drone", new(360, 480, DroneModel.Build) { Angles = new(25, 210, 0) }),
        InStudio("Grenade", new(200, 200, WeaponModels.Grenade) { Angles = new(15, 250, 0) }),
    ];

    private static Node Jumper(string path)
    {
        var jumper = RoleLook.All[0].Posed(Stance.Relaxed, null);
        // Made under the figure, so the height and scale set next are relative to it, and
        // returning the figure brings both into the studio.
        var parachute = Assets.Make(path, jumper);
        (parachute.LocalPosition, parachute.Scale) = (Vector3.Up * Parachutes.HungAt, new(Parachutes.HungScale));
        return jumper;
    }
}

/// <summary>Every sprite that no other sheet shows.</summary>
public sealed class IconsSheet() : GallerySheet("icons", 16)
{
    /// <summary>
    /// The empty start matches every path, and the starts in Except are then taken away. A new
    /// sheet that shows sprites has to add its folder here, or they appear twice.
    /// </summary>
    public override IEnumerable<GalleryCell> Cells() =>
        Paths<Sprite>("").Except(Paths<Sprite>("UI/MainHeadIcon/", "Plot/Half/", "UI/Mode/", "UI/Chapter/", "UI/Logo", WeaponModels.IconPath("")))
            .Select(path => OfSprite(path, 112));
}
