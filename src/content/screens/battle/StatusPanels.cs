/*
 * Builds the player's portrait, gauges, money, debuffs and pause button, and the medicine and
 * drink tiles. AddStatus and AddItems create the widgets and pass them to UIMyInfo and UIItems,
 * which hold them from then on. The low health mask goes on the feedback node, the rest on the
 * HUD. TutorialMasks looks up UIItems, so AddItems has to run before the masks are made.
 */
namespace Holdout.Content;

/// <summary>The player's own state, at the top left, and the two consumables.</summary>
internal static class StatusPanels
{
    private const float PortraitSize = 120;
    /// <summary>
    /// The portrait's 120 and a gap of 16; the gauges and the money are placed from here.
    /// </summary>
    private const float BarsLeft = 136;

    /// <summary>
    /// The gradient is clear out to 0.62 of its radius and then reddens. The middle of a side lies
    /// at 0.5 / 0.72 = 0.69 of the radius and gets an opacity of about 0.13, a corner at 0.98 gets
    /// about 0.62, so the view stays open in the centre.
    /// </summary>
    private static readonly Sprite Bloodshot = Sprite.FromSvg(320, 180, """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 320 180">
          <radialGradient id="edge" r="0.72"><stop offset="0.62" stop-color="#D81E14" stop-opacity="0"/>
          <stop offset="1" stop-color="#B00A06" stop-opacity="0.65"/></radialGradient>
          <rect width="320" height="180" fill="url(#edge)"/>
        </svg>
        """);

    public static void AddStatus(Node hud, Node feedback, GameMode mode)
    {
        var lowHealth = feedback.AddShape("MinHpMask", Bloodshot).Hidden();
        var top = BattleHud.Sliding(hud, "Status", Vector2.UnitY);
        var panel = top.AddGroup("MyInfo").Pin(Anchor.TopLeft, BattleHud.Edge, BattleHud.Edge, 504, PortraitSize);
        // Starts at half the portrait's width, so the disc covers the plate's left end.
        panel.AddPlate("Plate").Cover(PortraitSize / 2, 4, 0, 4);
        var head = panel.AddRoundHead("Portrait", PortraitSize, Theme.Own);
        // AddRoundHead returns the picture inside the disc, so the disc to be placed is its
        // parent.
        head.Node.Parent!.Pin(Anchor.Left);
        // The negative offset hangs the strip under the panel: 48 high and ending 56 below it, it
        // leaves a gap of 8.
        var debuffs = panel.AddGroup("Debuffs").AlongBottom(48, -56).AsRow(8);
        var pause = top.AddIconButton("Pause", "pause", ButtonKind.Glass, 64).Pin(Anchor.TopRight, 280, BattleHud.Edge);
        // Escape pauses when nothing else on the screen answers to it: a conversation's skip, a panel's Continue.
        pause.Node.Add(new HudKey { Key = Key.Escape, WorksWhenDead = true, GivesWay = true });
        // A player may stop the game or leave the level in the middle of a conversation too.
        if (mode == GameMode.Film)
            pause.Node.Add(new UiScreen { Order = BattleLayers.StoryPause });
        var pauseKey = pause.AddKeyCap("Key", "Esc").Astride(Anchor.Bottom, 0, -12);

        // The watching text starts empty. It covers 44 to 76 from the top, across the stamina bar
        // at 52 to 68, so the two cannot be read at the same time.
        panel.Add(new UIMyInfo
        {
            btnPauseGame = pause,
            pauseKey = pauseKey.Node,
            headIcon = head,
            hpFill = AddGauge(panel, "Health", "heart", Theme.Good, top: 16, height: 28),
            fitnessFill = AddGauge(panel, "Stamina", "bolt", Theme.Gold, top: 52, height: 16),
            watching = panel.AddText("Watching", "", Theme.NoteSize).Pin(Anchor.TopLeft, BarsLeft + 14, 44, 334, 32).Aligned(Anchor.Left).Tinted(Theme.Muted),
            goldNum = AddMoney(panel, "Gold", "gold", Theme.Gold, BarsLeft),
            gemNum = AddMoney(panel, "Gems", "gem", Theme.Gem, BarsLeft + 192),
            MinHpMask = lowHealth,
            SubSpeedBuffIcon = AddDebuff(debuffs, "Slowed", "walk", Theme.Gem),
            GrowBlindBuffIcon = AddDebuff(debuffs, "Blinded", "fog", Theme.Muted),
            DizzyBuffIcon = AddDebuff(debuffs, "Dazed", "burst", Theme.Gold),
            PoisoningBuffIcon = AddDebuff(debuffs, "Poisoned", "skull", Theme.Poison),
        });
    }

    /// <summary>
    /// The "1" and "2" drawn on the tiles do not bind anything; the HudKey components do. A change
    /// of key must be made in both, and again in TutorialMasks, which repeats the names in its
    /// tips.
    /// </summary>
    public static void AddItems(Node hud)
    {
        var controls = hud.At("Controls");
        var medicine = ControlTiles.AddTile(controls, "Drug", 4, "medkit", "1");
        var drink = ControlTiles.AddTile(controls, "Drink", 5, "drink", "2");
        medicine.Node.Add(new HudKey { Key = Key.Digit1 });
        drink.Node.Add(new HudKey { Key = Key.Digit2 });
        controls.Add(new UIItems
        {
            btnDrug = medicine.Node,
            txtDrugNum = medicine.AddCount(),
            btnDrink = drink.Node,
            txtDrinkNum = drink.AddCount(),
        });
    }

    /// <summary>A framed disc, and the picture in it for a role's head.</summary>
    public static Picture AddRoundHead(this Perishable parent, string name, float size, Colour frame)
    {
        var disc = parent.AddShape(name, Shapes.Disc, Theme.Raised).Sized(size, size);
        // The inset is a twelfth of the size: a disc of 120 leaves 10 all round and a picture of
        // 100. The ring comes after the picture, to lie over its edge.
        var head = disc.AddPicture("Head").Cover(size / 12);
        disc.AddShape("Frame", Shapes.Ring, frame);
        return head;
    }

    /// <summary>
    /// Returns the filling and not the bar, since the filling is what the caller hands on as the
    /// gauge. The bar runs from 168 to 484 in a panel 504 wide.
    /// </summary>
    private static Picture AddGauge(Node panel, string name, string icon, Colour colour, float top, float height)
    {
        var bar = panel.AddBar(name, colour).Pin(Anchor.TopLeft, BarsLeft + 32, top, 316, height);
        bar.AddIcon("Icon", icon, 24).Astride(Anchor.Left, -18).Tinted(colour);
        return bar.Filling();
    }

    private static Label AddMoney(Node panel, string name, string icon, Colour colour, float left)
    {
        var amount = panel.AddAmount(name, icon, 32);
        amount.Node.Pin(Anchor.BottomLeft, left - 2, 10);
        amount.Number.Size = Theme.NoteSize;
        return amount.Number.Tinted(colour);
    }

    /// <summary>
    /// Returns the hidden plate and not the icon, so that showing the one node brings up both.
    /// </summary>
    private static Node AddDebuff(Node row, string name, string icon, Colour colour)
    {
        var plate = row.AddPlate(name).Sized(48, 48).Hidden();
        plate.AddIcon("Icon", icon, 32).Tinted(colour);
        return plate.Node;
    }
}
