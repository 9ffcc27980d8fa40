namespace Holdout.Content;

/// <summary>
/// Two arms and two legs, whether it stands on two or on all four. Limbs are given for the right side (1); the left is -1.
/// </summary>
internal sealed record Biped : Rig
{
    public const string Chest = Hips + "/Chest";
    public const string Head = Chest + "/Head";
    public const string Jaw = Head + "/Jaw";

    /// <summary>A belly, a sac or a tail.</summary>
    public const string Growth = Chest + "/Growth";

    public Xyz Pelvis { get; init; } = (0, 1, 0);

    public Xyz Neck { get; init; } = (0, 1.8, 0.16);

    public Xyz GrowthRoot { get; init; } = (0, 1.4, -0.2);

    public Xyz Shoulder { get; init; } = (0.48, 1.68, 0.08);

    public Xyz Elbow { get; init; } = (0.56, 1.26, 0.06);

    public Xyz Wrist { get; init; } = (0.58, 0.86, 0.12);

    public Xyz Hip { get; init; } = (0.2, 0.95, 0);

    public Xyz Knee { get; init; } = (0.23, 0.54, 0.06);

    public Xyz Ankle { get; init; } = (0.24, 0.14, -0.02);

    public override string HeadPath => Head;

    protected override IEnumerable<(string Path, Vector3 Joint)> Joints =>
    [
        (Hips, Pelvis), (Chest, Pelvis), (Head, Neck), (Jaw, Neck), (Growth, GrowthRoot), .. Limbs(1), .. Limbs(-1),
    ];

    public static string Arm(int side) => Chest + (side > 0 ? "/RightArm" : "/LeftArm");

    public static string Forearm(int side) => Arm(side) + "/Forearm";

    public static string Thigh(int side) => Hips + (side > 0 ? "/RightThigh" : "/LeftThigh");

    public static string Shin(int side) => Thigh(side) + "/Shin";

    /// <summary>One arm, inside <see cref="MeshBuilder.Mirrored(Action{int})"/>. The hand is drawn at the origin, hanging down.</summary>
    /// <param name="radii">At the shoulder, the elbow and the wrist.</param>
    public void DrawArm(MeshBuilder m, int side, Xyz radii, Colour upper, Colour lower, Action hand) =>
        DrawLimb(m, (Arm(side), Forearm(side)), (Shoulder, Elbow, Wrist), radii, (upper, lower), hand);

    /// <summary>One leg, likewise. The foot is drawn on the ground at the origin.</summary>
    public void DrawLeg(MeshBuilder m, int side, Xyz radii, Colour upper, Colour lower, Action foot) =>
        DrawLimb(m, (Thigh(side), Shin(side)), (Hip, Knee, Ankle), radii, (upper, lower), () =>
        {
            using (m.At((0, -Ankle.Y, 0)))
                foot();
        });

    /// <summary>The head is drawn with the neck at the origin, tipped back so that the battle camera sees the face.</summary>
    public void DrawHead(MeshBuilder m, double size, Action head, Action jaw)
    {
        using var placed = m.At(Neck, (-14, 0, 0), size);
        using (On(m, Head))
            head();
        using (On(m, Jaw))
            jaw();
    }

    private (string, Vector3)[] Limbs(int side) =>
    [
        (Arm(side), OnSide(Shoulder, side)), (Forearm(side), OnSide(Elbow, side)),
        (Thigh(side), OnSide(Hip, side)), (Shin(side), OnSide(Knee, side)),
    ];

    private void DrawLimb(
        MeshBuilder m, (string Upper, string Lower) bones, (Xyz Root, Xyz Joint, Xyz End) at,
        Xyz radii, (Colour Upper, Colour Lower) colours, Action end)
    {
        using (On(m, bones.Upper))
            m.Ball(at.Root, radii.X * 1.15, colours.Upper, 6).Rod(at.Root, at.Joint, radii.X, colours.Upper, 6, radii.Y * 1.12);
        using var lower = On(m, bones.Lower);
        m.Ball(at.Joint, radii.Y * 1.05, colours.Lower, 6).Rod(at.Joint, at.End, radii.Y, colours.Lower, 6, radii.Z);
        using (m.At(at.End))
            end();
    }
}
