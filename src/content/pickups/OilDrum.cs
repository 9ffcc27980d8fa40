/*
 * Builds the exploding drum as one node tree, with the visible drum and a hidden blast as separate
 * children. OilBase on the root holds references to both, and to the body and walk obstacle.
 * Radius and Height shape the collision and the mesh alike, so they stay in step.
 */
namespace Holdout.Content;

/// <summary>The red drum that explodes when it is shot.</summary>
internal static class OilDrum
{
    private const float Radius = 0.72f;
    private const float Height = 1.9f;

    private static readonly Colour Red = Colour.Hex(0xE03A2B);

    public static Node Build()
    {
        var root = new Node(OilBase.Pool) { Tag = Define.T_Oil };
        var drum = new Node("A", root);
        drum.Add(new MeshView { Mesh = MeshBuilder.Shared("OilDrum", Draw) });
        // The nested Add calls run while the initialiser is evaluated, so body and obstacle are on
        // the root before OilBase is added.
        root.Add(new OilBase
        {
            A = drum,
            B = EffectKit.Blast("B", root, OilBase.BlastRadius).Hidden(),
            cc = root.Add(new CharacterBody { Radius = Radius, Height = Height }),
            nmo = root.Add(new WalkObstacle { Radius = Radius }),
        });
        return root;
    }

    private static void Draw(MeshBuilder m)
    {
        m.GroundShade = 0.8;
        m.Cylinder(default, Radius - 0.04, Height - 0.06, Red, 12);
        m.Cylinder((0, 0.68, 0), Radius - 0.03, 0.56, Palette.Chalk, 12);
        // The middle rings, at 0.65 and 1.27, frame the pale band, which runs from 0.68 to 1.24.
        foreach (double height in new[] { 0.06, 0.65, 1.27, Height - 0.05 })
            m.Ring((0, height, 0), Radius - 0.04, 0.1, Red.Shade(0.72f), 12);
        m.Cylinder((0.42, Height - 0.06, 0.2), 0.1, 0.09, Palette.Steel, 6);
        m.Around(4, _ => HazardSign((0, 0.96, Radius - 0.05), default, 0.62));
        HazardSign((-0.08, Height - 0.06, -0.04), (90, 0, 0), 1.05);

        void HazardSign(Xyz centre, Xyz angles, double size)
        {
            // Scales width and height but not depth, so signs of both sizes are equally thick.
            using var placed = m.At(centre, angles, (size, size, 1));
            m.Box(default, (0.58, 0.58, 0.05), Palette.Loot, angles: (0, 0, 45));
            m.ExtrudeFront(default, 0.07, Palette.Soot, 0,
                (0.02, 0.27), (0.07, 0.06), (0.13, 0.12), (0.17, -0.08), (0.07, -0.2), (-0.07, -0.2), (-0.17, -0.07), (-0.11, 0.1));
        }
    }
}
