/*
 * Strews small detail over the ground in two ways. Litter goes through a grid of cells over all
 * coats, shifts each point by chance, and lets it become foam, a tuft, one of the marks that Mark
 * picks for the surface, or nothing. Overgrow sets tufts around the foot of solids. Both look up
 * coats by point, so the coats must be laid first, and both seed their dice from the number of
 * coats, which makes the same plan give the same result.
 */
using static Holdout.Content.Palette;

namespace Holdout.Content;

// The small things: tufts, flowers, pebbles, cracks, stains, paper and ripples.
public sealed partial class Terrain
{
    private const float LitterPitch = 1.4f;

    private static readonly Colour[] Petals = [Chalk, Chalk, Blossom, Mustard.Mix(Chalk, 0.3f), Sky];

    private void Litter(MeshBuilder m)
    {
        var dice = new Dice(coats.Count);
        foreach (var cell in Lot.Around(coats.Select(coat => coat.Bounds)).Cells(LitterPitch))
        {
            var point = cell + dice.InDisc() * LitterPitch * 0.6f;
            // The cells cover one rectangle around all coats, so a point may fall where there is
            // no coat, or one without a surface; it stays bare.
            if (CoatAt(point) is not { Surface: { } surface } coat)
                continue;
            var (at, colour) = (point.AtHeight(coat.Height + Film * 3), surface.ColourAt(point));
            // Squared, so that growth gathers in the lush spots: on a meadow a lushness of 0.5
            // gives a tuft a chance of 0.25 * 1.3, about a third.
            var lushness = Lushness(point) * Lushness(point);
            if (surface == Surface.Deep)
            {
                if (!coat.Shapes[0].IsRound && dice.Chance(0.07f))
                    m.Disc(point.AtHeight((float)SeaLevel + 0.02f), (dice.Range(0.5f, 1.3f), 0.09), colour.Mix(Foam, 0.4f), 4);
            }
            else if (dice.Chance(surface.Growth * lushness * (surface.IsHard ? 4 : 1.3f)))
                Tuft(m, at, surface.IsGrassy ? colour : Grass, dice);
            else if (dice.Chance(surface.IsHard ? 0.075f : 0.2f) && IsWellInside(coat, point))
                Mark(surface)(m, at, colour, dice);
        }
    }

    /// <summary>Weeds come up along the foot of whatever has stood for long.</summary>
    private void Overgrow(MeshBuilder m, IEnumerable<Solid> solids)
    {
        var dice = new Dice(coats.Count);
        foreach (var solid in solids)
        {
            using var place = m.At(solid.Centre.AtHeight());
            var (half, turn) = (solid.Size.Vector / 2 + new Vector2(0.2f), Quaternion.FromAngles(0, solid.Yaw, 0));
            // About 2.2 tries for each unit of half the width and half the depth, margin included:
            // a solid 2 by 2 gets 6.
            for (var weed = 0; weed < (half.X + half.Y) * 2.2f; weed++)
            {
                var way = Vector3.FromYaw(dice.Spread(180)).Plan;
                // Dividing by the larger component moves the direction from a circle onto a
                // square, which half then stretches to the solid's outline: (0.6, 0.8) becomes
                // (0.75, 1), and with a half of (2, 1) it lands on (1.5, 1).
                var reach = solid.IsRound ? 1 : MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y));
                var offset = turn.Apply((way / reach * half).AtHeight());
                // The builder already stands at the solid, so Tuft takes the offset, while the
                // lookups need the place on the map.
                var point = solid.Centre.Vector + offset.Plan;
                if (dice.Chance(Lushness(point) * 1.3f - 0.15f) && SurfaceAt(point) is { Growth: > 0 })
                    Tuft(m, offset, DarkGrass, dice);
            }
        }
    }

    private bool IsWellInside(Coat coat, Vector2 point) =>
        CoatAt(point + new Vector2(1.2f)) == coat && CoatAt(point - new Vector2(1.2f)) == coat;

    /// <summary>
    /// Blight comes first: it is neither hard nor grassy, and would otherwise get stones.
    /// </summary>
    private static Action<MeshBuilder, Vector3, Colour, Dice> Mark(Surface surface) =>
        surface == Surface.Blight ? Sore : surface.IsHard ? Wear : surface.IsGrassy ? Herbs : Stones;

    private static void Herbs(MeshBuilder m, Vector3 at, Colour ground, Dice dice)
    {
        // One roll serves all the branches, so each limit less the one before is a share: 25%
        // petals, 35% dark specks, 34% patches, 6% pebbles.
        var roll = dice.Unit();
        if (roll < 0.25f)
            Specks(m, at + Vector3.Up * 0.08f, dice.Pick(Petals), 0.12, dice);
        else if (roll < 0.6f)
            Specks(m, at, ground.Mix(Pine, 0.3f), 0.26, dice);
        else if (roll < 0.94f)
            m.Disc(at - Vector3.Up * Film, (dice.Range(0.7f, 1.3f), dice.Range(0.5f, 1f)), ground.Shade(dice.Chance(0.5f) ? 0.95f : 1.05f),
                7, 0.3);
        else
            Pebble(m, at, Concrete, dice);
    }

    private static void Stones(MeshBuilder m, Vector3 at, Colour ground, Dice dice)
    {
        var roll = dice.Unit();
        if (roll < 0.45f)
            Specks(m, at, ground.Mix(dice.Chance(0.5f) ? Chalk : Gunmetal, 0.2f), 0.15, dice);
        else if (roll < 0.75f)
            m.Disc(at - Vector3.Up * Film, (dice.Range(0.6f, 1.3f), dice.Range(0.4f, 0.9f)),
                ground.Shade(dice.Chance(0.5f) ? 0.94f : 1.06f), 7, 0.3);
        else
            Pebble(m, at, ground.Mix(Concrete, 0.6f), dice);
    }

    private static void Sore(MeshBuilder m, Vector3 at, Colour ground, Dice dice)
    {
        if (dice.Chance(0.6f))
        {
            Crack(m, at, 0.26, ground.Mix(Plum, 0.6f).Shade(0.72f), dice);
            return;
        }
        m.Disc(at, (0.5, 0.5), ground.Shade(0.8f), 7, 0.25);
        using (m.Glowing(0.4))
            m.Dome(at, dice.Range(0.16f, 0.3f), Rose.Mix(Plum, 0.35f), 5);
    }

    private static void Pebble(MeshBuilder m, Vector3 at, Colour colour, Dice dice)
    {
        using (m.At(at, (0, dice.Spread(180), 0), (dice.Range(0.2f, 0.42f), 0.17, dice.Range(0.16f, 0.28f))))
            m.Cylinder(default, 1, 1, colour, 5, 0.55);
    }

    private static void Tuft(MeshBuilder m, Vector3 at, Colour ground, Dice dice)
    {
        var colour = ground.Mix(dice.Chance(0.5f) ? LightLeaf : Leaf, 0.55f).Shade(dice.Range(1f, 1.18f));
        using var place = m.At(at, (0, dice.Spread(35), 0), dice.Range(0.7f, 1.25f));
        // The middle blade stands taller; the outer two lean 0.36 to their sides.
        for (var blade = -1; blade <= 1; blade++)
            m.Face(colour, (blade * 0.14 - 0.1, 0, 0), (blade * 0.36, blade == 0 ? 0.42 : 0.3, 0.34 - Math.Abs(blade) * 0.1),
                (blade * 0.14 + 0.1, 0, 0));
    }

    private static void Specks(MeshBuilder m, Vector3 at, Colour colour, double size, Dice dice)
    {
        for (var speck = 0; speck < 4; speck++)
            m.Disc(at + dice.InDisc().AtHeight() * 0.7f, (size, size), colour, 5, 0.35);
    }

    private static void Wear(MeshBuilder m, Vector3 at, Colour ground, Dice dice)
    {
        var roll = dice.Unit();
        if (roll < 0.25f)
            m.Mat(at + Vector3.Up * 0.03f, (0.36, 0.5), Chalk.Shade(0.92f), dice.Spread(90));
        else if (roll < 0.45f)
            m.Disc(at, (dice.Range(0.5f, 1.2f), dice.Range(0.4f, 0.9f)), ground.Shade(0.88f), 9, 0.25);
        else if (roll < 0.6f)
            Specks(m, at, Autumn.Mix(ground, 0.3f), 0.14, dice);
        else
            Crack(m, at, 0.09, ground.Shade(0.7f), dice);
    }

    private static void Crack(MeshBuilder m, Vector3 from, double width, Colour colour, Dice dice)
    {
        var heading = dice.Spread(180);
        for (var step = 0; step < 4; step++)
        {
            // Turning 25 degrees to either side of one heading by turns makes a zigzag that still
            // gets somewhere.
            var to = from + Vector3.FromYaw(heading + (step % 2 == 0 ? 25 : -25) + dice.Spread(20)) * dice.Range(0.35f, 0.75f);
            // Narrows from the full width to 0.46 of it at the fourth step.
            m.Streak(from, to, width * (1 - step * 0.18), colour);
            from = to;
        }
    }
}
