/*
 * Registers three parachutes that differ in the colour of their stripes. Each is a node with a
 * cloth child, which one shared animation sways for eight seconds and then folds to nothing, after
 * which the node destroys itself. The cloth is drawn in world units with the harness as its
 * origin, and Parachute undoes the height and scale at which the whole is hung.
 */
namespace Holdout.Content;

/// <summary>The three canopies under which fighters drop into a match. Each folds up on landing and removes itself.</summary>
public static class Parachutes
{
    /// <summary>The rules hang a parachute this high above a fighter's feet, at this scale.</summary>
    public const float HungAt = 10;

    public const float HungScale = 10;

    private const string Cloth = "Cloth";
    private const float FallSeconds = 8;
    private const float FoldSeconds = 0.45f;
    private const double HarnessHeight = 1.75;
    /// <summary>
    /// Must be even, or two panels of the same colour would meet where the circle closes.
    /// </summary>
    private const int Panels = 12;

    /// <summary>(radius, height above the harness), from the hem to the vent.</summary>
    private static readonly Xy[] Profile = [(2.9, 3.9), (2.75, 4.6), (2.1, 5.35), (1.2, 5.8), (0.35, 5.95)];

    private static readonly Colour[] Stripes = [Palette.Orange, Palette.Denim, Palette.Crimson];

    private static readonly StateGraph Descent = StateGraph.Of("Fall", ClipBuilder.Once(FallSeconds + FoldSeconds).Motion(phase =>
    {
        var seconds = phase * (FallSeconds + FoldSeconds);
        // Stays 0 until 7.8 seconds and reaches 1 at 8.45, the end of the clip.
        var folded = Maths.Smooth(Maths.Share(FallSeconds - 0.2f, FallSeconds + FoldSeconds, seconds));
        // The cloth breathes by 3 percent as it falls, and closes as it folds.
        var width = (1 + 0.03f * ClipBuilder.Wave(seconds / 1.3f)) * (1 - folded);
        // The sways about x and z have different periods, so the swing does not look like a loop.
        // In the fold, width goes before height: halfway through, the canopy is half as wide but
        // still three quarters as high.
        return Pose.Rest
            .Turn(Cloth, 4 * ClipBuilder.Wave(seconds / 3.1f) - 60 * folded, 0, 6 * ClipBuilder.Wave(seconds / 2.3f))
            .Size(Cloth, width, 1 - folded * folded, width);
    }));

    public static void Register(Catalog catalog)
    {
        foreach (var (index, stripe) in Stripes.Index())
            catalog.Template($"Prop/Parachute/Parachute_0{index + 1}", () => Parachute($"Parachute_0{index + 1}", stripe));
    }

    private static Node Parachute(string name, Colour stripe)
    {
        var parachute = new Node(name);
        var cloth = new Node(Cloth, parachute);
        // Worked out in the parent's scale: (1.75 - 10) / 10 is -0.825, which the scale of 10
        // makes -8.25, and so the harness is 1.75 above the feet.
        cloth.LocalPosition = Vector3.Up * ((float)HarnessHeight - HungAt) / HungScale;
        cloth.Scale = new(1 / HungScale);
        cloth.Add(new MeshView { Mesh = MeshBuilder.Shared(name, m => Draw(m, stripe)) });
        parachute.Add(new Animator { Graph = Descent });
        // As long as the clip, so the node goes when the cloth has shrunk to nothing.
        parachute.Add(new AutoDestroy { DelayTime = FallSeconds + FoldSeconds });
        return parachute;
    }

    private static void Draw(MeshBuilder m, Colour stripe)
    {
        // Draws one panel around yaw 0 for each of the twelve turns. Its seams, -1 and 1, lie at
        // -15 and 15 degrees, so neighbours share their edges.
        m.Around(Panels, panel =>
        {
            // Each band joins a ring to the one below it, hence the start at 1.
            for (var row = 1; row < Profile.Length; row++)
            {
                var (low, high) = (Profile[row - 1], Profile[row]);
                var colour = panel % 2 == 0 ? stripe : Palette.Chalk;
                m.Sheet(colour, Point(low, -1), Point(low, 0), Point(high, 0), Point(high, -1));
                m.Sheet(colour, Point(low, 0), Point(low, 1), Point(high, 1), Point(high, 0));
            }
        });
        for (var line = 0; line < Panels; line++)
        {
            // The half step puts the lines on the seams between panels. It also keeps them off the
            // middle, so hem.X is not 0 and its sign picks a shoulder, six lines to each.
            var hem = Vector3.FromYaw(360f * (line + 0.5f) / Panels) * Profile[0].X + Vector3.Up * Profile[0].Y;
            m.Rod((MathF.Sign(hem.X) * 0.42, 0, -0.15), hem, 0.018, Palette.Chalk, 3);
        }

        // Each panel billows out between its two seams.
        static Xyz Point(Xy ring, int seam) =>
            Vector3.FromYaw(180f * seam / Panels) * ring.X * (seam == 0 ? 1.06f : 1) + Vector3.Up * (ring.Y + (seam == 0 ? 0.16f : 0));
    }
}
