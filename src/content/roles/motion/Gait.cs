namespace Holdout.Content;

/// <summary>A way of walking, worked out so that a planted foot moves back at exactly the ground speed.</summary>
/// <param name="Pace">Units a second; negative walks backwards.</param>
/// <param name="Seconds">For two steps.</param>
/// <param name="Planted">The share of that time for which a foot is on the ground.</param>
/// <param name="Swing">How far the arms pump, 0..1.</param>
public sealed record Gait(float Pace, float Seconds, float Planted, float Lift, float Bob, float Lean, float Swing)
{
    public static readonly Gait Stroll = new(0.85f, 1.15f, Planted: 0.56f, Lift: 0.11f, Bob: -0.02f, Lean: 1, Swing: 0);
    public static readonly Gait Jog = new(5.5f, 0.5f, Planted: 0.3f, Lift: 0.3f, Bob: 0.045f, Lean: 7, Swing: 0.6f);
    public static readonly Gait Backpedal = new(-5.5f, 0.46f, Planted: 0.3f, Lift: 0.22f, Bob: 0.035f, Lean: -3, Swing: 0.5f);
    public static readonly Gait Sprint = new(10, 0.42f, Planted: 0.22f, Lift: 0.46f, Bob: 0.06f, Lean: 22, Swing: 1);

    private float Stride => Pace * Seconds * Planted;

    public ClipBuilder Clip(Func<Stance, Stance>? carrying = null) =>
        ClipBuilder.Loop(Seconds).Motion(phase => (carrying?.Invoke(At(phase)) ?? At(phase)).Solve());

    /// <summary>With a call at each footfall.</summary>
    public ClipBuilder Clip(string footfall) => Clip().Event(0.02f, footfall).Event(Seconds / 2 + 0.02f, footfall);

    private Stance At(float phase)
    {
        // 1 when the right foot is ahead.
        var lead = ClipBuilder.Wave(phase + 0.3f) * MathF.Sign(Pace);
        var rise = -MathF.Cos((phase - Planted / 2) * 2 * MathF.Tau);
        return new Stance
        {
            Hips = new((0, -0.045 - 0.07 * Swing + Bob * rise, 0), (Lean * 0.25, -3 * lead, 2 * ClipBuilder.Wave(phase))),
            Torso = (Lean * 0.75, (6 + 10 * Swing) * lead, 0),
            Gaze = (Lean * 0.1 - 2 * rise * Swing, 3 * lead, 0),
            Right = Hand(1, -lead),
            Left = Hand(-1, lead),
            RightFoot = Foot(1, phase),
            LeftFoot = Foot(-1, (phase + 0.5f) % 1),
        };
    }

    private Place Hand(int side, float ahead) => new(
        (side * (0.61 - 0.1 * Swing * ahead), 0.94 + Swing * (0.3 + 0.14 * ahead), 0.08 + Lean * 0.007 + (0.2 + 0.24 * Swing) * ahead),
        (25 - Swing * (30 + 35 * ahead), 0, 0));

    private Place Foot(int side, float phase)
    {
        if (phase < Planted)
            return new((side * 0.2, Skeleton.AnkleHeight, Stride * (0.5 - phase / Planted)));

        // In the air the foot first trails behind, then reaches past its landing place.
        var flight = (phase - Planted) / (1 - Planted);
        var along = Maths.Smooth(flight) - 0.5 - 0.3 * Swing * ClipBuilder.Wave(flight);
        var arc = MathF.Sin(MathF.PI * MathF.Pow(flight, 0.8f));
        var toeDown = MathF.Sign(Pace) * (14 + 46 * Swing) * arc * (1 - 1.4 * flight);
        return new((side * 0.2, Skeleton.AnkleHeight + Lift * arc, Stride * along), (toeDown, 0, 0));
    }
}
