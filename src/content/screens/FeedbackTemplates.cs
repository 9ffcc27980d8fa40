namespace Holdout.Content;

/// <summary>What floats over a fight: numbers, name plates, kill notices, countdowns and pickup tips.</summary>
public static class FeedbackTemplates
{
    /// <summary>From a fighter's message point up to just above its name plate.</summary>
    private const float MessageLift = 112;

    private static readonly Colour TextFoot = new(1, 0.78f, 0.6f);

    // The number font: four sets of digits, each in its own colour.
    private static readonly Dictionary<char, (char, Colour)> Digits = new(
    [
        .. DigitSet(UseBelletFont.HitTakenZero, Theme.Danger.Mix(Colour.White, 0.12f)),
        .. DigitSet(UseBelletFont.AttackZero, Colour.White),
        .. DigitSet(UseBelletFont.HealingZero, Theme.Good),
        .. DigitSet('0', Theme.Gold),
        new('+', ('+', Theme.Good)),
        new('!', ('!', Theme.Gold)),
    ]);

    public static void Register(Catalog catalog)
    {
        catalog.Template("UI/Prefabs/BelletFont", Number);
        catalog.Template("UI/Prefabs/CountDown", CountDown);
        catalog.Template("UI/Prefabs/ResurrectionWindow", ReviveWindow);
        catalog.Template("UI/Prefabs/WeaponTips", WeaponTip);
        catalog.Template("UI/Prefabs/UIName", NamePlate);
        catalog.Template("UI/Prefabs/KillTips", KillLine);
        catalog.Template("UI/Prefabs/KillUI", KillBanner);
        catalog.Template("UI/Prefabs/KillRank", () => Ui.NoParent.AddIcon("KillRank", "gold-star", 14).Node);
        catalog.Template("UI/Prefabs/playInfoMessage", Message);
    }

    /// <summary>The layer of a fight's HUD that all of these appear on. Add it first, so that the controls lie over it.</summary>
    public static Node AddFeedbackLayer(this Node hud, string name = "Feedback")
    {
        var layer = hud.AddGroup(name);
        // Each marker's unseen text is in seconds: the kill line's travel, and its stay.
        layer.AddText("KillTipsPos", "0.15").Sized(0, 0).Astride(Anchor.Top, 0, -200).Enabled = false;
        layer.AddText("KillTipsNewPos", "1.6").Sized(0, 0).Astride(Anchor.Top, 0, -160).Enabled = false;
        return layer;
    }

    private static IEnumerable<KeyValuePair<char, (char, Colour)>> DigitSet(char zero, Colour colour) =>
        Enumerable.Range(0, 10).Select(digit => KeyValuePair.Create((char)(zero + digit), ((char)('0' + digit), colour)));

    private static Node Number()
    {
        var number = Ui.NoParent.AddTitle("BelletFont", "", 36).Sized(0, 0).Outlined().Tinted(Colour.White, new(0.9f, 0.86f, 0.8f));
        number.StandIns = Digits;
        return number.Node;
    }

    /// <summary>Ticks at each number.</summary>
    private static Node CountDown()
    {
        var number = Ui.NoParent.AddTitle("CountDown", "", Theme.NoteSize).Sized(0, 0).Outlined().Tinted(Theme.Gold, TextFoot).Node;
        number.Add(Sfx.Source("UI_Tick"));
        return number;
    }

    private static Node ReviveWindow()
    {
        var window = Ui.NoParent.AddShape("ResurrectionWindow", Shapes.Vignette, Theme.Ink.WithAlpha(0.85f)).Entering();
        var dial = window.AddGroup("PromptBox").AddShape("CountDownBoxBG", Shapes.Disc, Theme.Slate.WithAlpha(0.9f))
            .Pin(Anchor.Centre, 0, 96, 224, 224);
        dial.AddShape("Track", Shapes.Ring, Theme.Raised).Cover(8);
        dial.AddShape("CountDownBox", Shapes.Ring, Theme.Amber).Cover(8).FillWay = FillWay.Anticlockwise;
        dial.AddTitle("Num", "3", 120);
        dial.AddTitle("ResurrectionCountDownTips", "", Theme.TitleSize).Sized(900, 64).Astride(Anchor.Top, 0, 56).Outlined();
        window.Node.Add(Sfx.Source("UI_Tick"));
        return window.Node;
    }

    private static Node WeaponTip()
    {
        var plate = Ui.NoParent.AddShape("WeaponTips", Shapes.Card, Theme.Raised.WithAlpha(0.92f)).Sized(152, 80).Gliding().Entering(0, -16);
        plate.Rect.Pivot = new(0.5f, -0.7f);
        plate.AddPicture("Icon").Cover(8);
        plate.AddShape("Frame", Shapes.Frame, Theme.Gold);
        plate.AddIcon("Arrow", "down", 24).Astride(Anchor.Bottom, 0, -14).Tinted(Theme.Gold);
        plate.Clickable();
        return plate.Node.Add<WeaponTips>().Node;
    }

    private static Node NamePlate()
    {
        var plate = Ui.NoParent.AddGroup("UIName").Sized(240, 32).Gliding();
        var icon = plate.AddPicture("LevelIcon").Pin(Anchor.Left, -32, 0, 32, 32);
        var name = plate.AddText("Name", "", 22).Cover(0, -14, 0, 14).Outlined().Verbatim();
        name.Face = Face.Bold;
        return plate.Add(new UIName { levelIcon = icon, levelNum = icon.AddTitle("LevelNum", "", 18), nameText = name }).Node;
    }

    // Opaque, so that a newer line hides the one that it passes on its way in.
    private static Node KillLine()
    {
        var line = Ui.NoParent.AddShape("KillTips", Shapes.Plate, Theme.Slate).Sized(520, 44).Entering();
        line.AddIcon("Icon", "skull", 28).Pin(Anchor.Left, 16).Tinted(Theme.Danger);
        line.AddText("Text", "", Theme.NoteSize).Cover(52, 0, 20, 0).Verbatim();
        return line.Node;
    }

    // It is shown at two to three times this size.
    private static Node KillBanner()
    {
        var banner = Ui.NoParent.AddGroup("KillUI").Sized(56, 56);
        banner.AddRays("Rays", 96, Theme.Amber);
        banner.AddIcon("Emblem", "kill-emblem", 56);
        return banner;
    }

    private static Node Message()
    {
        var root = Ui.NoParent.AddGroup("playInfoMessage").Sized(0, 0).Gliding();
        // The message rides where its fighter's name plate is; it rests above the plate, so that both can be read.
        var lift = root.AddGroup("Lift").Pin(Anchor.Centre, 0, MessageLift, 0, 0);
        var text = lift.AddTitle("Text", "", Theme.BodySize).Sized(0, 0).Outlined();
        return root.Add(new InfoMessage { messageText = text, endColor = Theme.Text.WithAlpha(0) }).Node;
    }
}
