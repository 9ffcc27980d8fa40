/*
 * Describes the ground materials and works out their colour at a point. ColourAt mixes the two
 * tones by Drift, a noise that blends four corner values from Knot and stores nothing, so the same
 * point gives the same colour in whatever order the ground is drawn. Growth and Slab steer how the
 * terrain is overgrown and paved.
 */
using static Holdout.Content.Palette;

namespace Holdout.Content;

/// <summary>What the ground is made of: two tones that drift into each other, laid as slabs of a size or poured.</summary>
/// <param name="Growth">How thickly grass comes up through it, 0..1.</param>
public sealed record Surface(Colour Tone, Colour OtherTone, float Growth, float Slab = 0)
{
    public static Surface Meadow { get; } = new(DarkGrass, Grass.Mix(DryGrass, 0.35f), 1);

    public static Surface Lawn { get; } = new(Grass.Shade(0.94f), Grass.Mix(LightLeaf, 0.45f), 0.7f);

    public static Surface Heath { get; } = new(DryGrass, Grass.Mix(Earth, 0.55f), 0.8f);

    public static Surface Marsh { get; } = new(Moss.Mix(Stone, 0.25f), DarkGrass.Mix(Mint, 0.3f), 0.9f);

    public static Surface Dirt { get; } = new(Earth.Mix(Gravel, 0.25f), Earth.Mix(Concrete, 0.3f).Mix(Sand, 0.2f), 0.16f);

    public static Surface Soil { get; } = new(Mud.Mix(Gravel, 0.25f), Mud.Mix(Gravel, 0.3f).Mix(Earth, 0.4f), 0.12f);

    public static Surface Beach { get; } = new(Sand, Sand.Mix(Earth, 0.35f), 0.03f);

    public static Surface Shingle { get; } = new(Gravel, Gravel.Mix(Sand, 0.3f), 0.12f);

    public static Surface Cinders { get; } = new(Asphalt.Mix(Mud, 0.4f), Gravel.Shade(0.8f), 0.05f);

    public static Surface Blight { get; } = new(Plum.Mix(Mud, 0.45f), Plum.Mix(Stone, 0.45f), 0);

    public static Surface Tarmac { get; } = new(Asphalt.Shade(1.08f), Asphalt.Shade(1.26f), 0.025f);

    public static Surface Apron { get; } = new(Concrete.Shade(0.88f), Concrete.Mix(Sand, 0.2f), 0.05f, 4);

    public static Surface Pavement { get; } = new(Concrete.Shade(0.94f), Concrete.Shade(1.04f), 0.05f, 2);

    /// <summary>
    /// A slab size below 2 makes the terrain lay it in a bond of longer stones; Pavement, at 2,
    /// stays in a plain grid.
    /// </summary>
    public static Surface Cobbles { get; } = new(Concrete.Mix(Earth, 0.45f), Plaster.Shade(0.88f), 0.04f, 1.3f);

    public static Surface Clinkers { get; } = new(Brick.Mix(Gravel, 0.6f), Tile.Mix(Concrete, 0.55f), 0.03f, 1.1f);

    public static Surface Deep { get; } = new(Water.Shade(0.88f), Water.Mix(Mint, 0.22f), 0);

    /// <summary>Paved: it cracks and stains.</summary>
    public bool IsHard => Slab > 0 || this == Tarmac;

    public bool IsGrassy => Growth > 0.5f;

    /// <summary>
    /// The weights add up to 1, so the mix stays in 0..1: broad patches about 11 across, broken up
    /// by finer ones of about 4.3.
    /// </summary>
    public Colour ColourAt(Vector2 point) => Tone.Mix(OtherTone, Maths.Smooth(Drift(point / 11) * 0.7f + Drift(point / 4.3f) * 0.3f));

    /// <summary>Smooth noise in 0..1, with one hump to a unit.</summary>
    public static float Drift(Vector2 point)
    {
        // Floor, as a plain cast would round towards zero: -0.2 must fall in cell -1, at 0.8
        // across, or the pattern would break at the axes.
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (Maths.Smooth(point.X - x), Maths.Smooth(point.Y - y));
        return Maths.Blend(Maths.Blend(Knot(x, y), Knot(x + 1, y), across), Maths.Blend(Knot(x, y + 1), Knot(x + 1, y + 1), across), up);
    }

    private static float Knot(int x, int y) => new Dice(x * 7919 + y * 104729).Unit();
}
