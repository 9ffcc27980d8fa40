namespace Holdout.Game;

/// <summary>Fits the big map's camera to the plan of the map, which is what is tagged as its frame on the map layer.</summary>
public sealed class MapFraming : Component
{
    public const string FrameTag = "MapFrame";

    /// <summary>The plan's width and depth; zero until it is fitted, or where the map has no plan.</summary>
    public Vector2 Span { get; private set; }

    /// <summary>The part of the camera's square picture that the plan fills, in shares of it from its bottom left.</summary>
    public ScreenRect PlanRegion
    {
        get
        {
            var share = Span / MathF.Max(Span.X, Span.Y);
            return new ScreenRect((Vector2.One - share) / 2, share);
        }
    }

    protected override void Started() => Fit();

    /// <summary>Also before the camera first starts, for the sheet that is shaped to the plan when it opens.</summary>
    public void Fit()
    {
        var plan = MeshView.All
            .Where(view => view.Node.Layer == GameLayers.MinMap && view.Node.HasTag(FrameTag))
            .Aggregate(Extent.Empty, (whole, view) => whole.With(view.Mesh.Data.Extent.Through(view.Node.WorldMatrix)));
        if (plan.IsEmpty)
            return;
        Node.Position = plan.Centre with { Y = Node.Position.Y };
        Span = new(plan.Size.X, plan.Size.Z);
        Node.Need<Camera>().OrthographicHalfHeight = MathF.Max(plan.Size.X, plan.Size.Z) / 2;
    }
}
