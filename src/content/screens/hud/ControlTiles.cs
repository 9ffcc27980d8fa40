/*
 * Builds the battle controls: four tiles, the move pad and two sticks, gathered in one
 * KeyboardAndMouse. AddTo makes the tiles first, then gives each its component and overlays; the
 * sticks must exist before AddFire and AddGrenade, which subscribe their components to the sticks'
 * events. Overlays go through BelowKey, which looks up the tile's "Key" child, so they can only be
 * added once AddTile has made it. AddTile and AddCount are public, so other HUD code can put tiles
 * in the same row.
 */
namespace Holdout.Content;

/// <summary>A round indicator of the HUD's bottom row.</summary>
/// <param name="Face">Takes the pointer, and so tells whether anything covers the control.</param>
public sealed record ControlTile(Node Node, Picture Face, Picture Icon);

/// <summary>The touch controls as small indicators with their key, cooldown and lock. Each is named like its tutorial mask.</summary>
public static class ControlTiles
{
    /// <summary>
    /// Pitch is this plus the gap between tiles, 88 + 20 = 108, and the outline of the row is
    /// worked out from both.
    /// </summary>
    private const float Size = 88;
    private const float Pitch = 108;
    private const int Slots = 6;

    /// <summary>The tile in one of the row's six slots.</summary>
    /// <param name="key">The key's name, or "mouse-left" or "mouse-right".</param>
    public static ControlTile AddTile(Node parent, string name, int slot, string icon, string key)
    {
        // Slots count from 0 and spread evenly about the middle of the screen: slot 0 is centred
        // at (0 - 2.5) * 108 = -270, slot 3 at 54 and slot 5 at 270. Centred 84 up, a tile reaches
        // 84 + 44 = 128, the height of "TileRow".
        var tile = parent.AddGroup(name).Sized(Size, Size).Astride(Anchor.Bottom, (slot - (Slots - 1) / 2f) * Pitch, 84);
        var face = tile.AddShape("Face", Shapes.Disc).Tinted(Theme.Raised.WithAlpha(0.9f), new(0.6f, 0.6f, 0.65f));
        face.TakesPointer = true;
        tile.AddShape("Rim", Shapes.ThinRing, Theme.Text.WithAlpha(0.45f));
        var picture = tile.AddIcon("Icon", icon, 48).Pin(Anchor.Centre, 0, 4);
        AddKey(tile, key).Astride(Anchor.Bottom, 0, -4);
        return new(tile, face, picture);
    }

    /// <summary>A count on the tile's shoulder.</summary>
    public static Label AddCount(this ControlTile tile)
    {
        // Takes the same corner and size as the "Automatic" badge of the fire tile, so a tile has
        // room for one of the two.
        var badge = tile.Node.AddShape("Count", Shapes.Disc, Theme.Ink).Sized(34, 34).Astride(Anchor.TopRight, -10, -10);
        badge.AddShape("Rim", Shapes.Ring, Theme.Steel);
        return badge.AddTitle("Num", "0", Theme.NoteSize);
    }

    /// <summary>The controls, with the component that plays them from the keyboard and the mouse.</summary>
    public static KeyboardAndMouse AddTo(Node controls)
    {
        // Only an outline of the row, for the markers that keep clear of it.
        controls.AddGroup("TileRow").Pin(Anchor.Bottom, 0, 0, Slots * Pitch - (Pitch - Size), 128);
        var run = AddTile(controls, "Run", 0, "run", "Shift");
        var melee = AddTile(controls, "Melee", 1, "knife", "Space");
        var fire = AddTile(controls, "Shot", 2, "gun", "mouse-left");
        var grenade = AddTile(controls, "Grenade", 3, "grenade", "mouse-right");
        var (pad, padFace) = AddPad(controls);
        // Kept in a variable because it is used twice: AddFire subscribes to it, and the returned
        // component holds it as well. The grenade's stick goes to GrenadeUI alone.
        var fireStick = AddStick(controls, ControlTags.ShotStick);
        // Returned without a node: BattleHud.Build adds it to the root of the screen and then
        // gives it to the crosshair.
        return new()
        {
            pad = pad,
            padFace = padFace,
            run = run.Node.Add(new F_RunBtn { Lock = AddLock(run) }),
            runFace = run.Face.Node,
            melee = melee.Node.Add(new F_MeleeBtn { Lock = AddLock(melee) }),
            meleeFace = melee.Face.Node,
            fire = AddFire(fire, fireStick),
            fireStick = fireStick,
            fireFace = fire.Face.Node,
            grenade = AddGrenade(grenade, AddStick(controls, ControlTags.GrenadeStick)),
            grenadeFace = grenade.Face.Node,
        };
    }

    private static Picture AddKey(Node parent, string key)
    {
        // A name that does not begin with "mouse" becomes a key cap with that text, as "Shift"
        // does.
        if (!key.StartsWith("mouse"))
            return parent.AddKeyCap("Key", key);
        // Picks the half of the mouse to paint: "mouse-left" the left button, any other name that
        // reaches this line the right one.
        var button = key == "mouse-left" ? "M24 3v22H6v-5C6 9 13 3 24 3z" : "M24 3v22h18v-5C42 9 35 3 24 3z";
        var mouse = Icons.Compose(48, 56, $"""
            <rect x="6" y="3" width="36" height="50" rx="17" fill="{Theme.Text}"/><path d="{button}" fill="{Theme.Amber}"/>
            <g fill="none" stroke="{Theme.Ink}" stroke-width="3">
            <rect x="6" y="3" width="36" height="50" rx="17"/><path d="M24 3v22M6 25h36"/></g>
            """);
        return parent.AddPicture("Key", mouse).Sized(38, 44);
    }

    private static Stick AddStick(Node controls, string name)
    {
        var stick = controls.AddGroup(name).Sized(Size, Size);
        // The name serves as the tag too, so the stick can be told by its ControlTags value.
        stick.Tag = name;
        return stick.Add<Stick>();
    }

    private static Node AddLock(ControlTile tile)
    {
        var cover = BelowKey(tile, tile.Node.AddShape("Lock", Shapes.Disc, Theme.Ink.WithAlpha(0.88f)));
        // While shown, the lock takes the pointer in place of the face under it, so the control
        // counts as covered.
        cover.TakesPointer = true;
        cover.AddIcon("Icon", "lock", 40).Pin(Anchor.Centre, 0, 4).Tinted(Theme.Muted);
        return cover.Hidden().Node;
    }

    private static Picture AddCooldown(ControlTile tile)
    {
        var shade = BelowKey(tile, tile.Node.AddShape("Cooldown", Shapes.Disc, Theme.Ink.WithAlpha(0.75f)).Cover(2));
        (shade.FillWay, shade.Fill) = (FillWay.Anticlockwise, 0);
        return shade;
    }

    private static Picture BelowKey(ControlTile tile, Picture overlay)
    {
        // Moves the overlay to the key's place among the tile's children, which pushes the key one
        // up. The place is read anew each time, so of several overlays the last one added lies
        // highest, though still under the key.
        overlay.Node.Order = tile.Node.At("Key").Order;
        return overlay;
    }

    private static (F_MoveTouch Pad, Node Face) AddPad(Node controls)
    {
        // Just holds the four caps: three across take 2 * 44 + 40 = 128, and two rows reach 20 +
        // 44 + 20 = 84.
        var face = controls.AddBlock("Move", Colour.Clear).Pin(Anchor.BottomLeft, BattleHud.Edge, BattleHud.Edge, 128, 84);
        face.Node.Add(new Fader { Alpha = 0.6f });
        foreach (var (key, x, y) in new[] { ("W", 0, 1), ("A", -1, 0), ("S", 0, 0), ("D", 1, 0) })
        {
            // The x and y are steps of 44 from the S cap: W is centred at (0, 64), A at (-44, 20),
            // S at (0, 20) and D at (44, 20).
            var cap = face.AddShape(key, Shapes.KeyCap).Sized(40, 40).Astride(Anchor.Bottom, x * 44, 20 + y * 44);
            cap.AddTitle("Text", key, Theme.NoteSize).Cover(0, 0, 0, 3).Tinted(Theme.Slate);
        }

        // Seen only under a thumb.
        var pad = controls.AddGroup("MovePad").Pin(Anchor.BottomLeft, 160, 160, 0, 0);
        var ring = pad.AddShape("Base", Shapes.ThinRing, Colour.White.WithAlpha(0)).Sized(200, 200);
        var knob = ring.AddShape("Knob", Shapes.Disc, Colour.White.WithAlpha(0)).Sized(72, 72);
        return (pad.Add(new F_MoveTouch { MoveBG = ring, MoveBG2 = knob }), face.Node);
    }

    private static ShotUI AddFire(ControlTile tile, Stick stick)
    {
        var empty = BelowKey(tile, tile.Node.AddIcon("Empty", "ammo").Pin(Anchor.Centre, 0, 4).Tinted(Theme.Danger).Hidden());
        var automatic = tile.Node.AddShape("Automatic", Shapes.Disc, Theme.Ink).Sized(34, 34).Astride(Anchor.TopRight, -10, -10);
        automatic.AddIcon("Icon", "target", 28).Tinted(Theme.Own);
        // The initialiser runs from top to bottom and its calls add nodes, so the order of these
        // lines sets the stacking: the empty sign, made above, lies lowest, then the cooldown,
        // then the lock over both.
        var fire = tile.Node.Add(new ShotUI
        {
            redImage = tile.Icon,
            gruyImage = empty,
            AutoShotImg = automatic,
            cdImage = AddCooldown(tile),
            Lock = AddLock(tile),
        });
        stick.Moved.Add(fire.OnMove);
        stick.Steered.Add(fire.OnMoveSpeed);
        stick.Released.Add(fire.OnTouchUp);
        return fire;
    }

    private static GrenadeUI AddGrenade(ControlTile tile, Stick stick)
    {
        var glow = tile.Node.AddShape("Range", Shapes.Glow, Theme.Amber).Cover(-56).Hidden();
        // Sent behind everything else in the tile, since it reaches 56 beyond it on all sides and
        // would otherwise cover the face.
        glow.Node.Order = 0;
        // Centred 72 above the tile's top edge; with a radius of 50 it leaves 22 between itself
        // and the tile.
        var cancel = tile.Node.AddShape("Cancel", Shapes.ThinRing).Sized(100, 100).Astride(Anchor.Top, 0, 72).Hidden();
        cancel.TakesPointer = true;
        cancel.AddShape("Well", Shapes.Disc, Theme.Ink.WithAlpha(0.6f)).Cover(4);
        cancel.AddIcon("Icon", "close", 40);
        // Order matters here as in AddFire: cooldown, aiming ring and lock each go right under the
        // key, so the lock ends up over the other two.
        var grenade = tile.Node.Add(new GrenadeUI
        {
            grenadeJoystick = stick,
            grenadeNumber = tile.AddCount(),
            customRed = Theme.Danger,
            cDImage = AddCooldown(tile),
            FanWei = BelowKey(tile, tile.Node.AddShape("Aiming", Shapes.Ring).Cover(-4).Hidden()),
            Range = glow.Node,
            NoGrende = cancel.Node,
            DragImage = tile.Node.AddKeyCap("CancelKey", "C").Astride(Anchor.Top, 48, 104).Hidden().Node,
            Lock = AddLock(tile),
        });
        // Has to wait until the GrenadeUI exists, because it refers to it, while the GrenadeUI
        // already holds this node as NoGrende.
        cancel.Node.Add(new NoGrenade { greande = grenade, bg = cancel });
        stick.Moved.Add(grenade.uic_ReadyGrende);
        stick.Released.Add(grenade.uic_UseGrenade);
        return grenade;
    }
}
