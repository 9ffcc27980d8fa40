namespace Holdout.Game;

/// <summary>Fits the big map's camera to the plan of the map, which is the scenery on the map layer.</summary>
public sealed class MapFraming : Component
{
    protected override void Started()
    {
        var plan = MeshView.All
            .Where(view => view.Node.Layer == GameLayers.MinMap && view.Static)
            .Aggregate(Extent.Empty, (whole, view) => whole.With(view.Mesh.Data.Extent.Through(view.Node.WorldMatrix)));
        if (plan.IsEmpty)
            return;
        Node.Position = plan.Centre with { Y = Node.Position.Y };
        Node.Need<Camera>().OrthographicHalfHeight = MathF.Max(plan.Size.X, plan.Size.Z) / 2;
    }
}
