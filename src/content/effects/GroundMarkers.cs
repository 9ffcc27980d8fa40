/*
 * Builds the flat, unlit ground signs from a few triangles and bands. Each template wraps a drawn
 * mesh in a marker node, and the target and grenade signs are also lifted off the ground. Shapes
 * are drawn in white at varying opacity, so that the marker's tint alone decides their colour.
 */
using static Holdout.Content.EffectKit;

namespace Holdout.Content;

/// <summary>The signs on the ground that say who the player is, what is aimed at and where a grenade will land.</summary>
internal static class GroundMarkers
{
    /// <summary>Clear of kerbs and road markings.</summary>
    private const float Lift = 0.14f;

    private static readonly Colour Solid = Colour.White;

    /// <summary>
    /// A whole turn per cycle ends at the heading where it began, so the loop shows no jump.
    /// </summary>
    private static readonly StateGraph Turning =
        StateGraph.Of("Turn", ClipBuilder.Loop(3).Motion(phase => Pose.Rest.Turn("", y: 360 * phase)));

    public static void Register(Catalog catalog)
    {
        catalog.Template("Prefabs/PlayerForward", () => Marker("PlayerForward", null, MeshBuilder.Shared("Marker/Own", DrawOwn), Palette.Own));
        catalog.Template("Prefabs/AutoEmitSelected", Target);
        catalog.Template("UI/Prefabs/GrenadeAimUI", GrenadeAim);
    }

    private static Node Target()
    {
        var target = new Node("AutoEmitSelected");
        Marker("Brackets", target, MeshBuilder.Shared("Marker/Target", DrawBrackets), Palette.Enemy)
            .Placed(Vector3.Up * Lift)
            .Add(new Animator { Graph = Turning });
        return target;
    }

    private static Node GrenadeAim()
    {
        var aim = new Node("GrenadeAimUI");
        var blast = MeshBuilder.Shared("Marker/Blast", DrawBlast);
        Marker("A", aim, blast, Palette.Loot).Placed(Vector3.Up * Lift);
        // The second sign starts hidden, turned by 45 degrees so that its cross lies midway
        // between the arms of the first.
        Marker("B", aim, blast, Palette.Enemy).Placed(Vector3.Up * Lift).Hidden().LocalAngles = new(0, 45, 0);
        return aim;
    }

    /// <summary>
    /// The ring leaves 48 degrees open around heading 0, where the arrowhead sits. Only one half of
    /// the arrowhead is listed, and mirroring supplies the other.
    /// </summary>
    private static void DrawOwn(MeshBuilder m)
    {
        Arc(m, 0.98, 1.12, 24, 336, Solid.WithAlpha(0.9f));
        Arc(m, 0, 0.98, 0, 360, Solid.WithAlpha(0.16f));
        m.Mirrored(() => m.Face(Solid, (0, 0, 1.75), (0.42, 0, 1.1), (0, 0, 1.27)));
    }

    private static void DrawBrackets(MeshBuilder m) => m.Around(4, _ =>
    {
        Arc(m, 1.15, 1.32, -27, 27, Solid);
        m.Face(Solid, (0, 0, 0.85), (-0.2, 0, 1.16), (0.2, 0, 1.16));
    });

    private static void DrawBlast(MeshBuilder m)
    {
        // The outer ring follows the grenade's radius, while the inner ring and the cross keep
        // fixed sizes.
        const double Edge = Shots.GrenadeRadius;
        Arc(m, 0, Edge, 0, 360, Solid.WithAlpha(0.14f));
        Arc(m, Edge - 0.14, Edge, 0, 360, Solid);
        Arc(m, 0.62, 0.76, 0, 360, Solid);
        m.Around(4, _ => m.Face(Solid, (-0.07, 0, 0.3), (-0.07, 0, 1.3), (0.07, 0, 1.3), (0.07, 0, 0.3)));
    }

    /// <summary>A flat band between two radii, from one heading to another.</summary>
    private static void Arc(MeshBuilder m, double inner, double outer, float from, float to, Colour colour)
    {
        // Rounding up keeps each step within 9 degrees: a full circle takes 40, and the 54 degrees
        // of a bracket take 6.
        var steps = (int)MathF.Ceiling((to - from) / 9);
        for (var i = 0; i < steps; i++)
        {
            var (a, b) = (Vector3.FromYaw(from + (to - from) * i / steps), Vector3.FromYaw(from + (to - from) * (i + 1) / steps));
            // With no inner radius the inner corners would coincide, so a triangle from the centre
            // replaces the four-cornered face.
            if (inner > 0)
                m.Face(colour, a * (float)inner, a * (float)outer, b * (float)outer, b * (float)inner);
            else
                m.Face(colour, Vector3.Zero, a * (float)outer, b * (float)outer);
        }
    }
}
