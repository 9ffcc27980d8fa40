/*
 * Builds the camp's structures as Prop values: each pairs a name with a callback that adds shapes
 * to a MeshBuilder, followed by solids that roughly match them. The three shacks start from the
 * shared Booth shell and then furnish it, two of them by drawing other props inside an At
 * placement. Such a placement, like Glowing, holds until it is disposed, so the using scopes
 * decide which shapes it moves or lights.
 */
using static Holdout.Content.Masonry;
using static Holdout.Content.Palette;
using static Holdout.Content.Solid;

namespace Holdout.Content;

// What the survivors have built for themselves.
public static partial class Props
{
    public static Prop Armoury { get; } = new("Armoury", m =>
    {
        Booth(m, "ARMS", Sand, Crimson);
        // One colour for each gun: the list is indexed without wrapping, so Spaced(5.4, 0.9) must
        // yield no more than six positions.
        Colour[] stocks = [Timber, Olive, Rust, Gunmetal, Plank, Denim];
        foreach (var (index, x) in Spaced(5.4, 0.9).Index())
        {
            using var gun = m.At((x, 1.2, 1.5), (0, 0, -8));
            m.Taper(default, 0.55, (0.34, 0.12), (0.18, 0.12), stocks[index]).Block((0, 0.55, 0), (0.22, 0.6, 0.14), Gunmetal);
            m.Block((0, 1.15, 0), (0.09, 0.4 + index % 3 * 0.14, 0.09), Soot).Box((0.22, 0.85, 0), (0.35, 0.15, 0.1), Soot, 0, (0, 0, 15));
        }
        // Blocks stand on their foot, so heights add up: 1.05 for the counter and 0.14 for its top
        // give 1.19, where the goods below are stood.
        m.Block((0, 0, -1.3), (5.6, 1.05, 0.9), Olive, 0.05).Block((0, 1.05, -1.3), (5.9, 0.14, 1.15), Plank, 0.04);
        m.Dome((-2, 1.19, -1.3), (0.42, 0.42, 0.45), Moss).Block((1.9, 1.19, -1.3), (0.9, 0.42, 0.5), Moss, 0.05);
        m.Panel((1.9, 1.4, -1.56), (0.5, 0.14), Mustard);
        foreach (var x in Spaced(1, 0.25))
            m.Lathe((x + 0.6, 1.19, -1.4), Brass, 5, (0.08, 0), (0.08, 0.26), (0, 0.4));
    }, Wall(6.2, 3.8, 3.6));

    /// <summary>
    /// Builds a new Prop on every read, unlike Armoury, which is made once.
    /// </summary>
    public static Prop Smithy => new("Smithy", m =>
    {
        Booth(m, "FORGE", Plank, Teal);
        using (m.At((-1, 0, 0.8)))
            Workbench.Draw(m);
        // The hearth is 1.9 deep around z 0.5, so its front is at -0.45, where the flame shape is
        // set.
        m.Block((2, 0, 0.5), (1.8, 1.9, 1.9), Brick, 0.08).Taper((2, 1.9, 0.5), 1, (1.8, 1.9), (0.8, 0.8), Brick.Shade(0.85f));
        m.Lathe((2.6, 2.4, 1.1), Iron, 6, (0.32, 0), (0.32, 3.2), (0.5, 3.2), (0.1, 3.6));
        using (m.Glowing())
            m.ExtrudeFront((2, 0.6, -0.45), 0.06, Flame, 0, (-0.55, 0), (-0.55, 0.55), (0, 0.9), (0.55, 0.55), (0.55, 0));
        m.Cylinder((0.2, 0, -1.3), 0.5, 0.65, Timber, 7).Taper((0.2, 0.65, -1.3), 0.3, (0.7, 0.5), (0.35, 0.3), Iron);
        m.Block((0.2, 0.95, -1.3), (0.9, 0.26, 0.45), Steel, 0.04).Rod((-0.25, 1.08, -1.3), (-0.8, 1.15, -1.3), 0.14, Steel, 5, 0);
    }, Wall(6.2, 3.8, 3.6))
    { Enliven = node => Dressing.Fire(node, (2, 0.7, -0.6), 0.4) };

    public static Prop Storehouse => new("Storehouse", m =>
    {
        Booth(m, "STORE", Denim, Orange);
        using (m.At((-0.7, 0, 1)))
            Shelves.Draw(m);
        using (m.At((1.9, 0, -0.6), (0, 15, 0), 0.85))
            Sacks.Draw(m);
        Case(m, (-2, 0, -1.1), 1.3, -10, Plank);
        // Stands at 1.3 because Case scales a crate of height 1 by its size, which makes the lower
        // one 1.3 high.
        Case(m, (-1.9, 1.3, -1), 0.8, 20, Olive);
    }, Wall(6.2, 3.8, 3.6));

    /// <summary>Pennants and bulbs on a line between two poles.</summary>
    public static Prop Bunting { get; } = new("Bunting", m =>
    {
        Colour[] pennants = [Crimson, Mustard, Teal, Chalk];
        m.Mirrored(() => m.Cylinder((4, 0, 0), 0.09, 5, Timber, 5));
        foreach (var (index, x) in Spaced(8, 0.66).Index())
        {
            // Each piece of line reaches 0.34 to either side on a step of 0.66, so neighbours
            // overlap a little and leave no gap.
            m.Rod(Sag(x - 0.34), Sag(x + 0.34), 0.025, Soot, 3);
            // Indices 1, 4, 7 and so on are bulbs at full glow, the others pennants at 0.15.
            // Pennant colours use the same index, so number 5 takes 5 % 4 = 1, Mustard.
            using var bulb = m.Glowing(index % 3 == 1 ? 1 : 0.15);
            if (index % 3 == 1)
                m.Ball(Sag(x) - Vector3.Up * 0.15f, 0.14, Lamp, 5);
            else
                m.Sheet(pennants[index % pennants.Length], Sag(x - 0.27), Sag(x + 0.27), Sag(x) - new Vector3(0, 0.6f, 0.15f));
        }

        // A parabola: 4.1 high in the middle and 4.1 + 16 * 0.05 = 4.9 at the poles, just under
        // their tops at 5.
        static Vector3 Sag(double x) => new((float)x, (float)(4.1 + x * x * 0.05), 0);
    }, Post(0.15, 3, -4), Post(0.15, 3, 4))
    { Span = 8 };

    public static Prop Gateway(string name, Colour board) => new($"Gateway:{name}", m =>
    {
        m.Mirrored(() => m.Block((4.3, 0, 0), (0.6, 5.4, 0.6), Timber, 0.08).Beam((4.3, 3.6, 0), (3, 5, 0), (0.25, 0.25), Timber));
        m.Box((0, 5.1, 0), (9.8, 0.4, 0.4), Timber, 0.06).Signboard((0, 5.6, -0.3), name, board, 0.85);
    }, Post(0.4, 3, -4.3), Post(0.4, 3, 4.3));

    /// <summary>A shack that is open at the front, under a striped awning and a sign.</summary>
    private static void Booth(MeshBuilder m, string name, Colour wall, Colour trim)
    {
        m.Block(default, (6.4, 0.12, 4), Timber.Shade(1.3f)).Block((0, 0, 1.8), (6.2, 4.2, 0.2), wall);
        // The back wall is 0.2 thick around z 1.8, so this moves the ribs to its front face at
        // 1.7.
        using (m.At((0, 0, 1.7)))
            m.Ribs(6, 0, 4.2, wall, 0.6);
        m.Mirrored(() => m.Block((3, 0, 0.9), (0.2, 4.2, 1.8), wall.Shade(0.9f)).Block((3, 0, -0.9), (0.22, 3.9, 0.22), Timber));
        m.Box((0, 4.3, 1), (6.7, 0.2, 2.2), Rust, 0.05).Signboard((0, 5, 0.2), name, trim);
        m.Awning(0, 6.6, 4.3, 1.2, trim);
    }
}
