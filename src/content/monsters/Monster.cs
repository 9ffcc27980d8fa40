namespace Holdout.Content;

/// <summary>
/// One kind of monster: its body, its motions and its brain. The class's name is its id in the tables. It is modelled
/// about as large as a role and then scaled by <see cref="Size"/>.
/// </summary>
internal abstract class Monster
{
    /// <summary>The controller gives a corpse this long before it takes it away.</summary>
    private const float CorpseSeconds = 4;

    /// <summary>The green one of the impact effects.</summary>
    private const int Ichor = 2;

    private StateGraph? graph;

    protected enum Voice
    {
        Small,
        Large,
        Boss,
    }

    public string Name => GetType().Name;

    protected virtual float Size => 1;

    /// <summary>The radius and height of the body that shots see, before scaling. Guns fire at height 1.4.</summary>
    protected virtual Xy Bulk => (0.55, 2.4);

    protected virtual Voice Cries => Voice.Small;

    protected abstract Rig Rig { get; }

    protected abstract IMotions Motions { get; }

    protected static Condition Alive => Condition.Off("IsDead");

    public Node Build()
    {
        var root = new Node(Name) { Tag = Define.T_Enemy, Layer = GameLayers.Character };
        Rig.Build(root, MeshBuilder.Shared($"Monster/{Name}", Draw), Size);
        root.Add(new CharacterBody { Radius = Bulk.X * Size, Height = Bulk.Y * Size });
        root.Add(new PathWalker { Radius = Bulk.X * Size, Enabled = false });
        root.Add(new Animator { Graph = graph ??= Animate() });
        root.Add(new EnemyView
        {
            hitPos = new Node("HitEftPoint", root) { LocalPosition = Vector3.Up * (0.6f * Bulk.Y * Size) },
            BloodColorIndex = Ichor,
            isNotHit = Cries != Voice.Small,
            voxHurtAudio = [Sound("Growl")],
            hurtAudio = [Sound(Cries == Voice.Boss ? "Die" : "Hurt")],
        });

        var brain = Brain(root);
        brain.isBoss = Cries == Voice.Boss;
        brain.deadTypeNumber = brain.RepelTypeNumber = 2;
        brain.minMap = MonsterEffects.MapMarker(root, Size);
        brain.deadEffect = MonsterEffects.Decay(root, Size);
        MonsterEffects.Earth(root, Size);
        root.Add(brain);
        return root;
    }

    protected abstract void Draw(MeshBuilder m);

    /// <summary>The controller, with its skills and their effects hung under the root.</summary>
    protected abstract AI_EnemyAbs Brain(Node root);

    /// <summary>The clips of "Attack", "Attack1" and so on.</summary>
    protected abstract IEnumerable<ClipBuilder> Attacks();

    /// <summary>Adds the state that it appears in. It digs itself out of the ground and roars.</summary>
    protected virtual void AddEntrance(AnimationLayer layer) => layer.Add("Show", Emerging()).Then("Idle");

    protected virtual void AddAttacks(AnimationLayer layer)
    {
        foreach (var (index, clip) in Attacks().Index())
        {
            var state = AbsState.Numbered("Attack", index);
            layer.Add(state, clip).Then("Idle");
            layer.FromAny(state, 0.1f, state, Alive);
        }
    }

    protected virtual void AddDeaths(AnimationLayer layer)
    {
        foreach (var (state, way) in new[] { ("Dead", 1), ("Dead1", -1) })
        {
            layer.Add(state, Dying(Motions.Fallen(way)));
            layer.FromAny(state, 0.08f, state);
        }
    }

    protected virtual ClipBuilder Walk() => Motions.Walk();

    protected string Sound(string cry) => Sfx.FileName($"Monster_{Cries}_{cry}");

    protected ClipBuilder Emerging() => ClipBuilder.Once(0.9f)
        .Key(0, Motions.Stance.Shift(Rig.Body, y: -0.8f * Bulk.Y * Size))
        .Key(0.4f, Motions.Roaring, Arrival.Soft)
        .Key(0.65f, Motions.Roaring)
        .Key(0.9f, Motions.Stance);

    /// <summary>The light of its eyes, which goes out when it dies.</summary>
    /// <param name="rightEye">In the model.</param>
    protected Node EyeLight(Node root, Xyz rightEye, Colour colour)
    {
        var head = root.At(Rig.HeadPath);
        var eyes = new Node("Eyes", head) { LocalPosition = head.PointFromWorld((rightEye.Vector * Size) with { X = 0 }) };
        MonsterEffects.Glare(eyes, rightEye.X, colour);
        return eyes;
    }

    private StateGraph Animate()
    {
        var layer = new AnimationLayer();
        AddEntrance(layer);
        AnimationState[] calm =
        [
            layer.Add("Idle", Motions.Idle()).To("Walk", 0.15f, Condition.On("Move")),
            layer.Add("Walk", Walk(), Motions.Pace * Size).To("Idle", 0.2f, Condition.Off("Move")),
        ];
        foreach (var (state, side) in new[] { ("Hurt", 1), ("Hurt1", -1) })
        {
            layer.Add(state, Motions.Flinch(side)).Then("Idle", 0.1f);
            Array.ForEach(calm, from => from.To(state, 0.05f, state));
        }
        AddDeaths(layer);
        AddAttacks(layer);
        return new StateGraph(layer);
    }

    // However large the body, it has withered to nothing by the time that it is taken away.
    private ClipBuilder Dying(Pose fallen) => ClipBuilder.Once(CorpseSeconds)
        .Key(0, Motions.Stance)
        .Key(0.18f * Size, Motions.Roaring, Arrival.Soft)
        .Key(0.55f * Size, fallen, Arrival.Hard)
        .Key(0.55f * Size + 0.1f, fallen.Shift(Rig.Body, y: 0.12f), Arrival.Soft)
        .Key(0.55f * Size + 0.22f, fallen, Arrival.Hard)
        .Key(CorpseSeconds - 1.6f, fallen)
        .Key(CorpseSeconds - 0.1f, fallen.Size(Rig.Body, 0.001f), Arrival.Hard);
}
