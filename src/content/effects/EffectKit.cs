using static Holdout.Content.Particles;

namespace Holdout.Content;

/// <summary>Ready-made effects. Each is a node that plays from the start whenever it becomes active.</summary>
public static class EffectKit
{
    public const float BlastSeconds = 1.4f;

    /// <summary>Styles are drawn in their order, so smoke goes before fire and fire before the flash.</summary>
    public static Node Emit(string name, Node? parent, params ParticleStyle[] styles)
    {
        var node = new Node(name, parent);
        node.Add(new ParticleEmitter { Styles = styles });
        return node;
    }

    /// <summary>Flash, fire, smoke, debris and a ring out to the radius, standing on the ground. Over in <see cref="BlastSeconds"/>.</summary>
    public static Node Blast(string name, Node? parent, float radius, Colour? flame = null)
    {
        var colour = flame ?? Palette.Flame;
        var core = 1 + radius * 0.3f;
        var blast = Emit(
            name,
            parent,
            Stain(Palette.Soot.WithAlpha(0.5f), radius * 0.9f, BlastSeconds),
            Shockwave(colour.Mix(WhiteHot, 0.6f), radius),
            DustRing(radius, 8 + (int)radius),
            Smoke(DarkSmoke.WithAlpha(0.8f), 7, core * 1.1f, 1.25f) with { Delay = 0.12f, Offset = new(0, core * 0.5f, 0) },
            Debris(Palette.Gunmetal, 12, 12 + radius, 0.34f),
            Fireball(colour, 13, core),
            Sparks(colour, 16, 14 + radius * 2) with { Spread = (0, 85), Size = (0.18f, 0.3f) },
            Flash(colour, radius * 2.2f, 0.2f) with { Offset = Vector3.Up },
            Pop(Yellow, core * 2.6f) with { Offset = Vector3.Up });
        blast.Need<ParticleEmitter>().Upright = true;
        FlashLight(blast, colour, radius * 2.4f, 0.45f, new Vector3(0, 2.5f, 0));
        return blast;
    }

    /// <summary>A fire that keeps burning, with its smoke and embers.</summary>
    public static Node Fire(string name, Node? parent, float size = 1) => Emit(
        name,
        parent,
        Smoke(DarkSmoke.WithAlpha(0.45f), 0, size, 2) with { Rate = 3, Offset = new(0, size * 1.4f, 0), Spread = (0, 20), Gravity = -1.2f },
        Halo(Palette.Flame.WithAlpha(0.5f), size * 3) with { Offset = new(0, size * 0.4f, 0) },
        Flames(size),
        Sparks(Palette.Flame, 0, size * 3) with { Rate = 4, Life = (0.6f, 1.2f), Spread = (0, 35), Gravity = -3, Stretch = 1.5f });

    /// <summary>A point light that dies away each time it is switched on.</summary>
    public static Light FlashLight(Node parent, Colour colour, float range, float seconds, Vector3 place = default, float intensity = 4) =>
        new Node("Light", parent) { LocalPosition = place }
            .Add(new Light { Colour = colour, Range = range, Intensity = intensity, FadeSeconds = seconds });

    /// <summary>An unlit, see-through mesh, for markers on the ground.</summary>
    public static Node Marker(string name, Node? parent, Mesh mesh, Colour colour)
    {
        var node = new Node(name, parent);
        node.Add(new MeshView { Mesh = mesh, Tint = colour, Blend = Blend.Translucent, Lit = false });
        return node;
    }

    public static Node Placed(this Node effect, Vector3 localPosition)
    {
        effect.LocalPosition = localPosition;
        return effect;
    }
}
