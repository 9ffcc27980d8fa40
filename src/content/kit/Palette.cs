/*
 * Holds the named colours that scenery, light and effects share, so one edit here retints each
 * place that uses the name. The fields are filled once from hex literals and don't depend on each
 * other, so their order is free. Callers import the class with using static and write bare names,
 * then derive variants on the spot through Mix, Shade and WithAlpha. A new name must not match one
 * that Props or Surface also offers, or its bare use in CityCamp becomes ambiguous.
 */
namespace Holdout.Content;

/// <summary>The colours of the world. Scenery keeps to the muted ones; saturated ones mean something to the player.</summary>
public static class Palette
{
    // Ground
    public static readonly Colour Grass = Colour.Hex(0x7FA05A);
    public static readonly Colour DarkGrass = Colour.Hex(0x6B8F4E);
    public static readonly Colour DryGrass = Colour.Hex(0xA3AB62);
    public static readonly Colour Earth = Colour.Hex(0xB08D5F);
    public static readonly Colour Mud = Colour.Hex(0x7F6647);
    public static readonly Colour Sand = Colour.Hex(0xD6C08C);
    public static readonly Colour Gravel = Colour.Hex(0x978F82);
    public static readonly Colour Asphalt = Colour.Hex(0x4F5660);
    public static readonly Colour Concrete = Colour.Hex(0xB5B2A6);
    public static readonly Colour Stone = Colour.Hex(0x8D9094);
    public static readonly Colour Water = Colour.Hex(0x3F8FA6);
    public static readonly Colour Foam = Colour.Hex(0xCDE9EA);

    // Building materials
    public static readonly Colour Brick = Colour.Hex(0xA8553F);
    public static readonly Colour Plaster = Colour.Hex(0xE3D3B0);
    public static readonly Colour Teal = Colour.Hex(0x3E7F82);
    public static readonly Colour Rust = Colour.Hex(0xB8652F);
    public static readonly Colour Timber = Colour.Hex(0x7A5638);
    public static readonly Colour Plank = Colour.Hex(0xB98B56);
    public static readonly Colour Slate = Colour.Hex(0x566173);
    public static readonly Colour Tile = Colour.Hex(0xC2684A);
    public static readonly Colour Glass = Colour.Hex(0x6FA9C4);
    public static readonly Colour Steel = Colour.Hex(0x9AA5AF);
    public static readonly Colour Iron = Colour.Hex(0x59626D);
    public static readonly Colour Gunmetal = Colour.Hex(0x39404A);
    public static readonly Colour Rubber = Colour.Hex(0x272B32);
    public static readonly Colour Brass = Colour.Hex(0xCFA245);
    public static readonly Colour Canvas = Colour.Hex(0xC9B78A);
    public static readonly Colour Leather = Colour.Hex(0x6B452C);
    public static readonly Colour Bone = Colour.Hex(0xEAE2C8);

    // Paints and cloth
    public static readonly Colour Chalk = Colour.Hex(0xF0ECDF);
    public static readonly Colour Soot = Colour.Hex(0x1E2128);
    /// <summary>
    /// Duller than Enemy (0xB8403A against 0xFF4B3E), which lets the camp's container and gateway
    /// wear red without looking like a threat.
    /// </summary>
    public static readonly Colour Crimson = Colour.Hex(0xB8403A);
    public static readonly Colour Orange = Colour.Hex(0xDE8238);
    /// <summary>
    /// Keep it duller than Loot, 0xFFC933: the camp's bus is painted with it and must not pass for
    /// something to pick up.
    /// </summary>
    public static readonly Colour Mustard = Colour.Hex(0xDDB040);
    public static readonly Colour Olive = Colour.Hex(0x707C48);
    public static readonly Colour Moss = Colour.Hex(0x55784A);
    public static readonly Colour Mint = Colour.Hex(0x8CC3A8);
    public static readonly Colour Navy = Colour.Hex(0x34507C);
    public static readonly Colour Denim = Colour.Hex(0x4F7DB3);
    public static readonly Colour Plum = Colour.Hex(0x7C5384);
    public static readonly Colour Rose = Colour.Hex(0xDB9490);

    // Foliage
    public static readonly Colour Leaf = Colour.Hex(0x5C9A48);
    public static readonly Colour LightLeaf = Colour.Hex(0x8DB850);
    public static readonly Colour Pine = Colour.Hex(0x3C7350);
    public static readonly Colour Autumn = Colour.Hex(0xDC9238);
    public static readonly Colour Blossom = Colour.Hex(0xEDB0BE);

    // Light
    public static readonly Colour Sun = Colour.Hex(0xFFF0D4);
    /// <summary>
    /// CityCamp mixes Sun into this at 0.3 for its fog, so a change here also shifts the camp's
    /// haze.
    /// </summary>
    public static readonly Colour Sky = Colour.Hex(0x9DBBE0);
    /// <summary>
    /// Mixed into Sun at 0.45 for the camp's daylight, so it tints that whole scene.
    /// </summary>
    public static readonly Colour Lamp = Colour.Hex(0xFFD98A);
    public static readonly Colour Flame = Colour.Hex(0xFF8A2B);

    // What the player must notice
    public static readonly Colour Own = Colour.Hex(0x38D6FF);
    public static readonly Colour Enemy = Colour.Hex(0xFF4B3E);
    public static readonly Colour Loot = Colour.Hex(0xFFC933);
    public static readonly Colour Healing = Colour.Hex(0x5BE36B);
    /// <summary>
    /// FogWalls derives its veil, stain and wisps from this by alpha, shade and a mix with Chalk.
    /// The stain is also drawn on the MinMap layer, so both views of the zone change together.
    /// </summary>
    public static readonly Colour Poison = Colour.Hex(0xB45CFF);
}
