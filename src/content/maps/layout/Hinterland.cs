/*
 * Surrounds a map's land with a ring of low-detail hills and trees. Build cuts the ring into four
 * strips and Draw fills each one's mesh cell by cell, with height, haze and tree count depending
 * on the distance from the land.
 */
namespace Holdout.Content;

/// <summary>Wooded hills out to the horizon, in very few triangles. Only someone on a parachute sees them.</summary>
public static class Hinterland
{
    /// <summary>
    /// Reach is 15 times Pitch, and Town.Land is 242 wide, or 11 cells, so strips there divide
    /// evenly and corners meet.
    /// </summary>
    private const float Reach = 330;
    private const float Pitch = 22;
    private const float HillHeight = 34;

    /// <summary>One mesh to a side, so that none is drawn while the camera looks at the fight.</summary>
    public static void Build(string map, Lot land)
    {
        var (root, whole) = (new Node("Hinterland"), land.Grown(Reach));
        // The south and north strips take the full width, corners included; the west and east ones
        // fill only the land's own depth, so none overlap.
        Lot[] sides =
        [
            whole with { North = land.South }, whole with { South = land.North },
            land with { West = whole.West, East = land.West }, land with { West = land.East, East = whole.East },
        ];
        foreach (var side in sides)
        {
            var mesh = MapMeshes.Of(map, $"Hinterland/{side.Centre}", m => Draw(m, side, land));
            new Node("Hills", root).Add(new MeshView { Mesh = mesh, CastsShadow = false });
        }
    }

    private static void Draw(MeshBuilder m, Lot side, Lot land)
    {
        var dice = new Dice((int)side.West);
        // Half a cell after fitting a whole number of cells: 902 / 22 is 41, giving 11. A strip
        // thinner than half a Pitch would round to zero cells and divide by zero.
        var half = side.Size / Vector2.Round(side.Size / Pitch) / 2;
        foreach (var cell in side.Cells(Pitch))
        {
            var haze = Maths.Share(30, Reach, Beyond(cell)) * 0.85f;
            var (a, b, c, d) =
                (OnHill(cell - half), OnHill(cell + half with { X = -half.X }), OnHill(cell + half),
                OnHill(cell + half with { Y = -half.Y }));
            var grass = Surface.Meadow.ColourAt(cell / 4).Mix(Palette.Sky, haze);
            m.Face(grass, a, b, c).Face(grass.Shade(0.97f), a, c, d);

            // The first two rows, 11 and 33 out, get 12 trees. Elsewhere a fraction rounds up in
            // the loop, so 2.3 plants three, and a negative number plants none.
            var trees = Beyond(cell) < Pitch * 2 ? 12 : (Surface.Drift(cell / 50) - 0.35f) * 14 * (1 - haze);
            for (var tree = 0; tree < trees; tree++)
            {
                var foot = OnHill(cell + new Vector2(dice.Spread(half.X), dice.Spread(half.Y))) - Vector3.Up;
                var leaves = Palette.Pine.Mix(Palette.Leaf, dice.Unit()).Mix(Palette.Sky, haze);
                m.Cylinder(foot, dice.Range(2.4f, 3.4f), dice.Range(7f, 10f), leaves, 5, 0);
            }
        }

        // Distance to the land's edge, and zero inside it: 3 past one side and 4 past the other
        // gives 5.
        float Beyond(Vector2 point) => Vector2.Max(Vector2.Abs(point - land.Centre) - land.Size / 2, default).Length();

        Vector3 OnHill(Vector2 point) =>
            point.AtHeight(Surface.Drift(point / 70) * HillHeight * Maths.Share(20, 160, Beyond(point)) - 0.05f);
    }
}
