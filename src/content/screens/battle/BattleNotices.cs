/*
 * Makes the markers that ride over the world and the overlays that belong to a fighter's state,
 * and wires each to the component that drives it. Most start hidden, empty or off the screen, and
 * wait for that component. AddBorderMarker is shared by the player marker and the three leader
 * markers; it looks up the HUD's panels as it runs, so they have to be on the HUD first. The two
 * sprites are drawn in white and take their colour where they are used.
 */
namespace Holdout.Content;

/// <summary>What follows fighters over the world: health bars, markers and messages. Also the blindness overlay.</summary>
internal static class BattleNotices
{
    /// <summary>Gold, silver and bronze.</summary>
    public static readonly Colour[] MedalColours = [Theme.Gold, Colour.Hex(0xCFD8E3), Colour.Hex(0xD98A4B)];

    private const float MarkerSize = 48;

    /// <summary>
    /// Paths from the HUD's root, turned into rectangles when a marker is made. Renaming or moving
    /// one of these panels means changing its path here.
    /// </summary>
    private static readonly string[] PanelPaths =
    [
        "MapCorner/MiniMap", "Scores/Table", "Status/Pause", "Status/MyInfo", "Standing/FightingInfo", "Controls/Weapons", "Controls/Move",
        "Controls/TileRow",
    ];

    private static readonly Sprite LeftArrow = Sprite.FromSvg(24, 32, """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 24 32">
          <path d="M3 16L21 3V29Z" fill="#fff" stroke="#222" stroke-width="2.5" stroke-linejoin="round"/>
        </svg>
        """);

    /// <summary>
    /// Fourteen drips 26 degrees apart, each up to 12 further on, reach at most 13 * 26 + 12 = 350
    /// degrees, so the last does not run past the first.
    /// </summary>
    private static readonly Sprite Splash = Sprite.FromSvg(400, 400, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200" fill="#fff" stroke="#fff" stroke-linecap="round">
          <circle r="52"/>{string.Concat(Enumerable.Range(0, 14).Select(Drip))}
        </svg>
        """);

    public static Node HealthBar()
    {
        // A group of no size marks the point to follow, and the bar sits 14 above it. HPBG is made
        // before HP, so the coloured fill lies over the empty track.
        var root = Ui.NoParent.AddGroup("HpBar_Enemy").Sized(0, 0).Gliding();
        var frame = root.AddShape("BG", Shapes.Pill, Theme.Ink.WithAlpha(0.9f)).Pin(Anchor.Centre, 0, 14, 76, 12);
        root.Add(new HpBar
        {
            BG = frame,
            HPBG = frame.AddShape("HPBG", Shapes.Pill, Theme.Steel.WithAlpha(0.7f)).Cover(2),
            HP = frame.AddShape("HP", Shapes.Pill).Cover(2).Tinted(Theme.Danger, new(0.8f, 0.8f, 0.8f)),
            enemyColour = Theme.Danger,
            ownColour = Theme.Own,
        });
        return root;
    }

    public static Node PlayerMarker(Node hud) => AddBorderMarker(Ui.NoParent, hud, Theme.Danger).Node;

    /// <summary>
    /// A place counts from zero in Num but from one in the node's name: gold is place 0 and node
    /// No1. Each leader gets a crown and a border marker in the same colour.
    /// </summary>
    public static List<No1> AddLeaderMarkers(Node hud, Node layer) => [.. MedalColours.Select((colour, place) =>
    {
        // Out of sight until somebody holds the place.
        var marker = layer.AddGroup($"No{place + 1}").Pin(Anchor.BottomLeft, -200, 0, 0, 0).Gliding();
        // Slightly larger than the crown, 2 lower and added first, so that it shows as a dark edge
        // around it.
        marker.AddIcon("Shadow", "crown", 40).Astride(Anchor.Centre, 0, 28).Tinted(Theme.Ink.WithAlpha(0.6f));
        marker.AddIcon("Crown", "crown", 36).Astride(Anchor.Centre, 0, 30).Tinted(colour);
        return marker.Add(new No1 { Num = place, roleTips = AddBorderMarker(layer, hud, colour) });
    })];

    public static void AddMessages(Node layer)
    {
        layer.AddGroup("PlayerInfo").Add<PlayerInfoManager>();
        layer.AddGroup("PickInfo").Add<PickInfoManager>();
    }

    /// <summary>Above the fighter whom the camera follows after the fall, and below the notices of kills.</summary>
    public static void AddDownNotice(Node layer)
    {
        // DownNotice sits on this holder because the band itself starts hidden. The band's row
        // fits its width to the words and to the place, which is empty until it is known.
        var holder = layer.AddGroup("Down");
        var band = holder.AddShape("Band", Shapes.Band, Theme.Danger.Shade(0.35f).WithAlpha(0.9f)).Sized(1000, 104);
        band.Astride(Anchor.Top, 0, -336).Hidden().AsRow(24, Anchor.Centre);
        band.AddIcon("Icon", "skull", 56).Tinted(Theme.Text);
        band.AddTitle("Text", Theme.Words("Battle_Down"), 48).Sized(0, 64).FitWidth().Outlined();
        var place = band.AddTitle("Place", "", 72).Sized(0, 88).FitWidth().Tinted(Theme.Gold).Outlined();
        holder.Add(new DownNotice { band = band.Node, place = place });
    }

    public static void AddBlindness(Node layer)
    {
        // Before turning, the three splashes span x -1095 to 55, -610 to 690 and 35 to 1085, so
        // they overlap across the view. Both colours share one hue and differ in alpha alone, 0.96
        // down to 0.
        var overlay = layer.AddGroup("GrowBlind");
        var slime = Colour.Hex(0x1E2A14, 0.96f);
        overlay.Add(new UIGrowBlind
        {
            images = [AddSplash(-520, 120, 1150, 20), AddSplash(40, -90, 1300, 140), AddSplash(560, 160, 1050, 260)],
            colorStart = slime,
            colorEnd = slime.WithAlpha(0),
        });

        Picture AddSplash(float x, float y, float size, float turn)
        {
            var splash = overlay.AddShape("Splash", Splash).Pin(Anchor.Centre, x, y, size, size).Turned(turn).Hidden();
            // The default vector is zero, so a splash has no size, even when shown, until its
            // scale is raised.
            splash.Node.Scale = default;
            return splash;
        }
    }

    private static RoleTips AddBorderMarker(Node? parent, Node hud, Colour colour)
    {
        var root = parent.AddGroup("RoleTips").Sized(0, 0).Gliding();
        var body = root.AddGroup("Body").Sized(MarkerSize, MarkerSize).Hidden();
        // The arrow hangs on the left edge of this group and points outwards. RoleTips gets the
        // group, so that turning it swings the arrow around the disc.
        var arrow = body.AddGroup("Direction");
        arrow.AddPicture("Arrow", LeftArrow).Sized(18, 24).Astride(Anchor.Left, -7).Tinted(colour);
        return root.Add(new RoleTips
        {
            panels = [.. PanelPaths.Select(path => hud.At(path).Rect)],
            tipsPos = body,
            directionTips = arrow,
            head = body.AddRoundHead("Disc", MarkerSize, colour).Hidden(),
            noText = body.AddTitle("Place", "", Theme.BodySize).Tinted(colour).Hidden(),
        });
    }

    /// <summary>
    /// Dice made from the index give a drip the same shape each time, provided the draws keep their
    /// order. The round cap adds half the width that the path leaves off: length 70 and width 20
    /// draw to 60 and end at 70, with the drop centred at 78. At the largest, 84 and 24, the drop
    /// still ends within the view box's 100.
    /// </summary>
    private static string Drip(int index)
    {
        var dice = new Dice(index + 1);
        var (length, width) = (dice.Range(56, 84), dice.Range(9, 24));
        return $"""
            <g transform="rotate({index * 26 + dice.Range(0, 12)})">
              <path d="M0 0H{length - width / 2}" stroke-width="{width}"/><circle cx="{length + 8}" cy="{dice.Range(-9, 9)}" r="{width / 5}"/>
            </g>
            """;
    }
}
