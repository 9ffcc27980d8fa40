namespace Holdout.Content;

/// <summary>The mini map with the time of day under it, the big map, and the cameras that draw them.</summary>
public static class MapPanel
{
    private const float Side = 240;
    private const float ClockHeight = 40;
    /// <summary>The most the big map's sheet takes; it narrows to the shape of the map.</summary>
    private static readonly Vector2 BigRoom = new(1180, 760);

    /// <summary>Units from the middle of the mini map to its edge.</summary>
    private const float Reach = 36;

    public static void Register(Catalog catalog)
    {
        Register(catalog, "MinMap", pixels: 384, opacity: 0.95f, () => MapCamera("MinMapCamera", Reach));
        Register(catalog, "BigMap", pixels: 1024, opacity: 0.92f, () => MapCamera("BigMapCamera", 100).Add<MapFraming>().Node);
        catalog.Template(UIMap.Folder + "PlayerMarker", PlayerMarker);
    }

    public static UIMap AddTo(Node corner, Node big)
    {
        var small = corner.AddPanel("MiniMap").Pin(Anchor.TopRight, BattleHud.Edge, BattleHud.Edge, Side, Side + ClockHeight);
        var smallView = AddView(small, 8, ClockHeight + 8);
        small.AddKeyCap("Key", "M").Pin(Anchor.BottomRight, 20, 8);

        // The fight goes on behind it, dimmed, and keeps the pointer: the big map is a glance, not a pause.
        big.AddBlock("Shade", Theme.Ink.WithAlpha(0.5f)).TakesPointer = false;
        var sheet = big.AddPanel("Sheet").Pin(Anchor.Centre, 0, 48, BigRoom.X, BigRoom.Y).Entering(fromScale: 0.92f);
        var bigView = AddView(sheet, 12, 12);
        var close = sheet.AddIconButton("Close", "close", ButtonKind.Glass, 56).Pin(Anchor.TopRight, 24, 24);
        close.AddKeyCap("Key", "M").Astride(Anchor.Bottom, 0, -12);

        var map = corner.Add(new UIMap
        {
            ImgMinMap = smallView,
            ImgBigMap = bigView,
            BigMapGo = big,
            TxtMapName = sheet.AddTitle("Name").Hidden(),
        });
        close.Prepared = map.CloseBigMap;
        small.Clickable().Prepared = map.ToggleBigMap;
        small.Node.Add(new HudKey { Key = Key.M, WorksWhenDead = true });
        return map;
    }

    public static void AddClock(Node corner, float minutesADay)
    {
        var clock = corner.At("MiniMap").AddGroup("Clock").Pin(Anchor.BottomLeft, 12, 8, 168, 32);
        // In capitals the hour's "a.m" reads as an abbreviation of the player's own language; in Chinese or Korean the hour is
        // told in those words.
        var hour = clock.AddTitle("Hour", "", Theme.NoteSize).Cover(36, 0, 0, 0).Aligned(Anchor.Left);
        hour.Capitals = false;
        clock.Add(new TimeSystemUI
        {
            minuteDay = minutesADay,
            sunImage = clock.AddIcon("Sun", "sun", 28).Pin(Anchor.Left).Tinted(Theme.Gold),
            moonImage = clock.AddIcon("Moon", "moon", 28).Pin(Anchor.Left).Tinted(Theme.Gem).Hidden(),
            timeText = hour.Glossed(),
        });
    }

    private static void Register(Catalog catalog, string map, int pixels, float opacity, Func<Node> camera)
    {
        catalog.Template($"{UIMap.Folder}{map}Camera", camera);
        catalog.Add($"{UIMap.Folder}{map}Texture", () => new TargetTexture(pixels, pixels));
        catalog.Add($"{UIMap.Folder}{map}UI", () => new MapFinish(Colour.White.WithAlpha(opacity)));
    }

    private static TextureView AddView(Picture panel, float margin, float foot) =>
        panel.AddGroup("View").Cover(margin, margin, margin, foot).Add(new TextureView { TakesPointer = false });

    private static Node MapCamera(string name, float reach)
    {
        var node = new Node(name) { LocalPosition = Vector3.Up * 120, LocalAngles = new(90, 0, 0) };
        return node.Add(new Camera { OrthographicHalfHeight = reach, Background = Theme.Steel.Shade(0.8f), IsPlan = true }).Node;
    }

    private static Node PlayerMarker()
    {
        var arrow = MeshBuilder.Shared("MapArrow", mesh =>
        {
            mesh.ExtrudeUp((0, 20, 0), 0.1, Theme.Ink, 0, (0, 4.8), (3.6, -3.6), (0, -2), (-3.6, -3.6));
            mesh.ExtrudeUp((0, 21, 0), 0.1, Palette.Own, 0, (0, 3.4), (2.4, -2.4), (0, -1.3), (-2.4, -2.4));
        });
        var node = new Node("MapMarker") { Layer = GameLayers.MinMap };
        return node.Add(new MeshView { Mesh = arrow, Lit = false, CastsShadow = false }).Node;
    }
}
