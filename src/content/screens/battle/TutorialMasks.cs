/*
 * Lays a mask with a tip over each of nine controls of the HUD, for the tutorial to use. AddTo
 * finds the components that own the controls, and AddMask copies each control's place and shape
 * and builds its tip. The controls must therefore be built before AddTo runs. BattleUIMask is
 * added last and receives the node that holds all the masks.
 */
namespace Holdout.Content;

/// <summary>The story's mask over each control, and the tip that names its key.</summary>
internal static class TutorialMasks
{
    private const float BubbleWidth = 520;

    public static void AddTo(Node hud)
    {
        var (keys, weapons, items) = (Below<KeyboardAndMouse>(hud), Below<ChangeWeaponUI>(hud), Below<UIItems>(hud));
        var masks = BattleHud.Sliding(hud, "Masks", -Vector2.UnitY);
        AddMask(masks, "Move", keys.padFace, "W", "A", "S", "D");
        AddMask(masks, "Run", keys.runFace, "Shift");
        AddMask(masks, "Melee", keys.meleeFace, "Space");
        AddMask(masks, "Shot", keys.fireFace, "mouse-left");
        AddMask(masks, "Grenade", keys.grenadeFace, "mouse-right");
        AddMask(masks, "Change", weapons.changeBtn.Node, "Q");
        AddMask(masks, "Reload", weapons.reloadBtn.Node, "R");
        AddMask(masks, "Drug", items.btnDrug, "1");
        AddMask(masks, "Drink", items.btnDrink, "2");
        masks.Add(new BattleUIMask { MaskListTr = masks });
    }

    /// <summary>
    /// Inactive nodes are searched too, as a control may be switched off while the HUD is built.
    /// The result is taken to exist: a missing component fails in AddTo at the first use of its
    /// members.
    /// </summary>
    private static T Below<T>(Node hud) where T : class => hud.GetBelow<T>(inactiveToo: true)!;

    /// <summary>
    /// The name also picks the text, so "Drug" reads BattleTip_Drug and a new mask needs such an
    /// entry. The text passes through string.Format, so a literal brace in it must be doubled.
    /// </summary>
    private static void AddMask(Node masks, string name, Node control, params string[] keys)
    {
        var area = RestingPlace(control);
        // Equal sides are taken to mean a round control: 96 by 96 gets a disc, 96 by 80 a plate.
        var shape = area.Width == area.Height ? Shapes.Disc : Shapes.Plate;
        var mask = masks.AddShape(name, shape, Theme.Ink.WithAlpha(0.6f)).Pin(Anchor.BottomLeft, area.X, area.Y, area.Width, area.Height);
        (mask.TakesPointer, mask.Enabled) = (true, false);

        var tip = mask.AddGroup("Tip").Untouchable().Entering(0, 24).Hidden();
        tip.AddHalo("Halo").Throbbing();
        tip.AddIcon("Arrow", "down", 56).Astride(Anchor.Top, 0, 40).Tinted(Theme.Amber).Throbbing(0.15f);
        var farthest = Screen.Centre.X - BattleHud.Edge - BubbleWidth / 2;
        // Keeps the whole bubble on the screen. With the centre at 960 and an edge of 40, farthest
        // is 660 and the middle stays within 300 to 1620; a control at 150 gets its bubble at 300,
        // from 40 to 560. Half the screen must be at least the edge plus 260, or Clamp throws.
        var middle = Math.Clamp(area.Centre.X, Screen.Centre.X - farthest, Screen.Centre.X + farthest);
        var bubble = tip.AddPanel("Bubble").Sized(BubbleWidth, 168).Astride(Anchor.Top, middle - area.Centre.X, 156);
        bubble.AddHalo("Halo");
        // The medkit's tip also says when the game takes one by itself.
        bubble.AddParagraph("Text", string.Format(Theme.Words($"BattleTip_{name}"), OrvPlayer.LowHpPercent)).Cover(24, 76, 24, 12).Aligned(Anchor.Centre);
        var caps = bubble.AddGroup("Keys").Sized(300, 40).Astride(Anchor.Top, 0, -44).AsRow(6, Anchor.Centre);
        // Scaled, the row is 56 high and 420 wide: it fits the bubble's 520 and ends at 72, just
        // above the text at 76.
        caps.Scale = new(1.4f);
        foreach (var key in keys)
        {
            // Names that begin with "mouse" are icons; any other is the caption of a key cap.
            if (key.StartsWith("mouse"))
                caps.AddIcon(key, key, 40);
            else
                caps.AddKeyCap(key, key);
        }
    }

    /// <summary>Where a control lies once the HUD has slid in.</summary>
    private static ScreenRect RestingPlace(Node control)
    {
        // The nearest tween above the control gives the slide's present offset, and taking it away
        // undoes the slide at whatever point it is. A corner at (250, -130) under an offset of (0,
        // -200) rests at (250, 70). A control with no such tween above it fails here.
        var area = control.Rect.OnScreen;
        return new(area.Centre - area.Size / 2 - control.GetAbove<PreparedTween>()!.Node.Rect.Offset, area.Size);
    }
}
