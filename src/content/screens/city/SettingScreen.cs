namespace Holdout.Content;

/// <summary>The city's settings. Each row is a button, whose caption says what the setting is and what it is now.</summary>
public static class SettingScreen
{
    private const float RowHeight = 96;
    private const float ChoiceWidth = 200;

    public static void AddTo(Node root, string name)
    {
        var holder = root.AddGroup(name).Hidden();
        var dialog = holder.AddDialog("Settings", Theme.Words("CitySettings"), 1040, 680, "gear");
        dialog.Node.Active = true;
        var rows = dialog.Body.AsColumn(16);

        var (quality, qualityText) = AddRow(rows, "Quality", "monitor");
        quality.Node.AddIcon("Next", "next", 40).Pin(Anchor.Right, 32).Tinted(Theme.Amber);
        var (music, musicText) = AddRow(rows, "Music", "music");
        var (sound, soundText) = AddRow(rows, "Audio", "sound");
        var (aim, aimText) = AddRow(rows, "Automatic", "target");

        var target = rows.AddWell("Target").Sized(0, RowHeight);
        target.AddIcon("Icon", "skull", 44).Pin(Anchor.Left, 24).Tinted(Theme.Muted);
        var targetCaption = target.AddText("Caption", Theme.Words("Battle_Target")).Cover(92, 0, 2 * ChoiceWidth + 48, 0).Aligned(Anchor.Left);
        var (nearest, nearestMark) = AddChoice(target, "DIS", "Battle_Nearest", 2 * ChoiceWidth + 32);
        var (weakest, weakestMark) = AddChoice(target, "HP", "Battle_Weakest", ChoiceWidth + 16);

        // Ten presses on the gear in the title bar switch the log file.
        var backDoor = dialog.Panel.AddBlock("BackDoor", Colour.Clear).Pin(Anchor.TopLeft, 16, 8, 64, 64);

        var settings = holder.Add(new SetUpWindow
        {
            Quality_Btn = quality,
            Quality_Txt = qualityText,
            Music_Btn = music,
            Music_Txt = musicText,
            Music_Img = AddSwitch(music),
            Audio_Btn = sound,
            Audio_Txt = soundText,
            Audio_Img = AddSwitch(sound),
            Automatic_Btn = aim,
            Automatic_Txt = aimText,
            Automatic_Img = AddSwitch(aim),
            DIS_Btn = nearest,
            DIS_Img = nearestMark,
            HP_Btn = weakest,
            HP_Img = weakestMark,
            Target_Txt = targetCaption,
            backDoorGo = backDoor.Node,
            CloseBG = dialog.Backdrop,
        });
        dialog.Close.Prepared = settings.close;
    }

    // The caption names the setting with its state ("MUSIC: ON"), so the row has no name of its own beside it.
    private static (Button Row, Label Caption) AddRow(Node rows, string name, string icon)
    {
        var row = rows.AddCard(name, Theme.Raised.Shade(1.15f)).Sized(0, RowHeight);
        row.AddIcon("Icon", icon, 44).Pin(Anchor.Left, 24).Tinted(Theme.Muted);
        var caption = row.AddTitle("Caption", "", Theme.BodySize).Cover(92, 8, 184, 8).Aligned(Anchor.Left).Tinted(Theme.Amber);
        return (row.Clickable(), caption);
    }

    /// <summary>Bright with its knob on the right while the setting is on; faint with the knob on the left while it is off.</summary>
    private static Picture AddSwitch(Button row)
    {
        var track = row.Node.AddShape("Switch", Shapes.Pill, Theme.Ink).Pin(Anchor.Right, 32, 0, 104, 52);
        track.AddShape("Knob", Shapes.Disc, Theme.Muted).Pin(Anchor.Left, 7, 0, 38, 38);
        var on = track.AddShape("On", Shapes.Pill, Theme.Amber).Cover(3);
        on.AddShape("Knob", Shapes.Disc, Theme.Text).Pin(Anchor.Right, 4, 0, 38, 38);
        return on;
    }

    private static (Button Button, Picture Mark) AddChoice(Picture row, string name, string textId, float fromRight)
    {
        var face = row.AddCard(name, Theme.Steel).Pin(Anchor.Right, fromRight - ChoiceWidth, 0, ChoiceWidth, 64);
        var mark = face.AddShape("Chosen", Shapes.Plate, Theme.Amber);
        face.AddTitle("Text", Theme.Words(textId), Theme.BodySize).Cover(8, 0, 8, 0).Tinted(Theme.Text).Outlined();
        return (face.Clickable(), mark);
    }
}
