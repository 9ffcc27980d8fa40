/*
 * Describes a boss that lobs its shots from its back. It gives Lobber one Crawler as both skeleton
 * and motions, the settings of its salvos and the poses around a shot, and then draws a crown on
 * the head and a ringed, glowing abdomen with mortars on top.
 */
using static Holdout.Content.Crawler;

namespace Holdout.Content;

/// <summary>The queen of the crawlers: crowned, armoured, with mortars of bone on her back.</summary>
internal sealed class Matriarch : Lobber
{
    private static readonly Colour Shell = Colour.Hex(0x3A2C52);
    private static readonly Crawler Frame = new();

    protected override float Size => 1.9f;

    protected override Xy Bulk => (0.85, 2.4);

    protected override Voice Cries => Voice.Boss;

    protected override Rig Rig => Frame;

    protected override IMotions Motions => Frame;

    protected override Colour Venom => Palette.Poison;

    protected override float BurstRadius => 3.6f;

    protected override Xyz Spout => (0, 2.3, -0.1);

    protected override int[] Salvoes => [2, 3];

    /// <summary>
    /// Can read Frame because static fields are ready before an instance's initialisers run.
    /// </summary>
    protected override Pose Swollen { get; } = Frame.Roaring.Turn(Abdomen, 12).Size(Abdomen, 1.18f);

    protected override Pose Spent { get; } = Jaws(Pose.Rest.Shift(Rig.Hips, y: -0.1f).Turn(Abdomen, 30).Size(Abdomen, 0.9f), -10);

    protected override void Draw(MeshBuilder m)
    {
        Frame.DrawFrame(m, Shell, Features.Fungus, Features.Ember);
        using (Frame.On(m, Head))
        using (m.At((0, 1.1, 0.78), (-28, 0, 0)))
        {
            m.ExtrudeFront(default, 0.1, Palette.Crimson, 0.02, (-0.25, 0), (-0.62, 0.35),
                (-0.36, 0.62), (0, 0.72), (0.36, 0.62), (0.62, 0.35), (0.25, 0));
            // The spikes spread like a fan: the middle tip is at height 1.1, the next pair at 0.97
            // and the outer pair at 0.58.
            for (var point = -2; point <= 2; point++)
                m.Spike((point * 0.1, 0.05, 0.06), (point * 0.42, 1.1 - point * point * 0.13, 0.06), 0.1, Palette.Loot);
        }

        using var abdomen = Frame.On(m, Abdomen);
        // Both scopes last to the end of the method, so plates, sting and mortars are placed in
        // this tilted frame and move with the abdomen.
        using var raised = m.At((0, 1.25, -1), (16, 0, 0));
        using (m.Glowing(0.65))
        using (m.Mottled(0.12))
            m.Blob(default, (0.8, 0.7, 1.02), Venom, 3, 0.04, 10);
        foreach (double z in new[] { -0.68, -0.23, 0.23, 0.68 })
        {
            // Fits each plate to the rounded abdomen: girth is about 0.98 at z 0.23 and 0.76 at
            // 0.68. Dividing by 1.1, a little more than the abdomen's half-length squared, keeps
            // the plates just outside it. A z beyond about 1.05 would give the root of a negative
            // number, which is NaN.
            double girth = Math.Sqrt(1 - z * z / 1.1);
            // Turned 90 degrees so that the lathe's axis runs along the abdomen.
            using (m.At((0, 0, z), (90, 0, 0), (0.86 * girth, 1, 0.76 * girth)))
                m.Lathe(default, Shell.Shade(1.2f), 10, (0.9, -0.15), (1.06, -0.1), (1, 0.15));
            m.Mirrored(() => m.Spike((0.75 * girth, 0.2, z), (1.35 * girth, 0.5, z - 0.25), 0.12, Palette.Bone));
        }
        m.Spike((0, 0, -0.9), (0, 0.1, -1.65), 0.24, Palette.Bone);
        Mortar((0, 0.62, -0.23), (8, 0, 0), 1.15);
        m.Mirrored(() => Mortar((0.36, 0.56, 0.23), (14, 0, -20), 0.9));

        void Mortar(Xyz foot, Xyz lean, double size)
        {
            using var placed = m.At(foot, lean, size);
            // The last two points share a height, which turns the edge inwards as a flat rim; the
            // boil of the same radius, 0.17, fills the opening.
            m.Lathe(default, Palette.Bone, 7, (0.26, 0), (0.16, 0.35), (0.25, 0.62), (0.17, 0.62));
            m.Boil((0, 0.58, 0), 0.17, Venom);
        }
    }
}
