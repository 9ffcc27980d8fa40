namespace Holdout.Content;

/// <summary>
/// A piece of scenery. It stands on the origin with its front towards -z, where the battle camera is; vehicles head for +z.
/// </summary>
/// <param name="Name">Props of one name share one mesh, so a variant's name ends in what makes it differ, after a colon.</param>
public sealed record Prop(string Name, Action<MeshBuilder> Draw, params Solid[] Solids)
{
    private const double ShadeHeight = 1.4;

    /// <summary>Adds what moves, burns or shines to a node that stands where the prop does.</summary>
    public Action<Node>? Enliven { get; init; }

    /// <summary>Lifts away while a fighter stands under it.</summary>
    public Roof? Roof { get; init; }

    /// <summary>Its colour on the mini map. With none, its solids show as plain obstacles.</summary>
    public Colour? Charted { get; init; }

    /// <summary>The length along x of a prop that is laid end to end.</summary>
    public float Span { get; init; } = 4;

    public string Kind => Name.Split(':')[0];

    public Mesh Mesh => MeshBuilder.Shared($"Prop/{Name}", m =>
    {
        m.GroundShade = ShadeHeight;
        Draw(m);
    });
}
