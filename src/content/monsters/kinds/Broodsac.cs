/*
 * Describes a crawling monster that lobs its shots: it gives the base class one Crawler for both
 * skeleton and motions, the settings of the salvo, and the poses before and after a shot.
 */
using static Holdout.Content.Crawler;

namespace Holdout.Content;

/// <summary>A tick the size of a car that flings the eggs it carries.</summary>
internal sealed class Broodsac : Lobber
{
    private static readonly Colour Shell = Colour.Hex(0x6E4038);
    private static readonly Crawler Frame = new();

    protected override float Size => 1.3f;

    protected override Xy Bulk => (0.9, 2.1);

    protected override Voice Cries => Voice.Large;

    protected override Rig Rig => Frame;

    protected override IMotions Motions => Frame;

    protected override Colour Venom => Features.Acid;

    protected override float BurstRadius => 3;

    protected override Xyz Spout => (0, 2.1, -0.2);

    protected override int[] Salvoes => [1, 2];

    /// <summary>
    /// Between this pose and Spent the abdomen turns from -16 to 42 degrees and shrinks from 1.2 to
    /// 0.88, which makes the shot look squeezed out.
    /// </summary>
    protected override Pose Swollen { get; } = Jaws(Pose.Rest.Turn(Abdomen, -16).Size(Abdomen, 1.2f).Turn(Head, -18), 35);

    protected override Pose Spent { get; } = Pose.Rest.Turn(Abdomen, 42).Size(Abdomen, 0.88f).Turn(Head, 12);

    protected override void Draw(MeshBuilder m)
    {
        Frame.DrawFrame(m, Shell, Palette.Orange, Palette.Enemy);
        using var abdomen = Frame.On(m, Abdomen);
        using (m.Mottled(0.07))
            m.Blob((0, 1.2, -0.9), (0.85, 0.68, 0.92), Palette.Rose.Shade(0.85f), 4, 0.06, 9);
        m.Boils((0, 1.25, -0.9), (0.8, 0.66, 0.86), 14, 0.27, Venom, lowest: 0.15);
        m.Mirrored(() =>
        {
            // The steps in z grow from foot (0.42) to tip (0.45), so the ribs fan out slightly
            // towards the rear.
            for (var rib = 0; rib < 3; rib++)
                m.Tube(0.12, 0, Shell, 4, (0.5, 0.7, -0.5 - rib * 0.42), (0.95, 1.1, -0.5 - rib * 0.45), (0.92, 1.7, -0.55 - rib * 0.45));
        });
    }
}
