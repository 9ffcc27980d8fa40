namespace Holdout.Content;

/// <summary>The bones that a role's mesh follows. A left one directly follows its right one.</summary>
public enum RoleBone
{
    Pelvis,
    Spine,
    Chest,
    Head,
    Eyes,
    RightArm,
    LeftArm,
    RightForearm,
    LeftForearm,
    RightHand,
    LeftHand,
    RightThigh,
    LeftThigh,
    RightCalf,
    LeftCalf,
    RightFoot,
    LeftFoot,
    Grenade,
}

/// <summary>The one rig of all roles. At rest the figure stands on its origin, faces +z, and its limbs hang straight.</summary>
public static class Skeleton
{
    public const string Rig = "Rig";
    public const string Pelvis = Rig + "/Pelvis";
    public const string Spine = Pelvis + "/Spine";
    public const string Chest = Spine + "/Spine1";
    public const string Head = Chest + "/Head";
    public const string Eyes = Head + "/Eyes";
    public const string Grenade = Chest + "/L UpperArm/L Forearm/L Hand/Grenade";

    public const float PelvisHeight = 1.05f;
    public const float WaistHeight = 1.14f;
    public const float ChestHeight = 1.4f;
    public const float FaceHeight = 2.2f;
    public const float AnkleHeight = 0.18f;

    /// <summary>The grenade is part of the mesh, and is kept out of sight at this scale.</summary>
    public const float Tiny = 0.001f;

    public static readonly Vector3 Shoulder = new(0.45f, 1.66f, 0);
    public static readonly Vector3 Hip = new(0.19f, 1, 0);

    public static readonly Limb RightArm = Arm("R", 1);
    public static readonly Limb LeftArm = Arm("L", -1);
    public static readonly Limb RightLeg = Leg("R", 1);
    public static readonly Limb LeftLeg = Leg("L", -1);

    /// <summary>Path and offset from the parent, in the order of <see cref="RoleBone"/>.</summary>
    private static readonly (string Path, Vector3 Offset)[] Joints =
    [
        (Pelvis, Up(PelvisHeight)),
        (Spine, Up(WaistHeight - PelvisHeight)),
        (Chest, Up(ChestHeight - WaistHeight)),
        (Head, Up(1.86f - ChestHeight)),
        (Eyes, Up(FaceHeight - 1.86f - 0.04f)),
        .. Pair(RightArm, LeftArm),
        .. Pair(RightLeg, LeftLeg),
        (Grenade, default),
    ];

    /// <summary>Builds the bones under a rig node, in the order of <see cref="RoleBone"/>.</summary>
    /// <param name="backDepth">How far behind the spine the figure's back or pack ends: a slung gun lies there.</param>
    public static Node[] Grow(Node rig, float backDepth)
    {
        var bones = Array.ConvertAll(Joints, joint =>
        {
            var cut = joint.Path.LastIndexOf('/');
            return new Node(joint.Path[(cut + 1)..], rig.Parent!.At(joint.Path[..cut])) { LocalPosition = joint.Offset };
        });

        // The rules hang a gun at a fixed pose under this bone, which is placed and turned so that the gun lies across the back.
        _ = new Node("Neck", bones[(int)RoleBone.Chest])
        {
            LocalPosition = new(0.22f, 0.3f, 0.43f - backDepth),
            LocalAngles = new(-90, 180, 0),
        };
        return bones;
    }

    private static Vector3 Up(float height) => Vector3.Up * height;

    private static Limb Arm(string side, int sign) =>
        Chain($"{Chest}/{side} UpperArm", $"{side} Forearm", $"{side} Hand",
            new(Shoulder.X * sign, Shoulder.Y - ChestHeight, 0), 0.37f, 0.43f);

    private static Limb Leg(string side, int sign) =>
        Chain($"{Pelvis}/{side} Thigh", $"{side} Calf", $"{side} Foot", new(Hip.X * sign, Hip.Y - PelvisHeight, 0), 0.41f, 0.41f);

    private static Limb Chain(string upper, string lower, string end, Vector3 root, float upperLength, float lowerLength) =>
        new(upper, $"{upper}/{lower}", $"{upper}/{lower}/{end}", root, upperLength, lowerLength);

    private static (string, Vector3)[] Pair(Limb right, Limb left) =>
    [
        (right.Upper, right.Root), (left.Upper, left.Root),
        (right.Lower, Up(-right.UpperLength)), (left.Lower, Up(-left.UpperLength)),
        (right.End, Up(-right.LowerLength)), (left.End, Up(-left.LowerLength)),
    ];
}
