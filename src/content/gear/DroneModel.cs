/*
 * Builds the drone as one mesh bound to five bones, the body and four rotors, with an endless
 * animation that spins the rotors. Three things must agree for this to work: the order of Hubs,
 * the names from Rotor by which the animation finds its nodes, and the bone numbers used in Draw.
 */
namespace Holdout.Content;

/// <summary>The four-rotor drone that brings a supply crate: about one unit across, around its origin, flying towards +z.</summary>
public static class DroneModel
{
    /// <summary>
    /// Listed in order round the square, so that neighbours have an even and an odd index and turn
    /// opposite ways. Static fields are set from top to bottom, and Spin reads this one, so it has
    /// to stay above it.
    /// </summary>
    private static readonly Vector3[] Hubs =
        [new(0.33f, 0.08f, 0.33f), new(-0.33f, 0.08f, 0.33f), new(-0.33f, 0.08f, -0.33f), new(0.33f, 0.08f, -0.33f)];

    /// <summary>
    /// A whole turn per loop, so the end meets the start without a jump.
    /// </summary>
    private static readonly StateGraph Spin = StateGraph.Of("Spin", ClipBuilder.Loop(0.17f).Motion(phase =>
        Enumerable.Range(0, Hubs.Length)
            .Aggregate(Pose.Rest, (pose, rotor) => pose.Turn(Rotor(rotor), y: (rotor % 2 == 0 ? 360 : -360) * phase))));

    public static Node Build()
    {
        var drone = new Node("Drone");
        Node[] rotors = [.. Hubs.Select((hub, rotor) => new Node(Rotor(rotor), drone) { LocalPosition = hub })];
        // The body is bone 0 and rotor i is bone i + 1, as Draw assumes.
        drone.Add(new MeshView { Mesh = MeshBuilder.Shared("Drone", Draw), CastsShadow = false }).Bind([drone, .. rotors]);
        drone.Add(new Animator { Graph = Spin });
        return drone;
    }

    private static string Rotor(int index) => $"Rotor{index}";

    private static void Draw(MeshBuilder m)
    {
        m.Box(default, (0.26, 0.12, 0.42), Palette.Chalk, 0.04).Dome((0, 0.05, -0.02), (0.1, 0.06, 0.15), Palette.Orange);
        m.Box((0, -0.25, 0), (0.24, 0.18, 0.28), Palette.Olive, 0.015).Box((0, -0.25, 0), (0.25, 0.19, 0.06), Palette.Loot);
        m.Mirrored(() => m.Tube(0.012, 0.012, Palette.Gunmetal, 4, (0.08, -0.04, 0), (0.15, -0.15, 0), (0.12, -0.26, 0)));
        using (m.Glowing())
            m.Ball((0, -0.01, 0.21), 0.04, Palette.Own, 6);
        foreach (var (rotor, hub) in Hubs.Index())
        {
            m.Beam(default, hub with { Y = 0.03f }, (0.06, 0.035), Palette.Steel);
            m.Cylinder(hub with { Y = 0 }, 0.04, 0.07, Palette.Steel, 6).Ring(hub, 0.2, 0.025, Palette.Orange, 12);
            // The blade is drawn at the hub, where its bone also sits, so it turns about its own
            // middle. Its half length of 0.175 stays inside the ring of 0.2.
            using (m.OnBone(rotor + 1))
                m.Box(hub, (0.35, 0.008, 0.04), Palette.Rubber);
        }
    }
}
