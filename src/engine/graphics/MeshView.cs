namespace Holdout.Engine;

/// <summary>Shows a mesh at its node, rigid or posed by bones, in one draw.</summary>
public sealed class MeshView : Shown<MeshView>
{
    public const int MaxBones = 40;

    public Mesh Mesh = null!;

    /// <summary>Multiplies the vertex colours; its opacity counts unless the view is solid.</summary>
    public Colour Tint = Colour.White;

    /// <summary>A glow along the outline, on top of the rim light that figures have anyway. Black is none.</summary>
    public Colour Rim = Colour.Black;

    /// <summary>Painted over the lit surface as far as its opacity says.</summary>
    public Colour Flash = Colour.Clear;

    /// <summary>Unless it is clear, the shape shows in this colour through whatever hides it.</summary>
    public Colour Silhouette = Colour.Clear;

    public Blend Blend = Blend.Solid;

    /// <summary>Off: shown in its own colours, with no light, shadow or fog.</summary>
    public bool Lit = true;

    public bool CastsShadow = true;

    /// <summary>
    /// Solid, lit scenery that never moves or changes colour while it is shown. The renderer merges all of it into a few
    /// culled chunks; switching such a view on or off rebuilds the chunks that it touches. Seen by a plan camera
    /// (<see cref="Camera.IsPlan"/>), it is part of the picture that is drawn once, lit or not.
    /// </summary>
    public bool Static;

    /// <summary>Multiplies the colours and repeats outside 0..1.</summary>
    public Texture? Texture;

    public Vector2 TextureOffset;

    /// <summary>Added to the offset every second.</summary>
    public Vector2 TextureScroll;

    /// <summary>Set by <see cref="Bind"/>.</summary>
    public Node[] Bones = [];

    /// <summary>For each bone, from the mesh's space to the bone's own in the rest pose.</summary>
    public Matrix4x4[] RestInverse = [];

    public bool IsBoned => Bones.Length > 0;

    /// <summary>Lets the vertices follow these bones. They must now stand in the pose in which the mesh was modelled.</summary>
    public void Bind(params Node[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        Bones = bones;
        RestInverse = new Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            Matrix4x4.Invert(bones[i].WorldMatrix, out var toBone);
            RestInverse[i] = Node.WorldMatrix * toBone;
        }
    }

    /// <summary>From the mesh's space to the world, for the vertices of one bone.</summary>
    public Matrix4x4 BonePose(int bone) => RestInverse[bone] * Bones[bone].WorldMatrix;

    /// <summary>A rigid copy of the present pose, for an unscaled node with this node's position and rotation.</summary>
    public Mesh Freeze()
    {
        var source = Mesh;
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(Node.Rotation) * Matrix4x4.CreateTranslation(Node.Position), out var toLocal);
        Matrix4x4[] poses = IsBoned ? [.. Bones.Select((_, i) => BonePose(i) * toLocal)] : [Node.WorldMatrix * toLocal];
        return new Mesh(() => new MeshData(Array.ConvertAll(source.Data.Vertices, Posed), source.Data.Indices));

        Vertex Posed(Vertex vertex)
        {
            var pose = poses[Math.Min(vertex.Bone, poses.Length - 1)];
            return vertex with
            {
                Position = Vector3.Transform(vertex.Position, pose),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, pose)),
                Bone = 0,
            };
        }
    }
}
