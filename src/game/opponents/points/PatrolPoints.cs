namespace Holdout.Game;

/// <summary>The battle map's patrol points, which are its children. Story levels have none.</summary>
public sealed class PatrolPoints : Component
{
    public const string SecurityPointTag = "SecurityPoint";

    /// <summary>With fewer safe points than this, every bot heads for the security point.</summary>
    public const int FewestToRoam = 10;

    private readonly List<PatrolPoint> safePoints = [];
    private readonly List<PatrolPoint> dangerZonePoints = [];
    private Node? securitePoint;

    public static PatrolPoints? s_Singleton { get; private set; }

    /// <summary>Where a bot should go next; its own position when no safe point is left.</summary>
    public Vector3 GetPatrolPoint(Node finder)
    {
        if (safePoints.Count >= FewestToRoam)
            return safePoints[RandomUtil.Instance.Range(0, safePoints.Count)].Node.Position;
        if (safePoints.Count == 0)
            return finder.Position;

        securitePoint ??= World.Tagged(SecurityPointTag) ?? throw new InvalidOperationException("The map has no security point.");
        return securitePoint.Position;
    }

    public void OnDangerZoneEnter(PatrolPoint pp) => dangerZonePoints.Add(pp);

    // Known from the start: the last-one-standing result hides the point while the bots still look for it.
    protected override void Started() => securitePoint = World.Tagged(SecurityPointTag);

    protected override void Created()
    {
        s_Singleton = this;
        safePoints.AddRange(Node.Children.Select(child => child.Need<PatrolPoint>()));
    }

    protected override void LateFrame()
    {
        foreach (var point in dangerZonePoints)
            safePoints.Remove(point);
        dangerZonePoints.Clear();
    }

    protected override void Destroyed()
    {
        if (s_Singleton == this)
            s_Singleton = null;
    }
}
