/*
 * Dresses one role per public method, calling Tailor's shared garment and head methods with that
 * role's colours and measures and adding props straight through the mesh builder m. A shape joins
 * whatever bone and frame are current when it is drawn, so the order of calls matters. Torso comes
 * first and leaves the chest as the bone, chest pieces follow, then the limbs, then the head.
 * Scopes opened with using var last to the end of their method, so a hat opened after the head is
 * measured from the head. Nothing is returned: the result is the geometry gathered in m, which
 * Make turns into a mesh.
 */
namespace Holdout.Content;

// The roles who came from elsewhere.
public sealed partial class Tailor
{
    public void Ranger()
    {
        var (shirt, hat, hair) = (Hex(0x5F8F4A), Hex(0x96683A), Hex(0x7A4426));
        Torso(shirt);
        // With just two points the call binds to the Patch overload that takes a centre and a
        // size, so this is a square pocket 0.17 wide and not an outline. Three or more points bind
        // to the outline overload.
        m.Mirrored(() => Patch(shirt.Shade(0.78f), 3, (0.17, 1.46), (0.17, 0.17)));
        Kerchief(Palette.Mustard);
        Straps(Palette.Leather);
        Pack(Palette.Canvas, (0.6, 0.58, 0.3), 1.42);
        // The bedroll rests on the pack. The pack is centred at 1.42 and 0.58 tall, so its top is
        // at 1.71, and the roll's underside is at 1.8 - 0.14 = 1.66, which sinks it 0.05 and
        // leaves no gap.
        m.Rod((-0.45, 1.8, -Front - 0.2), (0.45, 1.8, -Front - 0.2), 0.14, Palette.Brick, 8);
        Pouch(0.26, Palette.Canvas);
        Arms(shirt, Tanned, Palette.Leather, shirt.Shade(0.78f), 1.2);
        Legs(Hex(0xB89E68), Palette.Leather, Palette.Leather, bootHeight: 0.46);
        using var head = Head(Tanned, jaw: 0.36);
        Face(Hex(0x4F8A4A), hair, Mouth.Smile, frown: 9, open: 0.82);
        Nape(hair);
        Beard(hair, 0.08);
        using var top = Hat();
        Brim(hat, 0.66);
        m.Lathe(default, hat, 8, (0.44, 0), (0.37, 0.2), (0.1, 0.42));
        // The hatband stays outside the crown along its whole height: at 0.03 the crown's radius
        // is about 0.43 against the band's 0.45, and at 0.13 about 0.39 against 0.42. If the crown
        // is widened, the band must grow too or it disappears inside.
        m.Lathe(default, Palette.Pine, 8, (0.45, 0.03), (0.42, 0.13));
        m.Beam((-0.4, 0.06, 0.1), (-0.5, 0.5, -0.2), (0.03, 0.13), Red, endSection: (0.02, 0.04));
    }

    public void Acrobat()
    {
        var (teal, hair) = (Hex(0x2FB5B0), Hex(0xF77FB0));
        Torso(teal);
        // Each diamond reaches 0.12 above and below its centre, so the two span 1.18 to 1.42 and
        // 1.42 to 1.66 and touch at one point. Other heights would make them overlap on the same
        // layer or drift apart.
        foreach (var height in new[] { 1.3, 1.54 })
            Patch(Gold, 1, (0, height - 0.12), (0.1, height), (0, height + 0.12), (-0.1, height));
        m.Around(9, _ => m.Rod((0, 1.8, 0.1), (0, 1.74, 0.42), 0.13, White, 4, 0.04));
        // The petals hang from the pelvis and not from the chest that Torso left current, so they
        // stay with the hips when the torso leans.
        using (OnHips())
        {
            // The count has to be even for the two colours to alternate all the way round: petal 9
            // is white and meets petal 0 in the hair colour.
            m.Around(10, petal =>
                m.Beam((0, 1.12, 0.18), (0, 0.92, 0.56), (0.2, 0.1), petal % 2 == 0 ? hair : White, endSection: (0.36, 0.04)));
        }
        Arms(White, Fair, White, teal);
        Legs(Hex(0x6A4C9C), Gold, null, shins: White, bootHeight: 0.28);
        using var head = Head(Fair, jaw: 0.29);
        Face(Hex(0x2FA5B0), hair.Shade(0.7f), Mouth.Grin, frown: -8, open: 1.08, lashes: true);
        Nape(hair);
        Crown(hair);
        Fringe(hair, 0);
        m.Mirrored(() =>
        {
            m.Ball((0.42, 0.36, -0.08), 0.11, Gold, 6);
            m.Tube(0.08, 0.19, hair, 6, (0.42, 0.36, -0.08), (0.62, 0.46, -0.12), (0.78, 0.22, -0.16));
            // Starts with the radius 0.19 at which the tube above ends, and a little inside it, so
            // the two read as one bunch that swells and then thins to 0.02. Change the shared
            // radius in both.
            m.Tube(0.19, 0.02, hair, 6, (0.76, 0.3, -0.15), (0.8, -0.04, -0.2), (0.7, -0.36, -0.24));
        });
    }

    public void Gambler()
    {
        var (coat, hair) = (Hex(0x7443A0), Hex(0xECE6F2));
        Torso(coat);
        OpenFront(White, Ink);
        // Each triangle has its point at x = 0, so the mirrored pair meets in the middle as a bow
        // tie.
        m.Mirrored(() => Patch(Red, 4, (0, 1.7), (0.13, 1.63), (0.13, 1.77)));
        Band(1.16, 1.34, Red.Shade(0.8f), 0.03);
        CoatTails(coat, 0.58, Gold);
        Arms(coat, coat, White, Ink);
        Legs(Ink, Ink, null, soles: Red, bootHeight: 0.52);
        using var head = Head(Fair, jaw: 0.29);
        Face(Hex(0x9A55D0), Hex(0x7C7090), Mouth.Smirk, frown: 10, open: 0.8, lashes: true);
        Nape(hair, -0.36, 0.04);
        Crown(hair, 0.42);
        Locks(hair, -0.36);
        m.ExtrudeFront((0, 0, FaceZ + 0.02), 0.09, hair, 0, (-0.37, 0.28), (0.37, 0.28), (0.3, 0.2),
            (0.1, 0.21), (-0.16, 0.08), (-0.37, -0.12));
        using var hat = m.At((0.04, 0.39, -0.02), (-7, 0, -7));
        Brim(Ink, 0.56, 0.04);
        m.Cylinder(default, 0.32, 0.5, Ink, 10, 0.38);
        // The band's radius runs from 0.34 to 0.355 over 0.15, while the crown behind it goes from
        // about 0.324 to 0.342, so it stands out by some 0.015 throughout.
        m.Cylinder((0, 0.03, 0), 0.34, 0.15, coat.Shade(1.2f), 10, 0.355);
        // The hat's scope is still open here, so the card is placed in the hat's tilted frame and
        // keeps its place on the hat if the tilt changes.
        using var card = m.At((0.2, 0.27, 0.3), (0, 32, -14));
        // The red square is turned by 45 degrees into a diamond. It is 0.04 thick against the
        // card's 0.03, so it shows 0.005 proud on both faces.
        m.Box(default, (0.18, 0.26, 0.03), White).Box(default, (0.085, 0.085, 0.04), Red, angles: (0, 0, 45));
    }

    public void Sergeant()
    {
        var (fatigues, vest, hair) = (Hex(0x7C8A50), Hex(0x48543E), Hex(0x26202A));
        // The mottling ends with this scope, so cloth drawn inside it is patterned while the vest,
        // pouches and pack drawn later stay plain. That is why the limbs come before the chest
        // gear here.
        using (m.Mottled(0.16))
        {
            Torso(fatigues);
            Arms(fatigues, Deep, Ink, fatigues.Shade(1.2f), 1.2);
            Legs(fatigues, Ink, Palette.Canvas, bootHeight: 0.42);
        }
        // Arms and Legs have set the bone for each limb since Torso chose the chest. Without
        // setting it again, the vest and everything on it would follow a limb.
        m.Bone = (int)RoleBone.Chest;
        Band(1.22, 1.68, vest, 0.03);
        Straps(vest);
        // Centres at -0.16, 0 and 0.16 with a width of 0.13 leave gaps of 0.03 between the
        // pouches.
        for (var pouch = -1; pouch <= 1; pouch++)
            Patch(Palette.Canvas, 6, (pouch * 0.16, 1.35), (0.13, 0.19));
        Patch(Gold, 3, (-0.1, 1.54), (0, 1.59), (0.1, 1.54), (0.1, 1.59), (0, 1.64), (-0.1, 1.59));
        Pack(Palette.Olive, (0.46, 0.5, 0.26));
        // The ball sits on the aerial's tip and repeats its coordinates, so the two have to be
        // moved together.
        m.Rod((-0.18, 1.7, -Front - 0.2), (-0.34, 2.8, -Front - 0.34), 0.018, Ink, 4).Ball((-0.34, 2.8, -Front - 0.34), 0.04, Red, 4);
        OnLegs(RoleBone.RightCalf, () => m.Box((0, 0.57, 0.13), (0.2, 0.2, 0.09), vest));
        using var head = Head(Deep, jaw: 0.31);
        Face(Hex(0xB0702A), hair, Mouth.Smirk, frown: 14, open: 0.88, lashes: true);
        Nape(hair);
        Crown(hair, 0.4);
        // The braid's number scales x at each point, so the middle braid hangs straight at x = 0
        // while the outer two fan out from 0.22 at the root to 0.46 at the end.
        for (var braid = -1; braid <= 1; braid++)
            m.Tube(0.09, 0.05, hair, 5, (braid * 0.22, 0, -0.36), (braid * 0.34, -0.24, -0.44), (braid * 0.46, -0.46, -0.36));
        using var hat = m.At((0.04, 0.27, 0), (-8, 0, -13));
        m.Lathe(default, Hex(0xB02E3C), 10, (0.44, 0), (0.56, 0.1), (0.46, 0.21), (0.15, 0.26));
        m.Box((-0.16, 0.1, 0.5), (0.11, 0.13, 0.05), Gold, angles: (0, -18, 0));
    }

    public void Rocker()
    {
        var (leather, crest) = (Hex(0x383848), Hex(0x30D5C8));
        Torso(leather);
        OpenFront(Hex(0xF04E8C), Palette.Steel);
        // The guitar is built upright about its own origin and then tilted as a whole by this
        // frame behind the back. The chest is still the current bone, so it moves with the torso.
        using (m.At((0, 1.3, -Front - 0.07), (0, 0, 32)))
        {
            m.ExtrudeFront(default, 0.1, Red, 0, (0, 0.34), (0.34, -0.44), (0, -0.2), (-0.34, -0.44));
            // A block rises from its base point, so the neck runs from -0.05 to 1, exactly where
            // the white head begins. A new neck length needs a new base for the head.
            m.Block((0, -0.05, -0.03), (0.09, 1.05, 0.07), Palette.Plank).Block((0, 1, -0.03), (0.17, 0.22, 0.07), White);
        }
        OnArms(RoleBone.RightArm, () =>
        {
            // The roots are 0.08 apart from front to back and the tips 0.16, so the spikes spread,
            // and the end radius of 0 brings each to a point.
            for (var spike = -1; spike <= 1; spike++)
                m.Rod((0.04, 1.72, spike * 0.08), (0.2, 1.92, spike * 0.16), 0.05, White, 4, 0);
        });
        Arms(leather, Fair, leather, Palette.Steel);
        Legs(Hex(0xB8324E), Ink, Ink, soles: Palette.Steel, bootHeight: 0.5);
        using var head = Head(Fair, jaw: 0.3);
        Face(Hex(0x30A5B8), Ink, Mouth.Grin, frown: 16, open: 0.92, lashes: true);
        Rounded(Hex(0x5C4468), (0.2, 0.418, 0.368, 0), (0.325, 0.36, 0.31, 0), (0.38, 0.23, 0.19, 0));
        Nape(Hex(0x5C4468), -0.14);
        for (var spike = 0; spike < 6; spike++)
        {
            // Each spike is turned 29 degrees further back about a centre inside the head: the
            // pitches are 42, 13, -16, -45, -74 and -103, from over the brow to the nape. Each
            // starts 0.28 out from that centre and is 0.02 shorter than the one before.
            using (m.At((0, 0.04, 0), (42 - spike * 29, 0, 0)))
                m.Taper((0, 0.28, 0), 0.56 - spike * 0.02, (0.24, 0.34), (0.04, 0.06),
                    spike % 2 == 0 ? crest : crest.Shade(0.82f), lean: (0, -0.08));
        }
        m.Mirrored(() => m.Ring((0.46, -0.2, 0.03), 0.06, 0.022, Gold, 5, (90, 0, 0)));
    }

    public void Diver()
    {
        var (suit, copper, hair) = (Hex(0x3C8C9C), Hex(0xDB9648), Hex(0x8A8F98));
        Torso(suit);
        Rounded(copper, (1.6, 0.34, Front + 0.04, 0), (1.76, 0.42, Front + 0.07, 0), (1.87, 0.33, Front + 0.04, 0));
        Patch(Palette.Iron, 6, (0, 1.42), (0.3, 0.22));
        m.Mirrored(() => Tank(0.17, 0.16, Palette.Orange, White));
        Arms(suit, suit, Palette.Iron, copper);
        Legs(suit, Palette.Iron, Palette.Leather, soles: copper, bootHeight: 0.42);
        // Frame and bone are set directly here, without Head. Everything below is measured from
        // face height and moves with the head bone.
        using var head = m.At((0, Skeleton.FaceHeight, 0));
        m.Bone = (int)RoleBone.Head;
        // A pitch of 90 degrees lays the lathe's axis forwards, so the second number of each pair
        // is a depth along z and the helmet's opening faces the front.
        using (m.At(default, (90, 0, 0)))
        {
            m.Lathe(default, copper, 12, (0.2, -0.52), (0.44, -0.36), (0.55, -0.08), (0.53, 0.16), (0.42, 0.35));
            // A plug of skin inside the opening carries the face. Its radius is 0.36 and the
            // helmet's edge is 0.42, and the ring of radius 0.39 below covers the gap between
            // them.
            m.Lathe(default, Tanned, 12, (0.36, 0.3), (0.36, FaceZ));
        }
        m.Ring((0, 0, 0.38), 0.39, 0.1, Gold, 12, (90, 0, 0));
        // Lifts the face, moustache and nose together by 0.04 within the helmet, without touching
        // the opening.
        using (m.At((0, 0.04, 0)))
        {
            Face(Hex(0x3D8FD6), hair, Mouth.Smile, frown: -4, open: 0.85);
            Moustache(hair, -0.03);
            m.Ball((0, -0.12, FaceZ), 0.06, Tanned.Mix(Red, 0.2f), 5);
        }
        m.Mirrored(() =>
        {
            // A yaw of 90 degrees makes the lens look out to the right, and the mirroring gives
            // the left window.
            using (m.At((0.53, 0, -0.04), (0, 90, 0)))
                Lens(default, 0.19, Gold, Palette.Glass);
            m.Tube(0.05, 0.05, Ink, 4, (0.2, 0.1, -0.42), (0.26, 0, -0.64), (0.17, -0.26, -0.46));
        });
        Lens((0, 0.55, 0.16), 0.12, Palette.Iron, Palette.Lamp);
    }

    public void Captain()
    {
        var (coat, hat, hair) = (Hex(0xB22E3E), Hex(0x2C3A60), Hex(0x30242C));
        Torso(coat);
        OpenFront(White, Gold);
        Sash(Palette.Leather, 0.09);
        CoatTails(coat, 0.52, Gold);
        // The epaulette is drawn through OnArms and so belongs to the upper arm: it lifts with the
        // shoulder, and x is measured from the arm's axis.
        OnArms(RoleBone.RightArm, () => m.Cylinder((0.04, 1.7, 0), 0.19, 0.11, Gold, 6, 0.15));
        Arms(coat, coat, Tanned, Gold, 1);
        Legs(White, Palette.Leather, hat, bootHeight: 0.56);
        using var head = Head(Tanned, jaw: 0.3);
        Face(Hex(0x3FA366), hair, Mouth.Smirk, frown: 12, open: 0.9, lashes: true);
        // Drawn without mirroring and at negative x, so it covers the left eye alone.
        Spot((-EyeX, EyeY), (0.108, 0.115), Ink, 7);
        m.Box((-0.04, 0.085, FaceZ + 0.012), (0.68, 0.03, 0.02), Ink, angles: (0, 0, 24));
        Nape(hair, -0.52, 0.05);
        Locks(hair, -0.5);
        Rounded(Red, (0.16, 0.44, 0.39, 0), (0.23, 0.43, 0.38, 0), (0.33, 0.36, 0.2, 0.15));
        using var top = Hat();
        m.Dome(default, (0.42, 0.36, 0.4), hat);
        // One side of the hat is described at the back and repeated at each third of a turn.
        m.Around(3, _ =>
        {
            using var side = m.At((0, 0, -0.39), (-16, 0, 0));
            m.ExtrudeFront(default, 0.06, hat, 0, (-0.68, -0.02), (0.68, -0.02), (0.66, 0.08), (0.24, 0.3), (-0.24, 0.3), (-0.66, 0.08));
            // The same edge in gold, 0.085 thick against the felt's 0.06, so that the trim stands
            // proud of the side it borders.
            m.ExtrudeFront(default, 0.085, Gold, 0, (0.68, 0.06), (0.68, 0.11), (0.25, 0.34),
                (-0.25, 0.34), (-0.68, 0.11), (-0.68, 0.06), (-0.24, 0.29), (0.24, 0.29));
        });
        // The brim is a triangle with equal sides, its corners about 0.76 from the centre and one
        // of them to the front. Its back edge lies at -0.38, next to the upturned side at -0.39.
        // Resize both together or they part.
        m.ExtrudeUp((0, -0.02, 0), 0.03, hat, 0, (0, 0.76), (0.66, -0.38), (-0.66, -0.38));
        m.Tube(0.05, 0.13, White, 5, (-0.2, 0.25, 0.1), (-0.34, 0.5, -0.1), (-0.44, 0.56, -0.34))
            .Rod((-0.44, 0.56, -0.32), (-0.52, 0.42, -0.66), 0.13, White, 5, 0);
    }

    public void Ronin()
    {
        var (robe, lacquer, hair) = (Hex(0xF0E6D8), Hex(0xC8362E), Hex(0x262A44));
        Torso(robe);
        // Both lapels cross the middle, so they get different layers: the left, on layer 2, lies
        // over the right, on layer 1. On one layer their faces would coincide where they cross.
        m.Mirrored(side => Patch(Palette.Navy, side > 0 ? 1 : 2, (-0.1, 1.36), (-0.02, 1.36), (0.22, 1.77), (0.13, 1.77)));
        Band(1.16, 1.36, lacquer, 0.035);
        // A pitch of -90 degrees points the cylinder's axis backwards, and its end radius of 0
        // makes it a cone, so the straw hat lies with its open side against the back.
        using (m.At((0, 1.42, -Front - 0.01), (-90, 0, 0)))
            m.Cylinder(default, 0.5, 0.2, Hex(0xD8B468), 10, 0);
        OnArms(RoleBone.RightArm, () =>
        {
            // Each plate sits 0.045 further out and 0.11 lower than the last and is 16 degrees
            // steeper, at 52, 36 and 20 degrees, so that they overlap down the shoulder.
            for (var plate = 0; plate < 3; plate++)
                m.Box((0.1 + plate * 0.045, 1.74 - plate * 0.11, 0), (0.05, 0.2, 0.32),
                    plate == 1 ? Gold : lacquer, angles: (0, 0, 52 - plate * 16));
        });
        OnLegs(RoleBone.RightCalf, () => m.Cylinder((0, 0.26, 0), 0.23, 0.38, Palette.Navy, 6, 0.18));
        CoatTails(Palette.Navy, 0.58);
        Arms(robe, hair, Fair, lacquer);
        Legs(Palette.Navy, White, null, soles: Palette.Timber);
        using var head = Head(Fair, jaw: 0.29);
        Face(Hex(0x9A4A2A), hair, Mouth.Stern, frown: 14, open: 0.8, lashes: true);
        Nape(hair);
        Crown(hair);
        Locks(hair, -0.42);
        Rounded(lacquer, (0.16, 0.46, 0.415, 0), (0.26, 0.455, 0.41, 0));
        m.Box((0, 0.21, 0.41), (0.26, 0.09, 0.03), Palette.Steel);
        m.Mirrored(() => m.Beam((0.03, 0.2, -0.4), (0.34, -0.1, -0.62), (0.1, 0.02), lacquer));
        m.Rod((0, 0.38, -0.14), (0, 0.56, -0.24), 0.1, lacquer);
        m.Tube(0.08, 0.2, hair, 6, (0, 0.5, -0.2), (0, 0.7, -0.38), (0, 0.56, -0.64));
        // Begins at the radius of 0.2 where the tube above ends, and slightly before its end, so
        // no seam opens in the tail of hair.
        m.Tube(0.2, 0.02, hair, 6, (0, 0.64, -0.58), (0, 0.2, -0.76), (0, -0.26, -0.7));
    }

    public void Ghost()
    {
        var (cloak, under, eyes) = (Hex(0xAEB9C6), Hex(0x3C4454), Hex(0x9CF2FF));
        Torso(under);
        Sash(Palette.Leather);
        // The rounds step 0.07 across for each 0.095 up, which is a slope of about 36 degrees, the
        // tilt of the sash. Their backs lie at Front + 0.04, just below the sash's surface at
        // Front + 0.05, so they look fixed to it.
        for (var round = -1; round <= 1; round++)
            m.Box((round * 0.07, 1.42 + round * 0.095, Front + 0.06), (0.14, 0.045, 0.04), Palette.Brass, angles: (0, 0, -36));
        Rounded(cloak, (1.6, 0.56, Front + 0.1, -0.02), (1.78, 0.5, Front + 0.07, -0.02), (1.9, 0.3, Front, -0.02));
        // The pitch of 10 degrees swings the hem backwards, about 0.2 at its lowest point, which
        // holds the cape away from the legs. It is all on the chest bone and does not bend with
        // the thighs.
        using (m.At((0, 1.7, -Front - 0.05), (10, 0, 0)))
        {
            m.ExtrudeFront(default, 0.07, cloak.Shade(0.9f), 0, (-0.42, 0), (0.42, 0), (0.56, -1.15),
                (0.34, -0.95), (0.22, -1.25), (0.04, -1), (-0.16, -1.22), (-0.32, -0.96), (-0.56, -1.16));
        }
        Arms(under, cloak, Ink, under);
        Legs(under, Ink, Palette.Leather, shins: cloak);
        using var head = m.At((0, Skeleton.FaceHeight, 0));
        m.Bone = (int)RoleBone.Head;
        // The shift grows more negative with height, to -0.36 in the last slice, so the hood's tip
        // droops behind the head.
        Rounded(cloak, (-0.38, 0.36, 0.32, -0.02), (-0.16, 0.48, 0.4, -0.05), (0.18, 0.46, 0.41, -0.06),
            (0.4, 0.28, 0.36, -0.08), (0.56, 0.05, 0.12, -0.36));
        // Half of the hood's rim. The outline starts and ends at x = 0, so the mirrored half
        // closes it over the brow.
        m.Mirrored(() => m.ExtrudeFront((0, 0, 0.36), 0.24, cloak, 0.02, (0, 0.44), (0.36, 0.26),
            (0.46, -0.14), (0.24, -0.4), (0.33, -0.12), (0.27, 0.17), (0, 0.27)));
        Flat(Hex(0x1C2030), 1, (-0.26, -0.36), (0.26, -0.36), (0.36, -0.1), (0.3, 0.2), (0, 0.32), (-0.3, 0.2), (-0.36, -0.1));
        m.ExtrudeFront((0, 0, 0.38), 0.1, Palette.Bone, 0.02, (-0.27, -0.13), (0, -0.08), (0.27, -0.13), (0.17, -0.35), (-0.17, -0.35));
        for (var tooth = -1; tooth <= 1; tooth++)
            m.Box((tooth * 0.085, -0.26, 0.425), (0.022, 0.12, 0.02), Ink);
        // The eyes have their own bone and glow, so they come last: anything drawn after this line
        // would move and shine with them.
        m.Bone = (int)RoleBone.Eyes;
        using var glow = m.Glowing();
        m.Mirrored(() => Flat(eyes, 3, (0.06, -0.02), (0.2, -0.03), (0.25, 0.08), (0.08, 0.035)));
    }
}
