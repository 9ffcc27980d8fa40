/*
 * Attaches moving, glowing and sounding parts to scenery nodes that the caller supplies. Most
 * helpers make a child node at a local position and add ready-made components to it; LiftingRoof
 * and Greeting also put triggers on the given node itself. Nothing is updated here: the components
 * do their work later, from the values set at creation. The droplet styles and the roof's state
 * graph are built once and shared.
 */
using static Holdout.Content.Palette;

namespace Holdout.Content;

/// <summary>What brings scenery to life: fires, lamps, things that turn, roofs that lift and sounds that greet.</summary>
public static class Dressing
{
    private const float GreetingRadius = 9;
    private const float GreetingInterval = 40;

    private static readonly ParticleStyle[] Droplets =
    [
        new()
        {
            Rate = 45, Life = 1.1f, Spread = (14, 24), Speed = (3.4f, 4), Gravity = 11,
            Shape = ParticleShape.Disc, Size = (0.1f, 0.2f), Colours = [Foam], Lit = true,
        },
    ];

    private static readonly StateGraph RoofMotion = RoofGraph();

    /// <summary>The scene's own sun, from the south-west, so that the fronts of things are lit.</summary>
    public static Light Daylight(Colour colour, float elevation = 52, float heading = 38) =>
        new Node("Sun") { Angles = new(elevation, heading, 0) }.Add(new Light { Kind = LightKind.Sun, Colour = colour });

    public static void Fire(Node parent, Xyz at, double size)
    {
        EffectKit.Fire("Fire", parent, (float)size).LocalPosition = at;
        // The glow hangs 1.2 above the fire's base whatever the size, because size goes only to
        // the effect. A much larger fire would keep the same light and range.
        var glow = new Node("Glow", parent) { LocalPosition = at.Vector + Vector3.Up * 1.2f };
        glow.Add(new Light { Colour = Flame, Intensity = 1.6f, Range = 7 });
        glow.Add(new LightFlicker { isFire = true, interval = 0.45f, speed = 0.2f, value = 1.1f });
    }

    public static void Lantern(Node parent, Xyz at, Colour colour, bool flickers = false)
    {
        var lamp = new Node("Lamp", parent) { LocalPosition = at };
        lamp.Add(new Light { Colour = colour, Intensity = 1.2f, Range = 9 });
        if (flickers)
            lamp.Add(new LightFlicker { interval = 5, speed = 0.06f, value = 0.2f });
    }

    public static void NightLight(Node parent, Xyz at)
    {
        var lamp = new Node("Lamp", parent) { LocalPosition = at };
        // The inner Add attaches the light first and returns it, so NightLamp receives that very
        // light. It starts disabled, and nothing in this class switches it on.
        lamp.Add(new NightLamp { Lamp = lamp.Add(new Light { Colour = Lamp, Intensity = 2.6f, Range = 11, Enabled = false }) });
    }

    public static void Spray(Node parent, Xyz at) =>
        new Node("Spray", parent) { LocalPosition = at }.Add(new ParticleEmitter { Styles = Droplets });

    public static void Spinner(Node parent, string name, Xyz at, Xyz degreesASecond, Action<MeshBuilder> draw)
    {
        var node = new Node(name, parent) { LocalPosition = at };
        var (x, y, z) = degreesASecond;
        // The shape is requested under its name alone, so use a different name for each shape; two
        // different draw actions under one name would compete for the same key.
        node.Add(new MeshView { Mesh = MeshBuilder.Shared($"Spinner/{name}", draw) });
        node.Add(new YRotate { RotationSpeedX = x, RotationSpeedY = y, RotationSpeedZ = z, speed = 1, isLoop = true });
    }

    /// <summary>
    /// The roof is a separate child so that it can move while the walls stay put, and key must tell
    /// differing roofs apart. The trigger is narrower than the floor by 0.5 on each side, but
    /// reaches 0.4 past the front and 2 past the back. For a floor of 20 by 13, whose half depth is
    /// 6.5, it spans x -9.5 to 9.5 and z -6.9 to 8.5, from the ground up to 3.
    /// </summary>
    public static void LiftingRoof(Node building, string key, Roof roof)
    {
        var top = new Node("Roof", building);
        top.Add(new MeshView { Mesh = MeshBuilder.Shared($"Roof/{key}", roof.Draw) });
        top.Add(new Animator { Graph = RoofMotion });

        // It reaches out at the back, where the roof would hide a fighter from the camera.
        building.Add(new BoxCollider
        {
            IsTrigger = true,
            BodiesOnly = true,
            Centre = new(0, 1.5f, 0.8f),
            Size = new(roof.Floor.X - 1, 3, roof.Floor.Y + 2.4f)
        });
        building.Add(new WuDingController { wuding = top });
    }

    public static void Greeting(Node node, string sound)
    {
        // The trigger, the sound source and the helper all go on the node passed in, not on a
        // child, so they are centred on that node.
        node.Add(new BallCollider { IsTrigger = true, BodiesOnly = true, Radius = GreetingRadius });
        node.Add(Sfx.Source(sound));
        node.Add(new SpecialAudioHelper { Interval = GreetingInterval });
    }

    private static StateGraph RoofGraph()
    {
        // Lifting ends on this pose and Settling begins with it, so changing it here keeps the two
        // clips joined. The roof moves up and back while shrinking almost flat in depth.
        var away = Pose.Rest.Shift("", y: 5, z: 5).Size("", 0.9f, 0.6f, 0.1f);
        var layer = new AnimationLayer();
        layer.Add("Resting", ClipBuilder.Once(0.1f).Key(0, Pose.Rest));
        layer.Add("Lifting", ClipBuilder.Once(0.2f).Key(0, Pose.Rest).Key(0.2f, away));
        layer.Add("Settling", ClipBuilder.Once(0.2f).Key(0, away).Key(0.2f, Pose.Rest));
        // Close starts Lifting and Open starts Settling, which is the reverse of how the words
        // read for a roof. Keep the names as they are unless whatever raises them changes too.
        layer.FromAny("Lifting", 0, "Close");
        layer.FromAny("Settling", 0, "Open");
        return new(layer);
    }
}
