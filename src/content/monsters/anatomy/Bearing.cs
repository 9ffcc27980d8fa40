using static Holdout.Content.Biped;
using static Holdout.Content.ClipBuilder;
using static Holdout.Content.Rig;

namespace Holdout.Content;

/// <summary>How a biped carries itself. Its standing, walking, flinching and falling all follow from this.</summary>
/// <param name="Stance">The pose that it stands in.</param>
/// <param name="Period">Seconds for a pair of steps.</param>
/// <param name="Stride">Degrees that a thigh swings each way.</param>
internal sealed record Bearing(Biped Rig, Pose Stance, float Period, float Stride) : IMotions
{
    /// <summary>Laid over the stance while it walks.</summary>
    public Pose Walking { get; init; } = Pose.Rest;

    /// <summary>Degrees that the arms swing each way.</summary>
    public float ArmSwing { get; init; } = 12;

    /// <summary>Degrees that it rocks from side to side.</summary>
    public float Roll { get; init; } = 5;

    /// <summary>How high it springs with each step.</summary>
    public float Bounce { get; init; }

    /// <summary>It rolls onto its back, as a beast does.</summary>
    public bool OnAllFours { get; init; }

    public float Pace => 4 * Rig.Hip.Y * MathF.Sin(Maths.Radians(Stride)) / Period;

    public Pose Roaring => Stance.Turn(Chest, -18).Turn(Head, -28).Turn(Jaw, 38).Arms(-55, 55, -60);

    public ClipBuilder Idle() => Loop(2.4f).Motion(phase => Stance
        .Nudge(Chest, 3 * Wave(phase), z: 2 * Wave(phase + 0.25f))
        .Nudge(Head, -3 * Wave(phase), 12 * Wave(phase + 0.1f))
        .Nudge(Jaw, 8 + 8 * Wave(2 * phase))
        .Nudge(Arm(1), 5 * Wave(phase + 0.3f)).Nudge(Arm(-1), 5 * Wave(phase + 0.45f))
        .Size(Growth, 1 + 0.04f * Wave(2 * phase)));

    public ClipBuilder Walk() => Loop(Period).Motion(phase => Stepping(Stance + Walking, phase));

    /// <summary>Its walker goes on while it flinches, so it stumbles through a step.</summary>
    public ClipBuilder Flinch(int side) => Once(0.34f).Motion(phase => Stance.Towards(
        Stepping(Stance, side * phase / 2).Nudge(Chest, -20, 22 * side).Nudge(Head, -18, z: 14 * side).Turn(Jaw, 30),
        MathF.Sin(MathF.PI * MathF.Sqrt(phase))));

    public Pose Fallen(int way)
    {
        var limp = Pose.Rest.Turn(Jaw, 32).Turn(Head, y: 35 * way).Turn(Thigh(1), z: 18).Turn(Thigh(-1), -10, z: -12).Turn(Shin(1), 25);
        return OnAllFours
            ? limp.Turn(Hips, z: 155 * way).Shift(Hips, y: 0.55f - Rig.Pelvis.Y).Arms(-25, 10, -30)
            : limp.Turn(Hips, way > 0 ? -92 : 76, 12 * way)
                .Shift(Hips, 0, 0.3f - Rig.Pelvis.Y, -0.4f * way).Arms(0, way > 0 ? 65 : 140, -10);
    }

    private Pose Stepping(Pose pose, float phase)
    {
        float swing = Wave(phase);
        float dip = Rig.Hip.Y * (1 - MathF.Cos(Maths.Radians(Stride * swing)));
        pose = pose.Shift(Hips, pose.ShiftOf(Hips) + Vector3.Up * (Bounce * MathF.Abs(swing) - dip))
            .Nudge(Chest, 2 * Wave(2 * phase), 7 * swing, Roll * Wave(phase + 0.25f))
            .Nudge(Head, 4 * Wave(2 * phase - 0.2f), -6 * swing)
            .Nudge(Jaw, 14 + 8 * Wave(2 * phase))
            .Size(Growth, 1 - 0.04f * Wave(2 * phase), 1 + 0.06f * Wave(2 * phase), 1);
        foreach (int side in (int[])[1, -1])
        {
            // The knee bends while its leg comes forward.
            float lift = MathF.Max(0, side * Wave(phase + 0.25f));
            pose = pose.Nudge(Thigh(side), -Stride * (swing * side + 0.6f * lift))
                .Nudge(Shin(side), Stride * 1.9f * lift)
                .Nudge(Arm(side), ArmSwing * swing * side);
        }
        return pose;
    }
}
