namespace Holdout.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Every running collider, and the questions that can be put to them. The answers always see the latest poses.</summary>
public static class Physics
{
    private const float LongestRay = 500;

    private static readonly ColliderGrid Grid = new();
    private static readonly HashSet<Collider> ObstacleSet = [];
    private static readonly List<Collider> Changed = [];
    private static readonly List<Collider> Nearby = [];

    static Physics() => Statics.OnReset(() =>
    {
        Grid.Clear();
        Changed.Clear();
    });

    /// <summary>Every solid but the character bodies.</summary>
    public static IReadOnlyCollection<Collider> Obstacles => ObstacleSet;

    /// <summary>Rises when an obstacle comes, goes or moves.</summary>
    public static int ObstaclesVersion { get; private set; }

    internal static List<Collider> Triggers { get; } = [];
    internal static List<Collider> Bodies { get; } = [];

    /// <summary>The nearest solid along a ray, leaving out any that the ray starts in.</summary>
    public static bool Ray(Vector3 from, Vector3 direction, float length, out RayHit hit, int mask = Layers.All)
    {
        direction = direction.Direction;
        length = MathF.Min(length, LongestRay);
        Collider? nearest = null;
        // A cell's length at a time, so that a long ray looks no further than its first hit.
        for (float done = 0; done < length; done += ColliderGrid.CellSize)
        {
            var half = direction * (ColliderGrid.CellSize / 2);
            Gather((from + direction * done + half).Plan, Vector2.Abs(half.Plan), Nearby);
            foreach (var collider in Nearby)
            {
                if (!collider.IsTrigger && IsOn(collider, mask) && collider.Placed.Entry(from, direction) is { } entry && entry <= length)
                    (nearest, length) = (collider, entry);
            }
        }
        var point = from + direction * length;
        hit = nearest == null ? default : new(nearest, point, nearest.Placed.NormalAt(point), length);
        return nearest != null;
    }

    /// <summary>Fills the list with the solids and triggers that a sphere touches.</summary>
    public static void Within(Vector3 centre, float radius, List<Collider> found, int mask = Layers.All)
    {
        var sphere = Shape.Ball(centre, radius);
        Gather(centre.Plan, sphere.Reach, Nearby);
        found.Clear();
        foreach (var collider in Nearby)
        {
            if (IsOn(collider, mask) && sphere.Overlaps(collider.Placed))
                found.Add(collider);
        }
    }

    internal static void Gather(Vector2 centre, Vector2 reach, List<Collider> found)
    {
        CatchUp();
        Grid.Gather(centre, reach, found);
    }

    internal static void Add(Collider collider)
    {
        (collider.IsListed, collider.SweepStart, collider.IsStirred) = (true, null, true);
        collider.Place();
        if (!collider.BodiesOnly)
            Grid.Add(collider);
        if (ListFor(collider) is { } list)
            list.Add(collider);
        else if (ObstacleSet.Add(collider))
            ObstaclesVersion++;
    }

    internal static void Remove(Collider collider)
    {
        collider.IsListed = false;
        collider.Life++;
        if (!collider.BodiesOnly)
            Grid.Remove(collider);
        if (ListFor(collider) is { } list)
            list.Remove(collider);
        else if (ObstacleSet.Remove(collider))
            ObstaclesVersion++;
        Contacts.Forget(collider);
    }

    internal static void NoteChange(Collider collider)
    {
        collider.IsStirred = true;
        if (!collider.IsListed || collider.IsChanged)
            return;
        collider.IsChanged = true;
        Changed.Add(collider);
        if (ListFor(collider) == null)
            ObstaclesVersion++;
    }

    /// <summary>Measures and files again whatever has moved.</summary>
    internal static void CatchUp()
    {
        foreach (var collider in Changed)
        {
            collider.IsChanged = false;
            if (!collider.IsListed)
                continue;
            collider.Place();
            if (!collider.BodiesOnly)
                Grid.Move(collider);
        }
        Changed.Clear();
    }

    private static List<Collider>? ListFor(Collider collider) => collider.IsTrigger ? Triggers : collider is CharacterBody ? Bodies : null;

    private static bool IsOn(Collider collider, int mask) => (Layers.Mask(collider.Node.Layer) & mask) != 0;
}
