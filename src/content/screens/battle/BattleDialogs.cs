/*
 * Builds the widgets of the two dialogs and hands them to the components that run them,
 * FightingSetting and VideoReviveWindow. Each dialog has a root group with its own UiScreen order,
 * which places it among the fight's layers, and the component sits on that root. The pause panel
 * is made of rows: AddRow gives the icon and caption, and a switch or a strip of tabs from
 * AddChoice fills the right side. Nothing here reads or changes a setting.
 */
namespace Holdout.Content;

/// <summary>The two dialogs that stop a fight: the pause panel and the revive offer.</summary>
internal static class BattleDialogs
{
    /// <summary>
    /// Used for the strip and for the room that a caption leaves it. The strip ends 12 from the
    /// right edge and so takes 468; the caption keeps 456 + 24 = 480 free, which leaves 12 between
    /// them.
    /// </summary>
    private const float ChoiceWidth = 456;
    private const float ChoiceGap = 8;

    public static void AddPausePanel(Node hud)
    {
        var root = hud.AddGroup("FightingSetting");
        root.Add(new UiScreen { Order = BattleLayers.Pause });
        var backdrop = root.AddBlock("Bg", Theme.Backdrop).Entering().Guarded().Hidden();
        var frame = backdrop.AddSlide("Frm", 0, 48);
        var panel = frame.AddPanel("Panel").Pin(Anchor.Centre, 0, 56, 880, 600);
        panel.AddTitleBar(Theme.Words("Battle_Paused"), "pause");
        // The five rows of 80 with four gaps of 16 take 464 of the panel's 600, before the title
        // bar and margins; check the height before adding a sixth.
        var rows = panel.AddGroup("Rows").Cover(40, Ui.TitleBarHeight + 28, 40, 28).AsColumn(16);
        var music = AddRow(rows, "music", "Battle_Music").AddSwitch("Music").Pin(Anchor.Right, 12);
        var sound = AddRow(rows, "sound", "Battle_Sound").AddSwitch("Sound").Pin(Anchor.Right, 12);
        // AddChoice returns its tabs in the order of the names, and the component below takes them
        // by index, so reordering the names would swap what the tabs do.
        var aim = AddChoice(AddRow(rows, "target", "Battle_Aim"), "Automatic", "Manual");
        var target = AddChoice(AddRow(rows, "skull", "Battle_Target"), "Nearest", "Weakest");
        var quality = AddChoice(AddRow(rows, "monitor", "Battle_Picture"), "Low", "Medium", "High");

        // The rules turn the caption of the mode that is off dark grey, so it needs a ground light enough to read it on,
        // yet duller than the amber of the chosen one.
        foreach (var tab in aim)
            tab.Node.Need<Picture>().Colour = Theme.Muted;

        // The buttons wait below and the frame above, so the two slide towards each other. Centred
        // at -280 and 176, the buttons span -440 to -120 and -88 to 440: together the panel's
        // width of 880, with a gap of 32.
        var buttons = backdrop.AddSlide("Btns", 0, -48);
        var exit = buttons.AddButton("Exit", Theme.Words("Battle_Exit"), icon: "exit").Pin(Anchor.Centre, -280, -312, 320, 80);
        var resume = buttons.AddButton("Continue", Theme.Words("Battle_Continue"), ButtonKind.Main, "play").Pin(Anchor.Centre, 176, -312, 528, 80);
        resume.Node.Add(new HudKey { Key = Key.Escape, WorksWhenDead = true });
        resume.AddKeyCap("Key", "Esc");
        root.Add(new FightingSetting
        {
            Bg = backdrop.Node,
            Frm = frame,
            Btns = buttons,
            BtnExit = exit,
            BtnContinue = resume,
            TogMusic = music,
            TogAudio = sound,
            TogAutoMode = aim[0],
            TogManual = aim[1],
            TogNearest = target[0],
            TogWeakest = target[1],
            AutoTxt = aim[0].Caption(),
            ManualTxt = aim[1].Caption(),
            NearestTxt = target[0].Caption(),
            WeakestTxt = target[1].Caption(),
            TogPictureQualitys = quality,
        });
    }

    public static void AddReviveOffer(Node hud)
    {
        var root = hud.AddGroup("VideoReviveWindow");
        root.Add(new UiScreen { Order = BattleLayers.ReviveOffer });
        var dialog = root.AddDialog("Offer", Theme.Words("Battle_Down"), 720, 400, "heart");
        // With the close button hidden, the player answers through Decline or Revive. The text
        // leaves the bottom 96 free for those two.
        dialog.Close.Hidden();
        dialog.Body.AddParagraph("Text", Theme.Words("Battle_ReviveOffer"), Theme.HeadingSize).Cover(0, 0, 0, 96).Aligned(Anchor.Centre);
        root.Add(new VideoReviveWindow
        {
            go = dialog.Node,
            escBtn = dialog.Body.AddButton("Decline", Theme.Words("Battle_Decline")).Pin(Anchor.BottomLeft),
            enterBtn = dialog.Body.AddButton("Revive", Theme.Words("Battle_Revive"), ButtonKind.Main, "heart").Pin(Anchor.BottomRight),
        });
    }

    /// <summary>
    /// The text id serves twice, as the row's node name and as the key of its caption.
    /// </summary>
    private static Node AddRow(Node rows, string icon, string textId)
    {
        var row = rows.AddWell(textId).Sized(0, 80);
        row.AddIcon("Icon", icon, 40).Pin(Anchor.Left, 20).Tinted(Theme.Muted);
        row.AddText("Caption", Theme.Words(textId)).Cover(76, 0, ChoiceWidth + 24, 0).Aligned(Anchor.Left);
        return row.Node;
    }

    private static List<Toggle> AddChoice(Node row, params string[] names)
    {
        var strip = row.AddGroup("Choice").Pin(Anchor.Right, 12, 0, ChoiceWidth, 56).AsRow(ChoiceGap);
        // Each call makes its own set, so a choice in one row leaves the other rows alone.
        var group = strip.Add<ToggleSet>();
        // The spread runs the lazy Select here and once, so the tabs are made now, in the order of
        // the names.
        return [.. names.Select(name => AddChoiceTab(strip, name, group))];
    }

    /// <summary>As in the city's settings, the chosen one is the amber one; the others stay in steel.</summary>
    private static Toggle AddChoiceTab(Node strip, string name, ToggleSet group)
    {
        var face = strip.AddCard(name, Theme.Steel).Sized(0, 56).Growing();
        // Added before the caption, so that the amber plate lies under the text when the tab is
        // chosen.
        var on = face.AddShape("On", Shapes.Plate, Theme.Amber).Floating().Hidden();
        face.AddTitle("Text", Theme.Words($"Battle_{name}"), Theme.BodySize).Cover(8, 0, 8, 0).FitWidth().Tinted(Theme.Text).Outlined();
        return face.Wire(new Toggle { Group = group, OnMark = on.Node });
    }
}
