namespace Holdout.Desktop;

/// <summary>Poses between the last two ticks, for a display that does not run in step with them.</summary>
internal sealed class Motion
{
    /// <summary>A longer move in one tick is a teleport.</summary>
    private const float LongestStep = 3;

    private readonly Dictionary<Node, Matrix4x4> before = [];
    private int rememberedAt = -1;
    private float timeBefore;

    /// <summary>0 shows the tick before the last, 1 the last.</summary>
    public float Share { get; set; } = 1;

    public float Time => IsBetween ? float.Lerp(timeBefore, Clock.Now, Share) : Clock.Now;

    private bool IsBetween => Share < 1 && rememberedAt == Clock.Ticks - 1;

    /// <summary>Call just before a tick.</summary>
    public void Remember()
    {
        (rememberedAt, timeBefore) = (Clock.Ticks, Clock.Now);
        before.Clear();
        for (var i = 0; i < MeshView.All.Count; i++)
        {
            var view = MeshView.All[i];
            if (!view.Static)
                before[view.Node] = view.Node.WorldMatrix;
            foreach (var bone in view.Bones)
                before[bone] = bone.WorldMatrix;
        }
        Remember(Camera.All);
        Remember(ParticleEmitter.All);
        Remember(LineView.All);
    }

    public Matrix4x4 PoseOf(Node node)
    {
        ref readonly var now = ref node.WorldMatrix;
        if (!IsBetween || !before.TryGetValue(node, out var then))
            return now;
        var jumped = Vector3.DistanceSquared(then.Translation, now.Translation) > LongestStep * LongestStep;

        // Blending matrices across a sharp turn would flatten the model.
        var swung = Vector4.Dot(then.Z, now.Z) < 0.7f * now.Z.LengthSquared();
        if (jumped)
            return now;
        return swung ? now with { Translation = Vector3.Lerp(then.Translation, now.Translation, Share) } : Matrix4x4.Lerp(then, now, Share);
    }

    private void Remember(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
            before[components[i].Node] = components[i].Node.WorldMatrix;
    }
}
