/*
 * Keeps the table of roles and turns a row of it into a figure for the scene. Figure grows the
 * skeleton, binds the role's mesh to it and scales the rig; Posed builds on that with a frozen
 * stance and, on request, a weapon through Arm. RoleTemplates walks All to register a fighter, a
 * city figure and two portraits for each row, and adds animators and bodies to what Figure
 * returns.
 */
namespace Holdout.Content;

/// <summary>Half-widths of a body.</summary>
public sealed record Physique(double Chest, double Waist, double Depth, double Limb)
{
    public static readonly Physique Slim = new(0.35, 0.26, 0.21, 0.115);
    public static readonly Physique Lean = new(0.37, 0.31, 0.23, 0.125);
    public static readonly Physique Sturdy = new(0.42, 0.35, 0.26, 0.145);
    public static readonly Physique Heavy = new(0.45, 0.47, 0.32, 0.165);
}

/// <summary>What one role looks like.</summary>
/// <param name="Height">Scales the whole figure.</param>
/// <param name="Pack">How far its pack or cloak stands out behind its back.</param>
/// <param name="Weapon">What it carries about the city.</param>
public sealed record RoleLook(int Id, Physique Physique, float Height, float Pack, string Weapon, Flourish Flourish, Action<Tailor> Dress)
{
    public static readonly RoleLook[] All =
    [
        new(10001, Physique.Lean,   0.98f, 0.06f, "BQG", Flourish.Wave,   tailor => tailor.Courier()),
        new(10002, Physique.Slim,   0.96f, 0.28f, "DKD", Flourish.Wave,   tailor => tailor.Medic()),
        new(10003, Physique.Sturdy, 1.02f, 0.3f,  "XFF", Flourish.Salute, tailor => tailor.Ranger()),
        new(10004, Physique.Lean,   0.97f, 0.03f, "BS",  Flourish.Twirl,  tailor => tailor.Mechanic()),
        new(10005, Physique.Sturdy, 1.03f, 0.06f, "BQG", Flourish.Salute, tailor => tailor.Sheriff()),
        new(10006, Physique.Slim,   0.91f, 0,     "DKD", Flourish.Cheer,  tailor => tailor.Acrobat()),
        new(10007, Physique.Heavy,  1.06f, 0.28f, "XFF", Flourish.Cheer,  tailor => tailor.Fireman()),
        new(10008, Physique.Slim,   1,     0.06f, "DKD", Flourish.Bow,    tailor => tailor.Gambler()),
        new(10009, Physique.Heavy,  1.08f, 0.03f, "DKD", Flourish.Twirl,  tailor => tailor.Butcher()),
        new(10010, Physique.Lean,   1.01f, 0.26f, "BS",  Flourish.Salute, tailor => tailor.Sergeant()),
        new(10011, Physique.Lean,   0.96f, 0.3f,  "BS",  Flourish.Cheer,  tailor => tailor.Chemist()),
        new(10012, Physique.Slim,   0.98f, 0.14f, "BQG", Flourish.Cheer,  tailor => tailor.Rocker()),
        new(10013, Physique.Sturdy, 1.02f, 0.3f,  "BS",  Flourish.Wave,   tailor => tailor.Diver()),
        new(10014, Physique.Slim,   1.02f, 0.08f, "RBD", Flourish.Bow,    tailor => tailor.Captain()),
        new(10015, Physique.Heavy,  0.97f, 0.36f, "XFF", Flourish.Wave,   tailor => tailor.Farmer()),
        new(10016, Physique.Slim,   1,     0.16f, "RBD", Flourish.Twirl,  tailor => tailor.Ronin()),
        new(10017, Physique.Lean,   1.03f, 0.14f, "DKD", Flourish.Twirl,  tailor => tailor.Ghost()),
    ];

    /// <summary>The role table's `Name`.</summary>
    public string Name => $"RoleName{Id}";

    /// <summary>
    /// Single throws when no row has the id and also when two rows share it, so ids in All must
    /// stay unique.
    /// </summary>
    public static RoleLook Of(int id) => All.Single(role => role.Id == id);

    /// <summary>The bare figure at rest, with no animator.</summary>
    public Node Figure(string name, float scale = 1)
    {
        var figure = new Node(name);
        var rig = new Node(Skeleton.Rig, figure);
        // The rig must already hang under the figure, because Grow finds each parent by a path
        // that starts at rig.Parent. The depth places a slung gun behind the back: 0.23 + 0.06 =
        // 0.29 for role 10001.
        var bones = Skeleton.Grow(rig, (float)Physique.Depth + Pack);
        // The key holds only the id, so nothing that differs between two figures of one role, such
        // as their scale, may go into the mesh.
        rig.Add(new MeshView { Mesh = Mesh.Shared($"Role/{Id}", () => Tailor.Make(this)) }).Bind(bones);
        bones[(int)RoleBone.Grenade].Scale = new(Skeleton.Tiny);
        // The rig is scaled and not the root, so components on the root keep their own measures.
        // The portraits pass 1 / Height, which cancels to a scale of 1.
        rig.Scale = new(Height * scale);
        return figure;
    }

    /// <summary>A still figure for a picture, with a weapon in its hand unless that is null.</summary>
    public Node Posed(Stance stance, string? weapon, float scale = 1)
    {
        var figure = Figure(Name, scale);
        Stance.Keys(stance).Once(0.1f).Build().Pose(figure, 0);
        if (weapon != null)
            Arm(figure, weapon);
        return figure;
    }

    public static Node Arm(Node figure, string weapon)
    {
        var model = WeaponModels.Build(weapon);
        // The hand is found by its path from the figure's root, so the rig must hang there as
        // Figure builds it. The weapon then follows the hand's pose and scale.
        model.SetParent(figure.At(Skeleton.RightArm.End), keepWorldPose: false);
        return model;
    }
}
