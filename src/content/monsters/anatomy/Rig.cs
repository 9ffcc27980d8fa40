namespace Holdout.Content;

/// <summary>A monster's bones: each one's path from the monster's root, and where its joint lies in the model.</summary>
internal abstract record Rig
{
    /// <summary>The node that carries the mesh and all bones, scaled to the monster's size.</summary>
    public const string Body = "Body";

    /// <summary>The bone that all others hang from.</summary>
    public const string Hips = Body + "/Hips";

    public abstract string HeadPath { get; }

    /// <summary>Parents first. A bone's place here is its index in the mesh.</summary>
    protected abstract IEnumerable<(string Path, Vector3 Joint)> Joints { get; }

    /// <summary>Whatever is drawn until the scope ends moves with this bone.</summary>
    public MeshBuilder.Scope On(MeshBuilder m, string bone) => m.OnBone(Joints.Index().First(joint => joint.Item.Path == bone).Index);

    /// <summary>Adds the body under a root that stands at the origin.</summary>
    public MeshView Build(Node root, Mesh mesh, float size)
    {
        var body = new Node(Body, root);
        List<Node> bones = [];
        foreach (var (path, joint) in Joints)
        {
            int cut = path.LastIndexOf('/');
            var parent = root.At(path[..cut]);
            bones.Add(new Node(path[(cut + 1)..], parent) { LocalPosition = joint - parent.Position });
        }

        var view = body.Add(new MeshView { Mesh = mesh });
        view.Bind([.. bones]);
        body.Scale = new Vector3(size);
        return view;
    }

    protected static Vector3 OnSide(Xyz joint, int side) => joint.Vector * new Vector3(side, 1, 1);
}
