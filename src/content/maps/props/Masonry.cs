/*
 * Draws shared building parts into a MeshBuilder as extension methods, so a building is a chain of
 * calls on one m. OnWalls moves the frame to each wall in turn, and Window, Door, Ribs, Bricks and
 * Awning then draw in that frame, with depth towards -z as the outside. The roofs, Ivy and Trestle
 * work in the frame of the whole building instead, and FlatRoof calls OnWalls for its own parapet.
 * Spaced divides lengths into bays for these methods and for the props. Frames and glow are opened
 * with using, so they end with their scope.
 */
using static Holdout.Content.Palette;

namespace Holdout.Content;

/// <summary>The parts that buildings have in common. Those of a wall are drawn in the plane z = 0, facing -z.</summary>
internal static class Masonry
{
    extension(MeshBuilder m)
    {
        /// <summary>Draws on each wall in turn, given its length and its number: 0 front, 1 left, 2 back, 3 right.</summary>
        public void OnWalls(double width, double depth, Action<double, int> draw) => m.Around(4, side =>
        {
            // Even sides lie half the depth from the centre and run the width; odd sides swap the
            // two. For 10 by 7, side 0 is moved 3.5 out and gets length 10, side 1 is moved 5 and
            // gets length 7.
            using (m.At((0, 0, -(side % 2 == 0 ? depth : width) / 2)))
                draw(side % 2 == 0 ? width : depth, side);
        });

        public void Window(double x, double y, Xy size, Colour frame, bool boarded = false)
        {
            m.Box((x, y, 0), (size.X + 0.3, size.Y + 0.3, 0.16), frame);
            m.Box((x, y - size.Y / 2 - 0.15, -0.1), (size.X + 0.5, 0.14, 0.3), frame);
            // The layers step outwards so that none share a plane: the frame's face is at -0.08,
            // the pane at -0.09 and the bars at -0.1. A boarded pane is dark and does not glow.
            using (m.Glowing(boarded ? 0 : 0.25))
                m.Panel((x, y, -0.09), size, boarded ? Soot : Glass);
            if (boarded)
            {
                m.Box((x, y + 0.25, -0.14), (size.X + 0.6, 0.32, 0.08), Plank, 0, (0, 0, 12));
                m.Box((x, y - 0.3, -0.16), (size.X + 0.6, 0.32, 0.08), Plank.Shade(0.85f), 0, (0, 0, -9));
                // The boards take the place of the glazing bars.
                return;
            }
            m.Panel((x, y, -0.1), (0.09, size.Y), frame).Panel((x, y + 0.15, -0.1), (size.X, 0.09), frame);
        }

        public void Door(double x, Colour paint)
        {
            // The leaf is thinner than the surround but set further out, so its face at -0.14
            // clears the surround's at -0.1. The pane and handle at -0.15 must stay in front of
            // both.
            m.Block((x, 0, 0), (1.9, 3.1, 0.2), Chalk).Block((x, 0, -0.05), (1.5, 2.9, 0.18), paint);
            m.Panel((x, 2.2, -0.15), (0.8, 0.7), Glass).Panel((x + 0.5, 1.4, -0.15), (0.16, 0.16), Brass);
            m.Block((x, 0, -0.4), (2.4, 0.14, 0.8), Concrete);
        }

        /// <summary>Upright corrugations.</summary>
        public void Ribs(double length, double from, double to, Colour colour, double pitch = 0.8)
        {
            foreach (var x in Spaced(length, pitch))
            {
                // Each rib is two faces that meet 0.1 in front of the wall, one lightened and one
                // darkened. A rib is 0.32 wide, so a smaller pitch makes neighbours overlap.
                m.Face(colour.Shade(1.06f), (x - 0.16, from, 0), (x - 0.16, to, 0), (x, to, -0.1), (x, from, -0.1));
                m.Face(colour.Shade(0.8f), (x, from, -0.1), (x, to, -0.1), (x + 0.16, to, 0), (x + 0.16, from, 0));
            }
        }

        /// <summary>A scatter of odd bricks, which says "brick wall" in a few triangles.</summary>
        public void Bricks(double length, double height, Colour wall)
        {
            // The seed comes from the length alone, so walls of equal length and height get the
            // same scatter.
            var dice = new Dice((int)(length * 31));
            for (var y = 0.7; y < height - 0.3; y += 0.42)
            {
                // Where runs lazily, so the draw that picks a brick alternates with the draws for
                // its offset and shade; collecting the bays first would change the pattern. The
                // 0.6 taken off keeps bricks clear of the corners, and a wall just 0.6 long gets
                // none.
                foreach (var x in Spaced(length - 0.6, 0.9).Where(_ => dice.Chance(0.22f)))
                    m.Panel((x + dice.Spread(0.1f), y, -0.015), (0.66, 0.28), wall.Shade(dice.Chance(0.5f) ? 0.86f : 1.12f));
            }
        }

        public void Awning(double x, double width, double height, double reach, Colour stripe)
        {
            // Setting the lowest bit makes the count odd, so both outer strips have the stripe
            // colour. A width of 10 gives 12, then 13; a width below 0.8 still gives 1.
            var count = (int)(width / 0.8) | 1;
            for (var index = 0; index < count; index++)
            {
                var (left, right) = (x + width * ((double)index / count - 0.5), x + width * ((index + 1.0) / count - 0.5));
                var (cloth, low) = (index % 2 == 0 ? stripe : Chalk, height - reach * 0.35);
                m.Sheet(cloth, (left, low, -reach), (left, height, 0), (right, height, 0), (right, low, -reach));
                // The flap hangs 0.3 from the low edge and narrows by 0.15 on each side, which
                // gives the hem its teeth.
                m.Sheet(cloth, (left, low, -reach), (right, low, -reach), (right - 0.15, low - 0.3, -reach),
                    (left + 0.15, low - 0.3, -reach));
            }
        }

        /// <summary>Leans back, so that it reads from above.</summary>
        public void Signboard(Xyz centre, string text, Colour board, double letters = 0.75)
        {
            // The text sets the width, so a longer name needs no other change. Height follows from
            // the letter size.
            var width = MeshBuilder.SignWidth(text, letters) + 0.7;
            using (m.At(centre, (28, 0, 0)))
            {
                m.Box(default, (width + 0.24, letters + 0.84, 0.2), Chalk, 0.06).Panel((0, 0, -0.11), (width, letters + 0.6), board);
                using (m.Glowing(0.5))
                    m.Sign((0, 0, -0.13), letters, text, Chalk);
            }
        }

        public void Ivy(Xyz top, int seed)
        {
            var dice = new Dice(seed);
            using var leaves = m.Mottled();
            // Works down from the top in steps of 0.8 and stops near the ground: from 3.9 it
            // places five clumps, the last at 0.7.
            for (var y = top.Y; y > 0.3; y -= 0.8f)
                m.Blob((top.X + dice.Spread(0.5f), y, top.Z), (dice.Range(0.6f, 1f), 0.6, 0.55), dice.Chance(0.5f) ? Leaf : Moss, seed, 0.2,
                    5);
        }

        /// <summary>Two slopes with the ridge along x, tiled or of ribbed sheets, over gable ends of the wall's colour.</summary>
        public void PitchedRoof(Xyz eaves, double rise, Colour wall, Colour cover, bool tiled)
        {
            // Eaves holds the building's width, wall height and depth. The slope is the hypotenuse
            // of rise and half depth plus 0.55 of overhang: a rise of 1.89 over a depth of 7 gives
            // 3.98, then 4.53.
            var (width, slope) = (eaves.X + 0.9, Math.Sqrt(rise * rise + eaves.Z * eaves.Z / 4) + 0.55);
            // Made outside the loop over the slopes, so the second slope goes on with the sequence
            // and wears differently from the first.
            var dice = new Dice((int)(eaves.X * 7 + cover.R * 99));
            m.Gable((0, eaves.Y, 0), (eaves.X, rise, eaves.Z), wall);
            m.Box((0, eaves.Y + rise + 0.2, 0), (width + 0.1, 0.26, 0.5), cover.Shade(0.78f), 0.08);
            m.Around(2, _ =>
            {
                // The frame starts at the ridge and tilts so that +z runs down the slope; row 0 is
                // therefore the one by the ridge.
                using var pitch = m.At((0, eaves.Y + rise + 0.1, 0), (double.RadiansToDegrees(Math.Atan2(rise, eaves.Z / 2)), 0, 0));
                m.Box((0, 0, slope / 2), (width, 0.2, slope), cover.Shade(0.66f));
                m.Mirrored(() => m.Box((width / 2, 0.06, slope / 2), (0.22, 0.34, slope), tiled ? Chalk : cover.Shade(0.75f)));
                // Counts are cut to whole numbers and the cell size is derived from them, so cells
                // fill the slope exactly. A tiled slope of 10.9 by 4.53 has 12 columns and 6 rows.
                var (columns, rows) = tiled ? ((int)(width / 0.85), (int)(slope / 0.7)) : ((int)(width / 1.1), 2);
                var (across, down) = (width / columns, slope / rows);
                for (var cell = 0; cell < columns * rows; cell++)
                {
                    var (row, column) = Math.DivRem(cell, columns);
                    var worn = dice.Chance(0.09f) ? cover.Mix(tiled ? Moss : Rust, 0.55f) : cover;
                    var shift = tiled ? (row % 2 - 0.5) * 0.2 : 0;
                    // On sheet roofs, column 2 and each fourth one after it has a skylight in the
                    // row by the ridge.
                    var colour = !tiled && row == 0 && column % 4 == 2 ? Glass : worn.Shade(1 + dice.Spread(0.07f));
                    m.Mat(((column + 0.5) * across - width / 2 + shift, 0.12, (row + 0.5) * down), (across - 0.07, down - 0.1), colour);
                }
                // Covers the seams between sheets. Skipping the first bay leaves out the outer
                // edge, and a length of 0 gives tiled roofs no seams.
                foreach (var x in Spaced(tiled ? 0 : width, across).Skip(1))
                    m.Box((x - across / 2, 0.14, slope / 2), (0.12, 0.12, slope), cover.Shade(1.12f));
            });
        }

        /// <summary>Felt behind a parapet, with the machines, moss and puddles that collect up there.</summary>
        public void FlatRoof(Xyz eaves, Colour wall)
        {
            var (width, top, depth) = (eaves.X, eaves.Y + 0.1, eaves.Z);
            var dice = new Dice((int)(width * 13 + wall.G * 99));
            m.Block((0, eaves.Y - 0.1, 0), (width, 0.18, depth), Slate.Shade(0.9f));
            foreach (var x in Spaced(width - 0.4, 1.6))
                m.Mat((x, top, 0), (1.45, depth - 0.4), Slate.Mix(Stone, dice.Range(0.35f, 0.55f)));
            m.OnWalls(width, depth, (length, side) =>
            {
                m.Block((0, eaves.Y, 0.1), (length + 0.1, 0.4, 0.4), wall.Shade(0.9f));
                // The coping on the side walls is 0.01 thicker, so that the tops do not coincide
                // where they cross at the corners.
                m.Block((0, eaves.Y + 0.4, 0.1), (length + 0.4, 0.16 + side % 2 * 0.01, 0.62), Plaster.Mix(Concrete, 0.5f));
            });
            // Swaps left and right for all that stands on the roof, so the pieces keep their
            // distances from each other whichever way it falls.
            var flip = dice.Chance(0.5f) ? 1 : -1;
            m.Disc((flip * width * 0.25, top + 0.02, -depth * 0.15), (1.6, 1.1), Moss, 9, 0.3);
            m.Block((flip * width * 0.27, top, depth * 0.22), (2, 0.9, 1.5), Steel, 0.08);
            m.Cylinder((flip * width * 0.27, top + 0.9, depth * 0.22), 0.55, 0.06, Gunmetal, 10);
            m.Block((-flip * width * 0.2, top, depth * 0.12), (2.6, 0.25, 2), Chalk);
            m.Gable((-flip * width * 0.2, top + 0.25, depth * 0.12), (2.3, 0.5, 1.7), Glass);
            m.Lathe((flip * width * 0.06, top, depth * 0.3), Iron, 6, (0.2, 0), (0.2, 0.7), (0.42, 0.7), (0, 1.05));
            m.Ivy((-flip * width / 2, eaves.Y + 0.4, -depth / 2), (int)width);
        }

        /// <summary>Four legs that lean in, with cross braces.</summary>
        public void Trestle(double bottom, double top, double height, int storeys, Colour colour) => m.Around(4, _ =>
        {
            // Bottom and top are half widths, measured from the centre line to a leg.
            m.Beam((bottom, 0, bottom), (top, height, top), (0.26, 0.26), colour);
            for (var storey = 0; storey < storeys; storey++)
            {
                var (low, high) = ((double)storey / storeys, (storey + 1.0) / storeys);
                // Interpolating the half width keeps the brace ends on the leaning legs. From 2 to
                // 1 in two storeys, the lower braces run from 2 to 1.5. The mirrored call adds the
                // other diagonal.
                var (wide, narrow) = (double.Lerp(bottom, top, low), double.Lerp(bottom, top, high));
                m.Mirrored(() => m.Beam((-wide, height * low, wide), (narrow, height * high, narrow), (0.13, 0.13), colour.Shade(0.85f)));
            }
        });
    }

    /// <summary>The centres of as many equal bays, each about one pitch wide, as fill a length about 0.</summary>
    public static IEnumerable<double> Spaced(double length, double pitch)
    {
        // Rounds to the nearest whole bay, then spreads the bays evenly: 4 at a pitch of 1.33
        // gives -1.33, 0 and 1.33. A length of 0 yields nothing; one that rounds to a negative
        // count makes Range throw.
        var count = (int)Math.Round(length / pitch);
        return Enumerable.Range(0, count).Select(index => length * ((index + 0.5) / count - 0.5));
    }
}
