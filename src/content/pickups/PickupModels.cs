/*
 * Draws the meshes for loot, each method working on the MeshBuilder it is given. Pile chooses a
 * heap by GoldType and sets a base glow that its helpers inherit, so a helper must switch it off
 * for wood, cloth or rock. Assigning Glow lasts for the later shapes, while a Glowing scope ends
 * by itself; the order of drawing therefore decides what shines. Coins is the shared building
 * block of most gold heaps.
 */
namespace Holdout.Content;

/// <summary>Loot, drawn larger than life. What hovers is built around its origin; a heap stands on it.</summary>
internal static class PickupModels
{
    public static readonly Colour Gem = Colour.Hex(0x5AD1FF);

    private const double Lustre = 0.3;

    private static readonly Colour Coin = Palette.Loot;
    private static readonly Colour DarkCoin = Colour.Hex(0xE39A1F);

    public static void Pile(MeshBuilder m, GoldType type)
    {
        m.Glow = Lustre;
        switch (type)
        {
            case GoldType.Gold_XS:
                using (m.At(default, (28, 0, 0), 1.6))
                    Coins(m, default, 1);
                break;
            case GoldType.Gold_S:
                Coins(m, (-0.25, 0, 0.1), 4);
                Coins(m, (0.33, 0, 0.2), 2);
                Coins(m, (0.1, 0, -0.4), 1);
                break;
            case GoldType.Gold_M:
                Coins(m, default, 7);
                // The surrounding stacks get mixed heights without chance: indices 0 to 4 give 1,
                // 3, 5, 2 and 4 coins.
                m.Around(5, index => Coins(m, (0, 0, 0.58), 1 + index * 2 % 5));
                break;
            case GoldType.Gold_L:
                Sack(m);
                break;
            case GoldType.Gold_XL:
                Ingots(m);
                break;
            case GoldType.Gold_XXL:
                Chest(m);
                break;
            case GoldType.Gem_S:
                OneGem(m);
                break;
            default:
                // Every type without a case of its own lands here, and all but Gem_XL get three
                // side crystals.
                Crystals(m, type == GoldType.Gem_XL ? 6 : 3);
                break;
        }
    }

    public static void OneGem(MeshBuilder m)
    {
        using (m.Glowing(0.3))
        using (m.Mottled(0.3))
        using (m.At(default, (48, 0, 0)))
            m.Lathe(default, Gem, 6, (0, -0.7), (0.55, 0.1), (0.32, 0.38));
    }

    public static void Medkit(MeshBuilder m)
    {
        using var tilted = m.At(default, (25, 0, 0));
        m.Box(default, (1.15, 0.5, 0.9), Palette.Chalk, 0.09);
        m.Box(default, (1.18, 0.07, 0.93), Palette.Steel);
        m.Mirrored(() => m.Box((0.33, 0, 0.47), (0.14, 0.22, 0.05), Palette.Iron));
        m.Tube(0.05, 0.05, Palette.Iron, 4, (-0.22, 0, -0.44), (-0.2, 0, -0.64), (0.2, 0, -0.64), (0.22, 0, -0.44));
        // The two bars of the cross differ in height by 0.005, so their tops do not share a plane
        // and flicker where they overlap. Both stand out from the case, which is 0.5 high.
        using (m.Glowing(0.45))
            m.Box(default, (0.66, 0.54, 0.22), Palette.Healing).Box(default, (0.22, 0.545, 0.66), Palette.Healing);
    }

    public static void Ammo(MeshBuilder m)
    {
        m.Box((0, -0.25, 0), (1.2, 0.55, 0.62), Palette.Olive, 0.05);
        m.Box((0, -0.25, 0), (0.7, 0.16, 0.64), Palette.Loot);
        m.Box((0, 0.22, -0.42), (1.22, 0.08, 0.6), Palette.Olive.Shade(0.8f), 0.03, (65, 0, 0));
        // Set after the box, so only the cartridges shine.
        m.Glow = Lustre;
        for (var round = 0; round < 4; round++)
        {
            // Centres four rounds on the box: x is -0.405, -0.135, 0.135 and 0.405.
            Xyz foot = (round * 0.27 - 0.405, 0, 0.04);
            m.Lathe(foot, Coin, 6, (0.125, 0), (0.125, 0.32), (0.085, 0.39));
            m.Lathe(foot, Palette.Rust, 6, (0.085, 0.39), (0.07, 0.52), (0, 0.66));
        }
    }

    public static void Grenade(MeshBuilder m)
    {
        using (m.At(default, (0, 0, 25), 2.5))
            WeaponModels.DrawGrenade(m);
    }

    public static void Drink(MeshBuilder m)
    {
        using var tilted = m.At(default, (-62, 0, 0), 1.15);
        m.Lathe(default, Palette.Steel, 10, (0.27, -0.58), (0.34, -0.5), (0.34, 0.46), (0.26, 0.56), (0.29, 0.6));
        m.Box((0, 0.61, 0.05), (0.12, 0.03, 0.24), Palette.Iron);
        m.Glow = 0.35;
        m.Cylinder((0, -0.46, 0), 0.355, 0.88, Colour.Hex(0x1E8CF0), 10);
        m.Glow = 0.7;
        // The depth of 0.72 is just over the label's diameter of 0.71, so a single shape shows on
        // the front and back of the can.
        m.ExtrudeFront(default, 0.72, Coin, 0, (0.12, 0.36), (-0.17, -0.04), (-0.02, -0.04), (-0.1, -0.38), (0.17, 0.07), (0.02, 0.07));
    }

    /// <summary>A strapped case that holds a piece of equipment.</summary>
    public static void GearCase(MeshBuilder m)
    {
        m.Box((0, -0.1, 0), (1.15, 0.55, 0.8), Palette.Plum, 0.07);
        m.Box((0, 0.27, 0), (1.2, 0.24, 0.85), Palette.Plum.Shade(1.25f), 0.09);
        // Glow changes twice from here on, so these calls cannot be reordered freely: the plum
        // case stays unlit, the straps take the low lustre and the seam and arrow the strong
        // light.
        m.Glow = Lustre;
        m.Mirrored(() => m.Box((0.38, 0.01, 0), (0.14, 0.8, 0.89), Coin, 0.03));
        m.Glow = 0.9;
        m.Box((0, 0.14, 0), (1.16, 0.05, 0.82), Palette.Poison);
        m.ExtrudeUp((0, 0.38, 0), 0.04, Palette.Chalk, 0, (-0.2, 0.24), (0.2, 0.24), (0.2, -0.04), (0, -0.27), (-0.2, -0.04));
    }

    /// <summary>
    /// Stacks coins upward from foot, each slipped a little sideways, then stamps the topmost.
    /// Callers pass at least 1; with 0 the stamp would still be drawn at foot.
    /// </summary>
    private static void Coins(MeshBuilder m, Xyz foot, int count)
    {
        var slip = new Dice(count);
        var top = foot.Vector;
        for (var index = 0; index < count; index++)
        {
            top = foot.Vector + new Vector3(slip.Spread(0.04f), index * 0.11f, slip.Spread(0.04f));
            // Comparing parities makes the top coin the bright one whatever the count, so the dark
            // stamp stands out. For 3 the order from below is bright, dark, bright.
            m.Cylinder(top, 0.3, 0.11, index % 2 == count % 2 ? DarkCoin : Coin, 10);
        }
        // The disc starts 0.005 under the coin's foot and is 0.125 high, so it rises 0.01 above
        // the coin's face.
        m.Cylinder(top - Vector3.Up * 0.005f, 0.21, 0.125, DarkCoin, 10);
        m.Box(top + Vector3.Up * 0.055f, (0.16, 0.16, 0.16), Coin.Shade(1.15f), angles: (0, 45, 0));
    }

    private static void Sack(MeshBuilder m)
    {
        Coins(m, (0.7, 0, 0.3), 3);
        Coins(m, (-0.55, 0, 0.55), 1);
        m.Dome((0, 1.02, 0), (0.4, 0.22, 0.4), Coin);
        m.Around(2, _ => m.Rod((0, 0.45, 0.5), (0, 0.47, 0.63), 0.22, Coin, 8));
        // Stays open until the method returns, so the sack and its cord lose the glow that the
        // coins above still had.
        using var cloth = m.Glowing(0);
        using (m.Mottled())
            m.Lathe(default, Palette.Plank, 9, (0.42, 0), (0.62, 0.25), (0.57, 0.6), (0.28, 0.85), (0.48, 1.06));
        m.Ring((0, 0.85, 0), 0.3, 0.1, Palette.Crimson);
    }

    private static void Ingots(MeshBuilder m)
    {
        // Rows hold 3, 2 and 1 bars. Dividing by 2.0 matters: row 1 is centred at -0.25 and 0.25,
        // where whole-number division would put its bars at 0 and 0.5.
        for (var row = 0; row < 3; row++)
        {
            for (var bar = 0; bar < 3 - row; bar++)
                m.Taper(((bar - (2 - row) / 2.0) * 0.5, row * 0.28, 0), 0.28, (0.47, 1.1), (0.33, 0.94), row == 1 ? DarkCoin : Coin, 0.03);
        }
        Coins(m, (0.3, 0, 0.9), 2);
    }

    private static void Chest(MeshBuilder m)
    {
        using (m.Mottled(0.18))
            m.Blob((0, 0.68, 0), (0.66, 0.36, 0.42), Coin, 3, 0.14, 9);
        // The side is 1 or -1, so one stack has three coins and the other has one.
        m.Mirrored(side => Coins(m, (0.55, 0, 0.8), 2 + side));
        m.Mirrored(() => m.Block((0.55, 0, 0), (0.16, 0.72, 0.99), DarkCoin, 0.02));
        m.Box((0, 0.52, 0.49), (0.24, 0.28, 0.08), Coin, 0.02);
        // Puts the origin on the chest's upper back edge as a hinge. The lid is drawn forward from
        // there, 0.47 along z, so changing the angle opens or closes it without parting it from
        // the chest.
        using (m.At((0, 0.7, -0.47), (-110, 0, 0)))
        {
            m.Mirrored(() => m.Taper((0.55, 0, 0.47), 0.33, (0.16, 0.99), (0.16, 0.6), DarkCoin));
            using (m.Glowing(0))
                m.Taper((0, 0.01, 0.47), 0.3, (1.5, 0.95), (1.5, 0.55), Palette.Timber);
        }
        m.Glow = 0;
        m.Block(default, (1.5, 0.7, 0.95), Palette.Timber, 0.04);
    }

    private static void Crystals(MeshBuilder m, int count)
    {
        using (m.Glowing(0))
            m.Dome(default, (0.45 + count * 0.05, 0.22, 0.45 + count * 0.05), Palette.Slate, 7);
        (m.Glow, m.Mottle) = (0.5, 0.22);
        // The middle crystal outgrows the ring in both sizes: with 3 it is 1.15 against at most
        // 0.97, with 6 it is 1.45 against 1.06.
        Crystal(default, 0, 0.85 + count * 0.1, Gem);
        m.Around(count, index =>
            Crystal((0, 0, 0.22), 38, 0.6 + index % 3 * 0.14 + count * 0.03, Gem.Mix(Palette.Denim, index % 2 * 0.4f)));

        void Crystal(Xyz foot, double lean, double length, Colour colour)
        {
            // The profile is one unit tall, so length as the scale sets height and thickness
            // together.
            using (m.At(foot, (lean, 0, 0), length))
                m.Lathe(default, colour, 5, (0.15, 0), (0.25, 0.68), (0, 1));
        }
    }
}
