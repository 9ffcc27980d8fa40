namespace Holdout.Game;

/// <summary>After-images: for a while after it is switched on, it copies its parent's pose into fading ghosts.</summary>
public sealed class CanYing : Component
{
    private const float SetUpSeconds = 0.05f;

    /// <summary>The least seconds between two after-images.</summary>
    public float interval = 0.1f;

    public float lifeCycle = 2;
    public float lifeSpeed = 1;

    /// <summary>The window in which images are made, in seconds from being switched on.</summary>
    public float startTime, endTime;

    /// <summary>The ghost's tint for each posed mesh.</summary>
    public Colour[] cyMaterial = [];

    /// <summary>When set, the meshes from index <see cref="remove"/> or <see cref="remove2"/> on get no ghost.</summary>
    public bool isRemove;

    public int remove, remove2;

    private readonly List<Node> objs = [];
    private List<MeshView> skinedMesheRneders = [];
    private Moment lastCombinedTime;
    private bool isCanYing;

    public void InitFadeInObj(Node go, Vector3 possion, Quaternion rotaion, float lifeCycle)
    {
        (go.Position, go.Rotation) = (possion, rotaion);
        go.Add(new FadInout { lifeCycle = lifeCycle, lifeSpeed = lifeSpeed });
        objs.Add(go);
    }

    protected override void SwitchedOn()
    {
        isCanYing = false;
        BeginRoutine(scc());
    }

    protected override void SwitchedOff()
    {
        foreach (var ghost in objs)
            ghost.Destroy();
        objs.Clear();
    }

    protected override void FixedStep()
    {
        if (!isCanYing || Clock.Since(lastCombinedTime) <= interval)
            return;
        lastCombinedTime = Clock.Stamp;
        for (var i = 0; i < skinedMesheRneders.Count && !(isRemove && (i == remove || i == remove2)); i++)
        {
            var posed = skinedMesheRneders[i];
            var ghost = new Node("AfterImage");
            ghost.Add(new MeshView { Mesh = posed.Freeze(), Tint = cyMaterial[i], Blend = Blend.Translucent, Lit = false });
            InitFadeInObj(ghost, posed.Node.Position, posed.Node.Rotation, lifeCycle);
        }
    }

    private IEnumerator<Wait> scc()
    {
        yield return Wait.Seconds(SetUpSeconds);
        skinedMesheRneders = (Node.Parent ?? Node).AllBelow<MeshView>().FindAll(view => view.IsBoned);
        yield return Wait.Seconds(startTime);
        isCanYing = true;
        yield return Wait.Seconds(endTime - startTime);
        isCanYing = false;
    }
}
