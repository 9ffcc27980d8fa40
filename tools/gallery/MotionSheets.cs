/*
 * Shows clips of the roles as strips, one clip to a row. A subclass supplies Strips, each a state
 * of an animation graph with the weapon to hold; Cells chooses the moments, and Figure poses and
 * arms a role for each. The sheet has as many columns as a strip has moments, which is what keeps
 * each strip on its own row.
 */
namespace Holdout.Tools;

/// <summary>A row of moments for each of some clips of the roles.</summary>
public abstract class MotionSheet(string name) : GallerySheet(name, Moments)
{
    private const int Moments = 8;

    public override IEnumerable<GalleryCell> Cells() => Strips().SelectMany((strip, row) => Enumerable.Range(0, Moments).Select(moment =>
    {
        // The end of a looping clip is its start again, so it is left out: 1.6 seconds give 0, 0.2
        // and so on to 1.4. A clip that plays once is divided by 7, so that its last moment is its
        // end.
        var seconds = strip.Clip.Seconds * moment / (strip.Clip.Loops ? Moments : Moments - 1);
        // The role goes by the row and starts over after the last one, so it need not be the role
        // that the clip was chosen for.
        var model = new ModelTexture(236, 200, () => Figure(RoleLook.All[row % RoleLook.All.Length], strip, seconds))
        {
            Angles = new(14, 236, 0),
            Focus = new(0, 1.4f, 0.1f),
            Span = 3.7f,
        };
        return InStudio($"{strip.State.Name} {seconds:0.00}", model);
    }));

    protected abstract IEnumerable<Strip> Strips();

    protected static IEnumerable<AnimationState> States(int layer) => FighterGraph.Shared.Layers[layer].States;

    private static Node Figure(RoleLook role, Strip strip, float seconds)
    {
        var figure = role.Figure(role.Name);
        strip.Clip.Pose(figure, seconds);
        if (strip.Weapon == null)
            return figure;
        var weapon = RoleLook.Arm(figure, strip.Weapon);
        if (strip.State.Name == PlayerAnimation.Run)
        {
            // A runner carries the weapon on this bone and not in the hand. The local position and
            // angles are relative to the parent, so they are set after the move.
            weapon.SetParent(figure.At(Define.B_HideWeaponBone));
            (weapon.LocalPosition, weapon.LocalAngles) = (new(0, -0.5f, -0.5f), new(0, 45, 90));
        }
        return figure;
    }

    /// <summary>
    /// The state must have a clip, as Cells reads its length for every moment.
    /// </summary>
    protected sealed record Strip(AnimationState State, string? Weapon)
    {
        public Clip Clip => State.Clip!;
    }
}

public sealed class BodyMotionSheet() : MotionSheet("motion_body")
{
    /// <summary>
    /// Of the leg states only the run has a weapon, which Figure then moves to the other bone. The
    /// first state of the grenade and death layers is skipped.
    /// </summary>
    protected override IEnumerable<Strip> Strips() =>
    [
        .. States(PlayerAnimation.LegsLayer).Select(state => new Strip(state, state.Name == PlayerAnimation.Run ? "AK47" : null)),
        .. States(PlayerAnimation.GrenadeLayer).Skip(1).Concat(States(PlayerAnimation.DeathLayer).Skip(1))
            .Select(state => new Strip(state, "M9")),
    ];
}

public sealed class GunMotionSheet() : MotionSheet("motion_guns")
{
    /// <summary>
    /// States are matched by name, so a hold whose shot or reload is named otherwise is left out
    /// without an error. With holds as the outer loop, the clips of one hold stay together.
    /// </summary>
    protected override IEnumerable<Strip> Strips() =>
        from hold in Holds.All
        from state in States(PlayerAnimation.UpperBodyLayer)
        where state.Name == hold.Name + "_Shot" || state.Name == hold.Name + PlayerAnimation.ReloadSuffix
        select new Strip(state, hold.Typical);
}

public sealed class MeleeMotionSheet() : MotionSheet("motion_melee")
{
    /// <summary>
    /// A prefix is compared, so all the strokes of one set are taken, whatever follows the suffix.
    /// First throws if no melee weapon has this animation type.
    /// </summary>
    protected override IEnumerable<Strip> Strips() =>
        from strokes in Strokes.All
        from state in States(PlayerAnimation.UpperBodyLayer)
        where state.Name.StartsWith(strokes.Name + PlayerAnimation.StrokeSuffix)
        select new Strip(state, WeaponModels.Melee.First(weapon => WeaponModels.AnimType(weapon) == strokes.Name));
}

public sealed class CityMotionSheet() : MotionSheet("motion_city")
{
    /// <summary>
    /// One role stands for each flourish, and a clip that several graphs share is shown once, with
    /// the weapon of the first role that has it.
    /// </summary>
    protected override IEnumerable<Strip> Strips() => RoleLook.All.DistinctBy(role => role.Flourish)
        .SelectMany(role => CityGraph.For(role).Layers[0].States.Skip(1).Select(state => new Strip(state, role.Weapon)))
        .DistinctBy(strip => strip.Clip);
}
