namespace Holdout.Game;

/// <summary>What the hub's mode list and the window of all modes have in common.</summary>
public static class ModeTiles
{
    public const string StoryWindow = "CheckpointWindow";

    private const int NotListed = 2;

    public static IEnumerable<ModeCfg> Listed => DataCenter.Instance.ModeList.Where(row => row.ModeType != NotListed);

    /// <summary>The mode whose tile's "Tips" button was pressed last.</summary>
    public static string ModeAskedAbout => Pointer.Selected!.Parent!.Name;

    /// <summary>A tile named after its mode: locked, or bound to the story, the lobby or a battle.</summary>
    public static Node Make(Template template, Node parent, ModeCfg row, string icon, Action showRules, Action openStory, Action enterBattle)
    {
        var tile = template.Make(parent);
        tile.Name = row.Name;
        tile.Need<Picture>().Sprite = Assets.Load<Sprite>(icon);
        tile.At("Tips").Need<Button>().Clicked.Add(showRules);
        if (DataCenter.Instance.m_UserArgs.Lv < row.UnlockLevel)
        {
            var cover = tile.At("UnlockBG");
            cover.Active = true;
            cover.Children[0].Need<Label>().Text = string.Format(Language.Instance.GetText("ModeUnlockLevel"), row.UnlockLevel);
            return tile;
        }

        tile.Need<Button>().Clicked.Add(row.Name switch
        {
            nameof(GameMode.EatingChicken_Online) => OpenRoomList,
            nameof(GameMode.Film) => openStory,
            _ => enterBattle,
        });
        return tile;
    }

    /// <summary>Starts the mode whose tile was pressed last.</summary>
    public static void EnterBattle()
    {
        var name = Pointer.Selected!.Name;
        GameData.SetString(SaveKeys.GameMode, name);
        DataCenter.Instance.m_GameArgs.StartBattle(Enum.Parse<GameMode>(name));
    }

    public static void OpenRoomList() => LobbyUI.instan?.SetWnd(LobbyUI.RoomList);

    /// <summary>Writes the heading and the goal, and answers the text on how the mode is played.</summary>
    public static string Describe(string mode, Label title, Label goal)
    {
        var language = Language.Instance;
        title.Text = language.GetText(mode) + language.GetText("RuleDescription");
        goal.Text = language.GetText(mode + "VictoryGoal");
        return language.GetTextSplit(mode + "ModePlay", '_');
    }

    /// <summary>Shows the rules panel. Its text ends in a blank for the first frame.</summary>
    public static IEnumerator<Wait> Reveal(Node panel, Label play, string text)
    {
        (panel.Active, play.Text) = (true, text + " ");
        yield return Wait.Frame;
        play.Text = text;
    }
}
