/*
 * Builds the honour track once at start, marks how far the player has come and scrolls to that
 * node. It also owns the one gift box that all nodes share, and the two sides talk only through
 * events: a claimed node fills and opens the box and starts listening, the box's buttons send the
 * choice back, and the node pays and asks for the box to close. Closing clears the node's
 * listeners, so the next claim starts afresh. The preview of the next level is filled separately
 * by RefLevelTips.
 */
namespace Holdout.Game;

/// <summary>The honour track: a strip of reward nodes grouped by level, a preview of the next level, and the gift box of a claim.</summary>
public sealed class RankHonorWindow : BaseUI
{
    public const string WindowName = "RankHonorWindow";

    /// <summary>Sent when the gift box closes, so that the node that opened it forgets its video.</summary>
    public const string GiftPackageClosed = "Rank_GiftPackageClosed";

    private const char ListSeparator = '_';
    private const string EndOfList = "0";
    private const float StripDelay = 0.2f;
    private const float StripSeconds = 0.3f;

    // The previews of the table that stand for the level's own gold and gems, whose amounts the preview shows.
    private const int GoldPreview = 1;
    private const int GemPreview = 2;

    /// <summary>The text id of a preview's amount: the amount and the honour at which it is paid.</summary>
    public const string PreviewAmount = "HonourPreviewAmount";

    /// <summary>The scrolling strip of level columns.</summary>
    public ScrollView Content = null!;

    /// <summary>A level's column, whose own picture is its background.</summary>
    public Template contentOBJ = null!;

    /// <summary>A node.</summary>
    public Template RankHonor = null!;

    public Node nextLevel = null!;
    public Picture nextLevelIcon = null!;
    public Label nextLevelNum = null!;
    public Node nextLevelContent = null!;

    /// <summary>A preview icon: its first child shows the picture.</summary>
    public Template prop = null!;

    public Button tips = null!;
    public Node tipsWindow = null!;
    public Button closeTipsBtn = null!;
    public Button closeTipsBG = null!;
    public Node tipsContent = null!;

    /// <summary>A tip entry, with "IconBG/Icon" and "Scroll View/Viewport/Content/Text".</summary>
    public Template levelTipsObj = null!;

    /// <summary>
    /// Holds a node for each row of the table, in table order, including the bare first one.
    /// </summary>
    public List<RankHonor> rankHonors = [];

    /// <summary>The reward pictures by a node's kind: gems, gold, a gift of both.</summary>
    public List<Sprite?> sprites = [];

    public Node GiftPackage = null!;
    public Label GiftPackageText_Gem = null!;
    public Label GiftPackageText_Gold = null!;
    public Button GiftPackageCloseBG = null!;
    public Button GiftPackageCloseBtn = null!;
    public Button GiftPackageDoubleBtn = null!;
    public Button GiftPackageLinQuBtn = null!;

    /// <summary>Where the player's node comes to rest, from the strip's left edge.</summary>
    public float doMoveX = 80;

    public Button closeIcon = null!;

    private string gemText = "";
    private string goldText = "";
    private Routine? gemTyping;
    private Routine? goldTyping;

    /// <summary>
    /// The furthest node reached within the player's level, chosen by Place while the track is
    /// built. It stays null if no node qualifies, and the strip then does not scroll.
    /// </summary>
    public RankHonor? thisRankHonor { get; private set; }

    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    private static EventCenter Events => EventCenter.Instance;

    public void openGiftPackage() => GiftPackage.Active = true;

    /// <summary>
    /// The order matters. The claim listeners go first, so that only the node that opens the box
    /// next will answer its buttons. GiftPackageClosed is sent before its own listeners are
    /// removed, because it is what makes the node drop its video.
    /// </summary>
    public void closeGiftPackage()
    {
        GiftPackage.Active = false;
        Events.RemoveAllListener(UIConfig.AddGiftPackage);
        Events.RemoveAllListener(UIConfig.DoubleGiftPackage);
        Events.SendEvent(GiftPackageClosed);
        Events.RemoveAllListener(GiftPackageClosed);
    }

    /// <summary>
    /// Pays nothing itself: the node that opened the box listens for this event and pays its reward
    /// once, or twice over after the video for the doubling button.
    /// </summary>
    public void addGiftPackage() => Events.SendEvent(UIConfig.AddGiftPackage);

    public void doubleGiftPackage() => Events.SendEvent(UIConfig.DoubleGiftPackage);

    /// <summary>
    /// Switches the label's parent, so whatever else sits under it appears and vanishes with the
    /// amount.
    /// </summary>
    public void SetGiftPackageGemActive(bool isActive) => GiftPackageText_Gem.Node.Parent!.Active = isActive;

    public void SetGiftPackageGoldActive(bool isActive) => GiftPackageText_Gold.Node.Parent!.Active = isActive;

    public void SetGiftPackageText_Gem(string text)
    {
        gemText = text;
        // An earlier routine must end first, or both would add letters to the same label.
        gemTyping?.End();
        gemTyping = BeginRoutine(TypeIn(GiftPackageText_Gem, gemText));
    }

    public void SetGiftPackageText_Gold(string text)
    {
        goldText = text;
        goldTyping?.End();
        goldTyping = BeginRoutine(TypeIn(GiftPackageText_Gold, goldText));
    }

    public void seeTips()
    {
        if (!tipsWindow.Active)
            tipsWindow.Active = true;
    }

    public void closeTips() => tipsWindow.Active = false;

    public void closeWindow()
    {
        // Closes the box even if it is not showing, which also clears any claim listeners left
        // behind.
        closeGiftPackage();
        UIConfig.mainWindow.MainWindowUIMove();
        Node.Active = false;
    }

    /// <summary>Fills the preview of what the next level brings.</summary>
    public void RefLevelTips()
    {
        var levels = DataCenter.Instance.ExpList;
        // At the last level there is nothing to preview. Below it, the level serves as an index
        // into the list, so the list must run from level 0 without gaps: at level 4 the next entry
        // is levels[5].
        if (User.Lv >= levels[^1].Level)
        {
            nextLevel.Active = false;
            return;
        }
        var next = levels[User.Lv + 1];
        nextLevelIcon.Sprite = Assets.Load<Sprite>(next.LevelIcon);
        nextLevelNum.Text = next.Level.ToString();
        // Reverse copies the children before the first is destroyed, so the loop does not walk
        // lists that are shrinking under it.
        foreach (var child in nextLevelContent.Children.Concat(tipsContent.Children).Reverse())
            child.Destroy();

        // Reading stops at the first "0": "3_1_0" gives previews 3 and 1, and "0" alone gives
        // none.
        foreach (var id in next.Preview.Split(ListSeparator).TakeWhile(id => id != EndOfList))
        {
            var preview = DataCenter.Instance.RankHonorPreviewDictionary[int.Parse(id)];
            var sprite = Assets.Load<Sprite>(preview.IconPath);
            var shown = prop.Make(nextLevelContent);
            shown.Children[0].Need<Picture>().Sprite = sprite;
            var entry = levelTipsObj.Make(tipsContent);
            entry.At("IconBG/Icon").Need<Picture>().Sprite = sprite;
            entry.At("Scroll View/Viewport/Content/Text").Need<Label>().Text =
                string.Concat(preview.TextKey.Split(ListSeparator).Select(Language.Instance.GetText));
            // Previews other than gold and gems pass 0, which hides the amount.
            ShowAmount(shown, entry, preview.Id switch { GoldPreview => next.Gold, GemPreview => next.Gem, _ => 0 }, next.Exp);
        }
    }

    /// <summary>A reward of gold or gems says how much, on its icon and in the details; a role has no amount.</summary>
    private static void ShowAmount(Node shown, Node entry, int amount, int honour)
    {
        // The label is optional: a template without an "Amount" child is passed over. The same
        // holds for the details below.
        if (shown.Find("Amount")?.Get<Label>() is { } onIcon)
            (onIcon.Text, onIcon.Node.Active) = ($"×{amount}", amount > 0);
        if (entry.Find("Amount")?.Get<Label>() is { } inDetails)
            (inDetails.Text, inDetails.Node.Active) = (string.Format(Language.Instance.GetText(PreviewAmount), amount, honour), amount > 0);
    }

    /// <summary>
    /// Each listener added here has its twin in removeEventListener, with the same handler and type
    /// argument. Change both together, or the event would keep calling a window that is gone.
    /// </summary>
    protected override void addEventListener()
    {
        Events.AddListener(UIConfig.OpenGiftPackage, openGiftPackage);
        Events.AddListener(UIConfig.CloseGiftPackage, closeGiftPackage);
        Events.AddListener<string>(UIConfig.SetGiftPackageTextGem, SetGiftPackageText_Gem);
        Events.AddListener<string>(UIConfig.SetGiftPackageTextGold, SetGiftPackageText_Gold);
        Events.AddListener<bool>(UIConfig.SetGiftPackageGoldActive, SetGiftPackageGoldActive);
        Events.AddListener<bool>(UIConfig.SetGiftPackageGemActive, SetGiftPackageGemActive);
    }

    protected override void removeEventListener()
    {
        Events.RemoveListener(UIConfig.OpenGiftPackage, openGiftPackage);
        Events.RemoveListener(UIConfig.CloseGiftPackage, closeGiftPackage);
        Events.RemoveListener<string>(UIConfig.SetGiftPackageTextGem, SetGiftPackageText_Gem);
        Events.RemoveListener<string>(UIConfig.SetGiftPackageTextGold, SetGiftPackageText_Gold);
        Events.RemoveListener<bool>(UIConfig.SetGiftPackageGoldActive, SetGiftPackageGoldActive);
        Events.RemoveListener<bool>(UIConfig.SetGiftPackageGemActive, SetGiftPackageGemActive);
    }

    protected override void SwitchedOn()
    {
        UIConfig.mainWindow.SetHeadActive();
        closeTips();
        TipsSpotManager.Instance.setTipsSpot(TipsSpotManager.RankHonor, false);
    }

    protected override void SwitchedOff() => TipsSpotManager.Instance.SetRankHonor();

    protected override void Started()
    {
        foreach (var (button, action) in new (Button, Action)[]
        {
            (GiftPackageCloseBtn, closeGiftPackage), (GiftPackageCloseBG, closeGiftPackage), (GiftPackageLinQuBtn, addGiftPackage),
            (GiftPackageDoubleBtn, doubleGiftPackage), (tips, seeTips), (closeTipsBtn, closeTips), (closeTipsBG, closeTips),
            (closeIcon, closeWindow),
        })
        {
            button.Clicked.Add(action);
        }
        // The track must stand before ShowPlayersNode runs, as building it decides which node to
        // scroll to.
        BuildTrack();
        RefLevelTips();
        BeginRoutine(ShowPlayersNode());
    }

    private void BuildTrack()
    {
        var (levels, nodes) = (DataCenter.Instance.ExpList, DataCenter.Instance.RankHonorList);
        var columns = new List<Node>();
        for (var i = 0; i < levels.Count; i++)
        {
            var column = contentOBJ.Make(Content.Content.Node);
            column.Scale = Vector3.One;
            // Shades every second column but leaves out both ends: of seven columns, those at 2
            // and 4 keep their background.
            column.Get<Picture>()?.Enabled = i % 2 == 0 && i != 0 && i != levels.Count - 1;
            columns.Add(column);
        }

        var previousIsPlayers = false;
        for (var n = 0; n < nodes.Count; n++)
        {
            var row = nodes[n];
            // The level picks the column by index, so a row whose level is not below the number of
            // levels throws.
            var node = RankHonor.Make(columns[row.Level]);
            node.Name = $"Lv_{row.Level}_Exp_{row.Exp}";
            var honour = node.Need<RankHonor>();
            rankHonors.Add(honour);
            // The first node is only a starting point: it gets no row data, so its rankHonorCfg is
            // never set, and Place does not see it.
            if (n == 0)
            {
                honour.SetBar(false);
                continue;
            }
            if (n == 1)
                honour.SetBar(true);
            else if (n == nodes.Count - 1)
                honour.SetBarMax();
            honour.SetSytemType(row);
            // A kind beyond the end of the list gives no picture instead of an exception.
            honour.icon.Sprite = sprites.ElementAtOrDefault(row.Icon);
            Place(honour, row, ref previousIsPlayers);
        }
    }

    /// <summary>
    /// Relies on rows coming in rising order of level and honour. previousIsPlayers stays true
    /// while the node just placed is the player's furthest, which also lets the first node of the
    /// next level in, to measure the bar against. Once a node is out of reach it turns false, and
    /// later nodes stay unreached.
    /// </summary>
    private void Place(RankHonor honour, RankHonorCfg row, ref bool previousIsPlayers)
    {
        if (row.Level < User.Lv)
        {
            honour.SetPlayerTyep();
            return;
        }
        if (row.Level != User.Lv && !previousIsPlayers)
            return;
        // The first node of the player's own level counts as reached without a look at the honour.
        if (thisRankHonor == null)
        {
            (thisRankHonor, previousIsPlayers) = (honour, true);
            honour.SetPlayerTyep();
        }
        else if (previousIsPlayers && User.Exp < row.Exp)
        {
            // With nodes at 100, 150 and 200 and an honour of 170, the node at 150 is the player's
            // and its bar fills to (170 - 150) / (200 - 150) = 0.4. This replaces the full bar
            // that SetPlayerTyep gave it.
            var from = thisRankHonor.rankHonorCfg.Exp;
            thisRankHonor.SetBarFillAmount(User.Exp == from ? 0 : (float)(User.Exp - from) / (row.Exp - from));
            previousIsPlayers = false;
        }
        else if (previousIsPlayers)
        {
            thisRankHonor = honour;
            honour.SetPlayerTyep();
        }
    }

    private IEnumerator<Wait> ShowPlayersNode()
    {
        yield return Wait.Seconds(StripDelay);
        if (thisRankHonor == null)
            yield break;
        var strip = Content;
        // Moves the strip by the distance between the node and its resting place. With no travel
        // yet, the node at 900 on screen and the strip's parent at 100, the target is 0 + 900 -
        // 100 - 80 = 720.
        var target = strip.Travel + thisRankHonor.Node.Rect.OnScreen.X - strip.Content.Node.Parent!.Rect.OnScreen.X - doMoveX;
        Tween.Number(strip, strip.Travel, target, StripSeconds, travel => strip.Travel = travel);
    }

    /// <summary>
    /// Adds one letter a frame after a leading "X", so "50" passes through "X" and "X5" to "X50".
    /// </summary>
    private static IEnumerator<Wait> TypeIn(Label label, string text)
    {
        label.Text = "X";
        foreach (var letter in text)
        {
            yield return Wait.Frame;
            label.Text += letter;
        }
        yield return Wait.Frame;
    }
}
