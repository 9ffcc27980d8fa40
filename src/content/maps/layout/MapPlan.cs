namespace Holdout.Content;

/// <summary>The plan of a map: its ground and its props. It is plain data, made once; each visit builds nodes from it.</summary>
/// <param name="bounds">Nobody can leave this. The scenery should go on for a screen's width beyond it.</param>
public sealed partial class MapPlan(string name, Lot bounds)
{
    /// <summary>Scattered props leave at least this much room to whatever is near them, so that they close no way.</summary>
    private const float Passage = 2.6f;

    private readonly List<Placement> placements = [];
    private readonly List<(Solid Solid, Lot Bounds, Prop Prop)> solids = [];
    private readonly List<Lot> clearings = [];
    private readonly List<(string Sound, Site Site)> sounds = [];
    private readonly Dice dice = new(name.Length);

    public string Name => name;

    public Lot Bounds => bounds;

    public IEnumerable<Prop> PropsUsed => placements.Select(placement => placement.Prop);

    public Terrain Ground { get; } = new();

    public MapPlan Put(Prop prop, params ReadOnlySpan<Site> spots)
    {
        foreach (var spot in spots)
            Stand(prop, spot, Vector3.One);
        return this;
    }

    /// <summary>Puts down something that grew or fell there: each is turned and sized by chance.</summary>
    public MapPlan Plant(Prop prop, params ReadOnlySpan<Site> spots)
    {
        foreach (var spot in spots)
            Stand(prop, spot with { Yaw = dice.Spread(180) }, new Vector3(dice.Range(0.85f, 1.15f)));
        return this;
    }

    /// <summary>Lays a prop end to end through the points. Its front is on the right of the way they run.</summary>
    public MapPlan Line(Prop prop, params ReadOnlySpan<Xy> points)
    {
        for (var index = 1; index < points.Length; index++)
        {
            var (from, way) = (points[index - 1].AtHeight(), points[index].AtHeight() - points[index - 1].AtHeight());
            var count = MathF.Max(1, MathF.Round(way.Length() / prop.Span));
            for (var piece = 0.5f; piece < count; piece++)
            {
                var middle = from + way * (piece / count);
                Stand(prop, new(middle.X, middle.Z, way.Yaw - 90), new(way.Length() / count / prop.Span, 1, 1));
            }
        }
        return this;
    }

    /// <summary>Rows of a crop, running east.</summary>
    public MapPlan Field(Prop crop, Lot lot)
    {
        Ground.Lay(Surface.Soil, lot.Grown(0.6));
        foreach (var z in Masonry.Spaced(lot.Size.Y, 1.7))
            Line(crop, (lot.West, lot.Centre.Y + z), (lot.East, lot.Centre.Y + z));
        return KeepClear(lot);
    }

    /// <summary>Nothing is scattered here.</summary>
    public MapPlan KeepClear(params ReadOnlySpan<Lot> lots)
    {
        clearings.AddRange(lots);
        return this;
    }

    /// <summary>Plants a mix about one pitch apart, wherever grass grows and there is room.</summary>
    public MapPlan Scatter(Lot lot, double pitch, params Prop[] mix)
    {
        foreach (var cell in lot.Cells(pitch))
        {
            var (point, prop) = (cell + dice.InDisc() * (float)pitch * 0.42f, dice.Pick(mix));
            var room = prop.Solids.Length > 0 && bounds.Holds(point) ? Passage + prop.Solids[0].Size.X / 2 : 1;
            if (Ground.SurfaceAt(point) is { IsGrassy: true } && !clearings.Exists(clearing => clearing.Holds(point))
                && HasRoom(point, room))
                Plant(prop, new Site(point.X, point.Y));
        }
        return this;
    }

    /// <summary>Woods beyond the bounds, as far as the camera sees. In the south they stand back, or they would hide the fight.</summary>
    public MapPlan Surround(params Prop[] mix)
    {
        var (west, south, east, north) = bounds;
        Scatter((west - 22, north + 2, east + 22, north + 18), 4.6, mix);
        Scatter((west - 22, south - 4, west - 2, north + 2), 4.6, mix).Scatter((east + 2, south - 4, east + 22, north + 2), 4.6, mix);
        return Scatter((west - 16, south - 14, east + 16, south - 5), 4.6, mix)
            .Scatter((west, south - 5, east, south - 1), 3.5, Props.Bush);
    }

    /// <summary>A sound that greets the player who comes near.</summary>
    public MapPlan Sound(string sound, Site spot)
    {
        sounds.Add((sound, spot));
        return this;
    }

    /// <summary>The spot itself if there is that much room around it, else the nearest one where there is.</summary>
    public Site Beside(Site spot, float room = 1.3f)
    {
        for (var step = 0; step < 400; step++)
        {
            // A sunflower spiral tries the ground evenly, from the middle outwards.
            var point = spot.Plan + Vector3.FromYaw(step * 137.5f).Plan * (0.4f * MathF.Sqrt(step));
            if (bounds.Grown(-room).Holds(point) && HasRoom(point, room))
                return new(point.X, point.Y, spot.Yaw);
        }
        throw new InvalidOperationException($"There is no room near {spot} on the map \"{name}\".");
    }

    private bool HasRoom(Vector2 point, float room)
    {
        var reach = Lot.Between(point, point).Grown(room);
        return !solids.Exists(other => other.Bounds.Meets(reach) && other.Solid.DistanceTo(point) < room);
    }

    private void Stand(Prop prop, Site spot, Vector3 scale)
    {
        placements.Add(new(prop, spot, scale));
        var turn = Quaternion.FromAngles(0, spot.Yaw, 0);
        foreach (var solid in prop.Solids)
        {
            var centre = spot.Position + turn.Apply(solid.Centre.AtHeight() * scale);
            var placed = solid with { Centre = centre.Plan, Size = solid.Size.Vector * scale.Plan, Yaw = spot.Yaw };
            solids.Add((placed, placed.Bounds, prop));
        }
        if (prop.Roof is { } roof)
            KeepClear(new Solid(spot.Plan, roof.Floor, 0, "", Yaw: spot.Yaw).Bounds.Grown(2));
    }

    private sealed record Placement(Prop Prop, Site Site, Vector3 Scale);
}
