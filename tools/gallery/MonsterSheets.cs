/*
 * Pictures the monsters alone, in battle and as strips of moments from their clips, and then the
 * pickups. MonstersSheet lends States and Portrait to the motion sheets, so a change to the
 * framing there shows in those too. The battle pictures go through InBattle, which builds a new
 * world for each cell and ticks it first.
 */
namespace Holdout.Tools;

public sealed class MonstersSheet() : GallerySheet("monsters", 4)
{
    public override IEnumerable<GalleryCell> Cells() => Monsters.Names.Select(name => InStudio(
        $"{name}, {Monsters.Posed(name).GetBelow<MeshView>()!.Mesh.Data.TriangleCount} triangles",
        Portrait(name, "Idle", 0, new(16, 212, 0), 460)));

    internal static IReadOnlyList<AnimationState> States(Node monster) => monster.Need<Animator>().Graph.Layers[0].States;

    /// <summary>
    /// Frames the body around half its height. A body 2 high with radius 0.5 gives max(2, 1.5) *
    /// 1.6 = 3.2, while one 1 high with radius 1 goes by its width and gets 4.8.
    /// </summary>
    internal static ModelTexture Portrait(string name, string state, float seconds, Vector3 angles, int side, float room = 1.6f)
    {
        // This monster is built only to be measured; the picture builds another in the wanted
        // pose.
        var body = Monsters.Posed(name).Need<CharacterBody>();
        return new(side, side, () => Monsters.Posed(name, state, seconds))
        {
            Angles = angles,
            Focus = Vector3.Up * (body.Height / 2),
            Span = MathF.Max(body.Height, 3 * body.Radius) * room,
        };
    }
}

/// <summary>Each monster in the middle of winding up its first attack, with a role beside it for scale.</summary>
public sealed class MonstersInBattleSheet() : GallerySheet("monsters_in_battle", 4)
{
    /// <summary>
    /// Used both as the moment of the attack clip and as the time that the stage runs, so the body
    /// and its warning match.
    /// </summary>
    private const float WindUp = 0.35f;

    public override IEnumerable<GalleryCell> Cells() => Monsters.Names.Select((name, index) => InBattle(name, () =>
    {
        var monster = Monsters.Posed(name, "Attack", WindUp);
        var brain = monster.Need<AI_EnemyAbs>();
        // The warning sits in different places: in a field of its own on AI_Enemy_C, in the last
        // skill on AI_Enemy_B and AI_Enemy_E, and in the first skill otherwise.
        var warning = brain is AI_Enemy_C lobber
            ? lobber.readyEffect
            : brain.enemyskills[brain is AI_Enemy_B or AI_Enemy_E ? ^1 : 0].readyEffect;
        warning!.Active = true;
        // Without its Animator the monster keeps the pose while the ticks move the warning on.
        monster.Discard(component => component is Animator);
        Exhibit.Show([monster], new(-1, 0, -1.5f)).Angles = new(0, 130 + index % 3 * 25, 0);
        // Picks the role by the monster's index, so there must be at least as many roles as
        // monsters.
        RoleLook.All[index].Posed(Holds.For("AK47").Aim, "AK47").Position = new(3.5f, 0, -4);
    }, WindUp, size: 640));
}

/// <summary>A row of moments for each walk, attack and death.</summary>
public abstract class MonsterMotionSheet(string name, Range monsters) : GallerySheet(name, 2 * Moments)
{
    /// <summary>
    /// The sheet has twice as many columns, so two strips share a row.
    /// </summary>
    private const int Moments = 6;
    private const float LongestShown = 1.6f;

    /// <summary>
    /// Each moment is the middle of one of six equal slices: a clip of 1.2 seconds is shown at 0.1,
    /// 0.3 and so on to 1.1. Of a longer clip than LongestShown only the beginning appears.
    /// </summary>
    public override IEnumerable<GalleryCell> Cells() =>
        from monster in Monsters.Names.Take(monsters)
        from state in MonstersSheet.States(Monsters.Posed(monster))
        where state.Name is "Walk" or "Dead" or "Dead1" or "Swell" || state.Name.StartsWith("Attack")
        from moment in Enumerable.Range(0, Moments)
        let seconds = MathF.Min(state.Clip!.Seconds, LongestShown) * (moment + 0.5f) / Moments
        select InStudio($"{state.Name} {seconds:0.00}",
            MonstersSheet.Portrait(monster, state.Name, seconds, new(14, 250, 0), 150, room: 1.9f));
}

/// <summary>
/// Shares its boundary with the sheet below; moving only one of them would drop or repeat monsters.
/// </summary>
public sealed class HordeMotionSheet() : MonsterMotionSheet("motion_horde", ..6);

public sealed class GiantsMotionSheet() : MonsterMotionSheet("motion_elites_and_bosses", 6..);

public sealed class PickupsSheet() : GallerySheet("pickups", 8)
{
    /// <summary>
    /// The crate is not taken from the pooled templates but built by its own method, and it gets a
    /// single tick where the others run for 1.1 seconds.
    /// </summary>
    public override IEnumerable<GalleryCell> Cells() => DropMgr.PooledTemplates
        .Select(name => InBattle(name, () => Exhibit.Show(DropMgr.TemplateFolder + name), seconds: 1.1f, size: 220))
        .Append(InBattle("SupplyCrate", () => SupplyCrate.Build(), size: 220));
}
