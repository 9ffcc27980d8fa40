using static Holdout.Content.Biped;

namespace Holdout.Content;

internal static class MonsterPoses
{
    extension(Pose pose)
    {
        /// <summary>Turns a bone further, in degrees.</summary>
        public Pose Nudge(string bone, float x = 0, float y = 0, float z = 0) =>
            pose.Turn(bone, Quaternion.FromAngles(x, y, z) * pose.TurnOf(bone));

        /// <summary>
        /// Degrees: a negative <paramref name="swing"/> or <paramref name="elbow"/> is forward, <paramref name="spread"/> is
        /// outward.
        /// </summary>
        public Pose OneArm(int side, float swing, float spread, float elbow) =>
            pose.Turn(Arm(side), swing, z: spread * side).Turn(Forearm(side), elbow);

        public Pose Arms(float swing, float spread, float elbow) => pose.OneArm(1, swing, spread, elbow).OneArm(-1, swing, spread, elbow);

        /// <summary>Bends both knees so that the hips sink by about this much.</summary>
        public Pose Crouched(float depth)
        {
            float bend = Maths.Degrees(MathF.Acos(1 - depth));
            return pose.Shift(Rig.Hips, y: -depth * 0.9f).Legs(-bend, 2 * bend);
        }

        public Pose Legs(float swing, float knee) =>
            pose.Turn(Thigh(1), swing).Turn(Thigh(-1), swing).Turn(Shin(1), knee).Turn(Shin(-1), knee);
    }
}
