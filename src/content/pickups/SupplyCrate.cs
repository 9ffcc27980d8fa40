namespace Holdout.Content;

/// <summary>A burst-open crate under its fallen parachute: it marks a place where supplies are dropped. It is not solid.</summary>
public static class SupplyCrate
{
    public static Node Build(Node? parent = null)
    {
        var crate = new Node("SupplyCrate", parent);
        crate.Add(new MeshView { Mesh = MeshBuilder.Shared("SupplyCrate", Draw) });
        return crate;
    }

    private static void Draw(MeshBuilder m)
    {
        m.Block(default, (1.6, 0.16, 1.6), Palette.Timber, 0.03);
        using (m.Mottled(0.12))
            m.Blob((0, 0.16, 0), (0.65, 0.14, 0.65), Palette.Sand, 2);

        // The four sides have fallen outwards, so fighters can walk over the whole of it.
        m.Around(4, side =>
        {
            using var fallen = m.At((0, 0.12, 0.82), (4, side * 5 - 8, 0));
            m.Box((0, 0, 0.5), (1.5, 0.08, 1), Palette.Olive, 0.02);
            m.Mirrored(() => m.Box((0.66, 0.04, 0.5), (0.16, 0.08, 1), Palette.Olive.Shade(0.75f)));
            m.ExtrudeUp((0, 0.04, 0.5), 0.015, Palette.Loot, 0, (-0.4, 0.3), (0, -0.05), (0.4, 0.3), (0.4, 0.02), (0, -0.33), (-0.4, 0.02));
        });

        using (m.At((1.9, 0, 1.9), (0, 30, 0), (1.2, 1, 0.8)))
        {
            m.Around(8, gore =>
                m.Face(gore % 2 == 0 ? Palette.Orange : Palette.Chalk, (0.1, 0.28, 0), (-0.414, 0.04, 1), (0.414, 0.04, 1)));
        }
        m.Rod((0.75, 0.15, 0.75), (1, 0.08, 1.9), 0.02, Palette.Canvas, 3)
            .Rod((0.75, 0.15, 0.75), (1.8, 0.08, 1.2), 0.02, Palette.Canvas, 3);
    }
}
