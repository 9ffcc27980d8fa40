/*
 * Turns the placements, solids and sounds gathered by the plan's other methods into scene nodes,
 * so it belongs after the last Put, Plant or Scatter. Build makes the still part: meshes for the
 * ground and chart, one node for each placement, then separate colliders. BuildLife walks the same
 * placements again for whatever moves or sounds. Rim closes the edge of the bounds for both the
 * colliders and the chart, at different thicknesses.
 */
namespace Holdout.Content;

// From the plan to the scene.
public sealed partial class MapPlan
{
    /// <summary>What is taller than this can hide a fighter altogether, and the camera rises to see over it.</summary>
    private const float HidingHeight = 4.2f;

    /// <summary>
    /// Each ground shape on the chart lies this much above the one before, so that later ones cover
    /// earlier ones and no two share a height.
    /// </summary>
    private const float ChartStep = 0.002f;

    private static readonly Colour Uncharted = Colour.Hex(0x1B2430);

    /// <summary>All that stands still: the ground, the props with their colliders and roofs, and the drawing for the mini map.</summary>
    public Node Build()
    {
        var root = new Node(name);
        new Node("Ground", root).Add(new MeshView { Mesh = MapMeshes.Of(name, "Ground", DrawGround), Static = true });
        var chart = new Node("Chart", root) { Layer = GameLayers.MinMap };
        chart.Add(new MeshView { Mesh = MapMeshes.Of(name, "Chart", DrawChart), Lit = false, CastsShadow = false, Static = true });

        // The big map frames the bounds, without the scenery beyond them.
        var backing = MeshBuilder.Describe(m => m.Mat(bounds.Centre.AtHeight(-2), bounds.Grown(3).Size, Uncharted));
        var frame = new Node("Backing", chart) { Layer = GameLayers.MinMap, Tag = MapFraming.FrameTag };
        frame.Add(new MeshView { Mesh = backing, Lit = false, Static = true });

        var props = new Node("Props", root);
        foreach (var (prop, spot, scale) in placements)
        {
            // Only this node takes the scale; the solids were already turned and scaled when the
            // prop was put down, so their colliders stand apart from it.
            var node = spot.Mark(prop.Kind, props);
            node.Scale = scale;
            node.Add(new MeshView { Mesh = prop.Mesh, Static = true });
            if (prop.Roof != null)
                Dressing.LiftingRoof(node, prop.Name, prop.Roof);
        }

        var walls = new Node("Solids", root);
        // Scenery more than 1 beyond the bounds gets no collider, as the rim stands in the way
        // before it.
        foreach (var (solid, _, prop) in solids.Where(entry => entry.Bounds.Meets(bounds.Grown(1))))
            AddCollider(walls, prop.Kind, solid);
        foreach (var rim in Rim(2))
            AddCollider(walls, "Bounds", rim);
        return root;
    }

    /// <summary>All that moves, burns, flickers or sounds.</summary>
    public Node BuildLife(string rootName)
    {
        var root = new Node(rootName);
        foreach (var (prop, spot, _) in placements)
            prop.Enliven?.Invoke(spot.Mark(prop.Kind, root));
        foreach (var (sound, spot) in sounds)
            Dressing.Greeting(spot.Mark(sound, root), sound);
        return root;
    }

    private static void AddCollider(Node parent, string name, Solid solid)
    {
        var node = new Site(solid.Centre.X, solid.Centre.Y, solid.Yaw).Mark(name, parent);
        node.Tag = solid.Tag;
        node.Layer = solid.Height > HidingHeight ? GameLayers.CameraMask : Layers.Default;
        var middle = Vector3.Up * (solid.Height / 2);
        if (solid.IsRound)
            node.Add(new PillarCollider { Centre = middle, Radius = solid.Size.X / 2, Height = solid.Height });
        else
            node.Add(new BoxCollider { Centre = middle, Size = solid.Size.AtHeight(solid.Height) });
    }

    private Solid[] Rim(float thickness)
    {
        // The strips touch the bounds with their inner faces and run past the corners, which
        // leaves no gap: for thickness 2 the west one is centred 1 outside.
        var (outer, (x, z)) = (bounds.Size + new Vector2(thickness * 2), (Xy)bounds.Centre);
        return
        [
            Solid.Low(thickness, outer.Y, bounds.West - thickness / 2, z), Solid.Low(thickness, outer.Y, bounds.East + thickness / 2, z),
            Solid.Low(outer.X, thickness, x, bounds.South - thickness / 2), Solid.Low(outer.X, thickness, x, bounds.North + thickness / 2),
        ];
    }

    private void DrawGround(MeshBuilder m) =>
        Ground.Draw(m, solids.Where(entry => entry.Bounds.Meets(bounds) && entry.Prop.Roof == null).Select(entry => entry.Solid));

    /// <summary>Muted, so that the markers above it stand out.</summary>
    private void DrawChart(MeshBuilder m)
    {
        // Starts above the backing at -2 and climbs with each ground shape; the layers that follow
        // are stacked from where it ends.
        var height = -1f;
        foreach (var (shape, colour) in Ground.Outline())
            Draw(shape, colour.Mix(Uncharted, 0.4f), height += ChartStep);
        foreach (var (prop, site, _) in placements.Where(placement => placement.Prop.Roof != null))
            Draw(new(site.Plan, prop.Roof!.Floor, 0, "", Yaw: site.Yaw), (prop.Charted ?? Palette.Concrete).Mix(Uncharted, 0.3f),
                height + 0.02f);
        // Taller solids are drawn higher and so cover lower ones: one 4 high lies 0.13 above the
        // last ground shape, still under the 0.3 of the outside.
        foreach (var (solid, _, prop) in solids)
            Draw(solid, (prop.Charted ?? Palette.Concrete).Mix(Palette.Chalk, 0.1f), height + 0.05f + solid.Height * 0.02f);
        foreach (var outside in Rim(150))
            Draw(outside, Uncharted, height + 0.3f);

        void Draw(Solid shape, Colour colour, float y)
        {
            if (shape.IsRound)
                m.Disc(shape.Centre.AtHeight(y), shape.Size.Vector / 2 + new Vector2(0.3f), colour, shape.Size.X > 3 ? 14 : 6);
            else
                m.Mat(shape.Centre.AtHeight(y), shape.Size, colour, shape.Yaw);
        }
    }
}
