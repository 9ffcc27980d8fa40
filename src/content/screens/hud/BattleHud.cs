namespace Holdout.Content;

/// <summary>The HUD of each mode: the feedback layer, the controls, the weapon panel, the map, and the mode's own screens.</summary>
public static class BattleHud
{
    /// <summary>From the edge of the screen to the HUD.</summary>
    public const float Edge = 24;

    private const float SlideDistance = 720;

    private static readonly Template HudCamera = new(() =>
        new Node("HudCamera").Add(new Camera { LayerMask = Layers.Mask(Layers.Screen), Enabled = false }).Node);

    public static void Register(Catalog catalog)
    {
        foreach (var mode in (GameMode[])[GameMode.Film, GameMode.GrabPoints, GameMode.EatingChicken])
            catalog.Template($"UI/Prefabs/{mode}", () => Build(mode));
        MapPanel.Register(catalog);
    }

    /// <summary>A layer over the whole screen that slides in from a side with the HUD, and out for the pause and the result.</summary>
    /// <param name="side">Where it waits: (0, -1) is below the screen.</param>
    public static Node Sliding(Node root, string name, Vector2 side)
    {
        var layer = root.AddGroup(name);
        layer.Rect.Offset = side * SlideDistance;
        var slide = new PreparedTween { Channel = WidgetTweens.Offset, Seconds = 0.35f, Unscaled = true };
        root.Need<UIAnimator>().UIList.Add(layer.Add(slide));
        return layer;
    }

    private static Node Build(GameMode mode)
    {
        var root = Ui.NewScreen(mode.ToString());
        root.Add<UIAnimator>();
        root.Add<GrenadeMgr>();
        var feedback = root.AddFeedbackLayer();
        // Under the big map, which covers what goes on while it is open.
        AddAirDropNotice(root);
        var bigMap = root.AddGroup("BigMap").Hidden();

        var controls = Sliding(root, "Controls", -Vector2.UnitY);
        var input = root.Add(ControlTiles.AddTo(controls));
        WeaponPanel.AddTo(controls);
        var corner = Sliding(root, "MapCorner", Vector2.UnitX);
        var map = MapPanel.AddTo(corner, bigMap);
        MapPanel.AddClock(corner, minutesADay: mode == GameMode.Film ? 30 : 8);

        root.Add(new UIFighting { tr = feedback, GetWeaponBtn = AddPickUpButton(controls), uiCamera = HudCamera, map = map, controls = controls });
        AddCrosshair(root, input);
        BattleScreens.AddTo(root, mode);
        return root;
    }

    private static Button AddPickUpButton(Node controls)
    {
        var button = controls.AddButton("GetWeapon", Theme.Words("TakeWeapon"), ButtonKind.Main, "gun");
        button.Sized(300, 64).Pin(Anchor.Bottom, 0, 184).Hidden();
        button.AddKeyCap("Key", "E").Node.Order = 0;
        button.Node.Add(new HudKey { Key = Key.E });
        return button;
    }

    private static void AddAirDropNotice(Node root)
    {
        var notice = root.AddGroup("AirDropTip");
        // Below the player: above it are its name and the kill lines that stack under the top of the HUD.
        var message = notice.AddTitle("Message", "", 40).Pin(Anchor.Top, 0, 672, 1000, 56).Outlined().Hidden();
        notice.Add(new AirDropTipUI { message = message, startColor = Theme.Gold, endColor = Theme.Gold.WithAlpha(0) });
    }

    private static void AddCrosshair(Node root, KeyboardAndMouse input)
    {
        const string Lines = "M32 5v13M32 46v13M5 32h13M46 32h13M32 32h.01";
        var sprite = Icons.Compose(64, 64, $"""
            <g fill="none" stroke-linecap="round">
            <circle cx="32" cy="32" r="20" stroke="{Theme.Ink}" stroke-opacity=".55" stroke-width="5"/>
            <circle cx="32" cy="32" r="20" stroke="{Theme.Own}" stroke-width="2"/>
            <path d="{Lines}" stroke="{Theme.Ink}" stroke-width="7.5"/><path d="{Lines}" stroke="#fff" stroke-width="4"/></g>
            """);
        var mark = root.AddPicture("Crosshair", sprite).Sized(64, 64).Hidden();
        root.Add(new Crosshair { input = input, mark = mark.Node });
    }
}
