/*
 * Makes the clips for a role that falls on its back or on its face. Both start from
 * Stance.Relaxed, pass through poses that each derive from the one before, and close on the lying
 * pose after a small bounce. A change to an early pose therefore carries over into the later ones
 * wherever they do not set that part themselves.
 */
namespace Holdout.Content;

/// <summary>The two deaths. Each ends lying still, with the head just clear of the ground.</summary>
public static class Falls
{
    public static Clip Backwards()
    {
        var struck = new Stance
        {
            Hips = new((0, 0.12, -0.3), (-28, 0, 0)),
            Torso = (-12, 0, 0),
            Gaze = (-24, 0, 0),
            Eyes = 0,
            Right = new((0.8, 1.75, 0.6), (-20, 40, 0)),
            Left = new((-0.8, 1.85, 0.55)),
            RightFoot = new((0.25, 0.5, 0.25), (-25, 0, 0)),
            LeftFoot = new((-0.25, 0.3, -0.05)),
        };
        var lying = struck with
        {
            Hips = new((0, -0.78, -0.6), (-86, 0, 0)),
            Torso = default,
            Gaze = (4, 32, 0),
            Right = new((1.12, 1.85, -0.18), (-20, 90, 0)),
            Left = new((-1.05, 1.25, -0.14)),
            RightFoot = new((0.42, 0.18, 0.18), (-70, 25, 0)),
            LeftFoot = new((-0.32, 0.18, 0.05), (-50, -20, 0)),
        };
        // Taken from the lying pose, so the body drops back exactly where it first landed. The
        // right foot rises by 0.45 and the hips by just 0.14, which makes the leg kick up.
        var bouncing =
            lying with { Hips = lying.Hips.Moved((0, 0.14, 0)), Gaze = (18, 10, 0), RightFoot = lying.RightFoot.Moved((0, 0.45, 0)) };
        // The body hits the ground at 0.5, lifts until 0.63 and is down again at 0.82. The clip
        // runs on to 0.9, so it ends at rest.
        return Stance.Keys(Stance.Relaxed)
            .Key(0.2f, struck, Arrival.Soft).Key(0.5f, lying, Arrival.Hard).Key(0.63f, bouncing, Arrival.Soft)
            .Key(0.82f, lying, Arrival.Hard)
            .Once(0.9f);
    }

    public static Clip Forwards()
    {
        var winded = Stance.Relaxed with { Torso = (-14, 0, 0), Gaze = (-22, 0, 0), Eyes = 0, Left = new((-0.1, 1.45, 0.38)) };
        var kneeling = winded with
        {
            Hips = new((0, -0.46, 0.1), (8, 0, 0)),
            Torso = (14, 0, 0),
            Gaze = (30, 0, 8),
            Right = new((0.62, 0.95, 0.2), (10, 30, 0)),
            RightFoot = new((0.24, 0.22, -0.36), (70, 0, 0)),
            LeftFoot = new((-0.24, 0.22, -0.32), (70, 0, 0)),
        };
        // The hips turn from 8 to 85 degrees and move forwards, while the feet stay near z =
        // -0.36, so the figure tips over its knees and does not slide.
        var lying = kneeling with
        {
            Hips = new((0, -0.77, 0.45), (85, 0, 0)),
            Torso = default,
            Gaze = (-6, -62, 0),
            Right = new((0.92, 2.1, 0.22), (-30, 90, 0)),
            Left = new((-0.75, 1, 0.12)),
            RightFoot = new((0.36, 0.2, -0.36), (140, 0, 0)),
            LeftFoot = new((-0.26, 0.2, -0.38), (140, 0, 0)),
        };
        var bouncing = lying with { Hips = lying.Hips.Moved((0, 0.07, 0)), LeftFoot = lying.LeftFoot.Moved((0, 0.36, 0.1)) };
        // The equal keys at 0.42 and 0.55 make a short pause on the knees before the fall. The
        // last key is at 1.2, the clip's full length, so it ends exactly on the lying pose.
        return Stance.Keys(Stance.Relaxed)
            .Key(0.14f, winded, Arrival.Soft).Key(0.42f, kneeling, Arrival.Hard).Key(0.55f, kneeling)
            .Key(0.88f, lying, Arrival.Hard).Key(1, bouncing, Arrival.Soft).Key(1.2f, lying)
            .Once(1.2f);
    }
}
