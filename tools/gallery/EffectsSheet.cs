/*
 * Stages visual effects in the battle scene and photographs each after a chosen time. Cells is
 * lazy, and each yield runs one InBattle, which clears the world first, so no cell shows what an
 * earlier one left. Cell holds the common set-up: an armed figure, the effect beside it and, where
 * a template holds several variants, the choice of one.
 */
namespace Holdout.Tools;

/// <summary>Every kind of effect in mid-life, beside a figure for scale.</summary>
public sealed class EffectsSheet() : GallerySheet("effects", 6)
{
    private const string Grenade = "Effect/Prop/Grenade";

    public override IEnumerable<GalleryCell> Cells()
    {
        foreach (var gun in (string[])["M9", "AK47", "DBS", "AWP", "M82A1", "FlashBall"])
            yield return Cell($"{gun} muzzle", $"Effect/Weapon/{gun}SelfEffect", 0.02f, gun: gun);
        foreach (var variant in (string[])["Solid", "Blood", "Ichor"])
            yield return Cell($"impact {variant}", "Effect/Weapon/AK47HitEffect", 0.07f, variant, Vector3.Up * Gun.Height);
        yield return Cell("lightning strike", "Effect/Weapon/FlashBallHitEffect", 0.07f, "Solid", Vector3.Up * Gun.Height);
        yield return Cell("cut", "Effect/Prefab/Melee_RBD_Role_OnHit", 0.07f, "Burst");
        yield return Cell("blow", "Effect/Prefab/Melee_BQG_Role_OnHit", 0.07f, "Burst");
        foreach (var seconds in (float[])[0.03f, 0.12f, 0.25f, 0.45f, 0.8f])
            yield return Cell($"blast {seconds} s", Grenade, seconds, "Blast");
        // Zero seconds still gives one tick, because InBattle counts from tick 0 up to and
        // including the last.
        yield return Cell("grenade aim", "UI/Prefabs/GrenadeAimUI", 0);
        foreach (var stroke in (string[])["RightToLeft", "LeftToRight", "Overhead"])
            yield return Cell(stroke, "Effect/Prefab/Meel_Role_RBD", 0.16f, stroke);
        // Takes the rest by folder, so a new effect under these paths shows up without a line of
        // its own. The grenade is left out because the blasts above already show it.
        foreach (var path in Paths<Template>("Effect/Prop/", "Effect/Revive", "Effect/Prefab/eft_", "Prefabs/").Except([Grenade]))
            yield return Cell(Path.GetFileName(path), path, path.Contains("eft_") ? 0.3f : 0.7f);
    }

    /// <param name="child">The one child to show, where the rules choose among several.</param>
    private static GalleryCell Cell(string label, string path, float seconds, string? child = null, Vector3 place = default, string gun = "M4A1") =>
        InBattle(label, seconds: seconds, stage: () =>
        {
            var figure = new Template(() => RoleLook.Of(10001).Posed(Holds.For(gun).Aim, gun)).Build();
            var effect = Assets.Template(path)!.Build();
            // With no child named, nothing passes the filter and the template's own active flags
            // stand. Otherwise only children of that exact name stay on, so a misspelt name hides
            // them all.
            foreach (var part in effect.Children.Where(_ => child != null))
                part.Active = part.Name == child;
            // Replaces the template's own scale with 1 or 5, whereas the lift below is added to
            // its own position.
            effect.Scale = new(path.EndsWith("siwang_01") ? 5 : 1);
            effect.LocalPosition += Vector3.Up * 0.1f;
            figure.LocalAngles = effect.LocalAngles = new(0, 60, 0);
            Exhibit.Show([figure]);
            Exhibit.Show([effect], place);
        });
}
