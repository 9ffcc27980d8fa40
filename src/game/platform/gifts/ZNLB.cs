/*
 * Redeems gift codes and pays for sharing. Started wires the buttons, makes one for each kind
 * whose type is not 0 and selects the first; the selected button's name is the key for the
 * request, the reward and the picture. useLB raises the Login cover and starts Post's request,
 * which comes back as an event to LBCallback or eh_failed, and both lower the cover. The player's
 * arguments record the redeemed kinds, and ShowSelection redraws the window from them. Share works
 * apart from this, with a stored count and a timer.
 */
namespace Holdout.Game;

/// <summary>The city's gift-code window ("LB" is a gift): pick a kind, type a code, get the reward. It also shares the game.</summary>
public sealed class ZNLB : BaseUI
{
    private const int Accepted = 100;
    private const int ShareGold = 500;
    private const int ShareGems = 20;
    private const int ShareGemsBelow = 20; // of a draw from 1 to 100
    private const float ShareRewardDelay = 0.1f;

    // The captions of the redeem button, which the text table says in the player's language.
    private const string Redeem = "兑换";
    private const string Redeemed = "已兑换";

    /// <summary>
    /// A code without an entry is shown by number: 102 becomes the general error text followed by
    /// 102. The text for Accepted is the tip for a kind that is redeemed already, not for a fresh
    /// reward.
    /// </summary>
    private static readonly Dictionary<int, string> Messages = new()
    {
        [Accepted] = "你已获得该礼包",
        [101] = "请求过期，请在网络正常情况下再次尝试",
        [103] = "礼包码格式不正确",
        [104] = "礼包码不存在",
        [106] = "礼包码还未开始使用\n请在规定时间内使用",
        [107] = "礼包码已过期",
        [108] = "礼包码已被使用",
        [115] = "礼包码类型错误，请核对后输入",
    };

    public Button OpenLBWindowBtn = null!;
    public Node LBWindow = null!;
    public Button UseLB = null!;
    public Label UseTips = null!;
    public TextBox inputField = null!;
    public Node Login = null!; // covers the window while a request is under way
    public Button closeLBWindow = null!;
    public Button LBWindowBG = null!;
    public Node content = null!;
    public Node LB = null!; // the model of a kind's button; its first child is the caption
    public List<Sprite> LBSpriteList = []; // a kind's button, normal and selected
    public Picture thisLBIMG = null!;
    public Button thisLBIMG_Btn = null!;
    public Button URL_UseJC = null!;
    public Button ShareBtn = null!;
    public Button ForumBtn = null!;
    public Button URL_MoreGames = null!;

    private Node? thisLBBtn;
    /// <summary>
    /// The network state at the last look, in Started or useLB, not the present one. useLB compares
    /// it to notice a connection that has come back.
    /// </summary>
    private bool isInternetReachability;

    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    /// <summary>The name of the selected kind.</summary>
    private string Kind => thisLBBtn?.Name ?? "";

    public void OpenLBWindow() => LBWindow.Active = true;

    public void CloseLBWinodw() => LBWindow.Active = false;

    public void OpenForum() => OpenPage(Settings.Current.ForumPage);

    public void OpenURL_MoreGame() => OpenPage(Settings.Current.MoreGamesPage);

    public void OpenURL_UseJHM() => OpenPage(Settings.Current.GiftHelpPage);

    public void OpenURL_AddJHM() => OpenURL_UseJHM();

    /// <summary>
    /// One handler serves each kind's button, so the pressed one is taken from Pointer.Selected.
    /// </summary>
    public void SelectionBtn() => Select(Pointer.Selected);

    public void useLB()
    {
        if (thisLBBtn is null || User.GetJHM(Kind))
            return;
        if (!Services.Device.NetworkReachable)
        {
            isInternetReachability = false;
            ShowTip(Post.NoNetworkTip);
            return;
        }
        // After a start without a network, the first redeem with a connection sends this event and
        // the next does not, because the flag is set right after.
        if (!isInternetReachability)
            EventCenter.Instance.SendEvent(SDKMgr.LodinTimes);
        isInternetReachability = true;
        Login.Active = true;
        // A match skips the request and is handled like the service's acceptance, within this
        // call. The length test keeps an empty setting from matching an empty input field.
        if (Settings.Current.GiftTestCode is { Length: > 0 } testCode && inputField.Text == testCode)
            LBCallback(Accepted);
        else
            BeginRoutine(Post.Instance.UseLB(Kind, inputField.Text));
    }

    public void LBCallback(int code)
    {
        Login.Active = false;
        inputField.Text = "";
        // The kind is read now and not at the request, so the selection must not change while a
        // request is under way. Asking GetJHM again keeps a second acceptance from paying twice.
        if (code == Accepted && !User.GetJHM(Kind))
            GiveReward(DataCenter.Instance.zarnikaJHMDictionary[Kind]);
        else
            ShowTip(Messages.GetValueOrDefault(code, "使用礼包码错误：" + code));
    }

    public void Share()
    {
        Services.Device.Share(Language.Instance.GetText("ShareLine"));
        if (User.isShareReward <= 0)
            return;
        // A count in spite of its name: at 1 this stores 0 and pays, and the next share stops at
        // the test above. It is lowered before the timer pays, so a quick second share cannot use
        // the same reward.
        Preferences.Set(SaveKeys.ShareReward, --User.isShareReward);
        TimerMgr.Instance.SetTimeOut(ShareRewardDelay, GiveShareReward);
    }

    protected override void addEventListener()
    {
        EventCenter.Instance.AddListener<int>(Post.ZN_Use, LBCallback);
        EventCenter.Instance.AddListener(Post.ZN_Failed, eh_failed);
    }

    protected override void removeEventListener()
    {
        EventCenter.Instance.RemoveListener<int>(Post.ZN_Use, LBCallback);
        EventCenter.Instance.RemoveListener(Post.ZN_Failed, eh_failed);
    }

    protected override void Started()
    {
        var settings = Settings.Current;
        Bind(OpenLBWindowBtn, OpenLBWindow, settings.OffersGiftCodes);
        Bind(closeLBWindow, CloseLBWinodw);
        Bind(LBWindowBG, CloseLBWinodw);
        Bind(UseLB, useLB);
        Bind(ShareBtn, Share);
        Bind(ForumBtn, OpenForum, settings.ForumPage.Length > 0);
        Bind(URL_MoreGames, OpenURL_MoreGame, settings.MoreGamesPage.Length > 0);
        Bind(URL_UseJC, OpenURL_UseJHM);
        Bind(thisLBIMG_Btn, OpenURL_UseJHM);
        // ToList makes all the buttons now; left lazy, the query would make only the one that
        // FirstOrDefault asks for. With no kinds, Select gets null, and useLB then does nothing.
        var buttons = DataCenter.Instance.zarnikaJHMDictionary.Values.Where(kind => kind.type != 0).Select(MakeKindButton).ToList();
        Select(buttons.FirstOrDefault());
        isInternetReachability = Services.Device.NetworkReachable;
    }

    // A routine ends with its object, and no reply would lift the cover.
    protected override void SwitchedOff() => Login.Active = false;

    private static void Bind(Button button, Action action, bool isOffered = true)
    {
        button.Clicked.Add(action);
        // This can only hide: a button that is inactive already stays so even if it is offered.
        button.Node.Active &= isOffered;
    }

    private static void OpenPage(string address)
    {
        if (address.Length > 0)
            Services.Device.OpenPage(address);
    }

    private static void ShowTip(string tip) => EventCenter.Instance.SendEvent(Define.EvtId_Main_TipsWindow, tip);

    private static void GiveGold(int gold)
    {
        RecorderCenter.Instance.AddGold(gold);
        EventCenter.Instance.SendEvent(Define.EvtId_Main_MoveGold);
    }

    private static void GiveGems(int gems)
    {
        RecorderCenter.Instance.AddGem(gems);
        EventCenter.Instance.SendEvent(Define.EvtId_Main_MoveGem);
    }

    private static void GiveShareReward()
    {
        GiveGold(ShareGold);
        // Range leaves out its upper end, so 101 makes 100 the highest draw. A 19 adds gems to the
        // gold, and a 20 does not.
        if (RandomUtil.Instance.Range(1, 101) < ShareGemsBelow)
            GiveGems(ShareGems);
    }

    private Node MakeKindButton(ZarnikaJHM kind)
    {
        var button = LB.Copy(content);
        // The name is what Kind returns later, so it must equal the kind's key in
        // zarnikaJHMDictionary.
        button.Name = kind.name;
        button.Active = true;
        button.Need<Button>().Clicked.Add(SelectionBtn);
        button.Children[0].Need<Label>().Text = Language.Instance.Say(kind.tips);
        return button;
    }

    private void Select(Node? button)
    {
        if (button is null)
            return;
        // The old button is reset before the field moves on. Selecting the same button again still
        // ends with the selected sprite, which is set last.
        thisLBBtn?.Need<Picture>().Sprite = LBSpriteList[0];
        thisLBBtn = button;
        button.Need<Picture>().Sprite = LBSpriteList[1];
        ShowSelection();
    }

    private void ShowSelection()
    {
        var isOpen = !User.GetJHM(Kind);
        thisLBIMG.Sprite = Assets.Load<Sprite>("UI/Shop/" + Kind);
        UseTips.Text = Language.Instance.Say(isOpen ? Redeem : Redeemed);
        inputField.Node.Active = isOpen;
        URL_UseJC.Node.Active = isOpen && Settings.Current.GiftHelpPage.Length > 0;
        thisLBIMG_Btn.Enabled = isOpen;
    }

    private void GiveReward(ZarnikaJHM gift)
    {
        Log.Info("获得奖励" + gift.name);
        // Recorded before ShowSelection runs, which then finds the kind redeemed and hides the
        // input field.
        User.AddJHM(gift.name);
        if (gift.Gem > 0)
            GiveGems(gift.Gem);
        if (gift.Gold > 0)
            GiveGold(gift.Gold);
        if (gift.RoleID != 0)
            User.UnlockRole(gift.RoleID);
        // "12#3" gives item 12 with a Prame of 3. Text that does not split into exactly two parts,
        // such as one without a '#', gives no item.
        if (gift.WeaponName.Split('#') is [var item, var level])
            User.AddProp(new PlayerData_BagProp { PropID = Tools.ParseInt(item), Prame = Tools.ParseInt(level) });
        EventCenter.Instance.SendEvent(Define.EvtId_Main_TryNewFuntionsList);
        ShowSelection();
    }

    private void eh_failed()
    {
        Login.Active = false;
        ShowTip(Post.NoNetworkTip);
    }
}
