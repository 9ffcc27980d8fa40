/*
 * Counts down to a free bag, draws its prize and pays it after a rewarded video. myAirdropBag,
 * taken from User, carries the seconds left, the bags left and the drawn prize through every step.
 * doABag starts the countdown routine, which at zero draws a prize if none is waiting and fills
 * the window. addABag, the video's callback, pays, sets the next bag's time and calls doABag
 * again. Draws and claims are handed to User.SetABag, and Destroyed writes the state to the save.
 */
using System.Globalization;

namespace Holdout.Game;

/// <summary>
/// The city's timed free reward. Its button counts down to the next bag of the day; then the prize is drawn, shown in a small window,
/// and claimed by watching a rewarded video. It must not sit on the button, which the hub hides: that would end the countdown.
/// </summary>
public sealed class UI_AirdropBag : BaseUI
{
    /// <summary>
    /// The kinds are also positions in a tier's randomList, since Roll stores the index it stops
    /// at; the order here must match that table.
    /// </summary>
    private const int GoldKind = 0;
    private const int GemKind = 1;
    private const int RoleKind = 2;
    private const int WeaponKind = 3;
    private const int NotDrawn = -1;
    private const char ListSeparator = '_';

    public Button AirdropBagBtn = null!;

    /// <summary>The countdown on the button.</summary>
    public Label ABagText = null!;

    public Node ABagWindow = null!;
    public Button AddABagBtn = null!;
    public Button CloseABagBtn = null!;

    /// <summary>What the prize is.</summary>
    public Label ABagpNum = null!;

    public Picture ABagIcon = null!;

    private VideoClaim? claim;

    public MyAirdropBagType myAirdropBag { get; private set; } = null!;

    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    private static List<AirdropBag> Tiers => DataCenter.Instance.airdropBagsList;

    private static string Available => Language.Instance.GetText("Available");

    public void doABag()
    {
        if (myAirdropBag.AirdropBagNum <= 0)
            AirdropBagBtn.Node.Active = false;
        else
            BeginRoutine(ABagCountDown());
    }

    /// <summary>
    /// The prize text is read by kind: an amount for gold and gems, a role id, or a weapon's key.
    /// With no kind drawn, the icon and text stay as they are.
    /// </summary>
    public void setABag()
    {
        var prize = myAirdropBag.AirdropBagTypeNum;
        var data = DataCenter.Instance;
        (ABagIcon.Sprite, ABagpNum.Text) = myAirdropBag.AirdropBagTypeInt switch
        {
            GoldKind => (Assets.Load<Sprite>("UI/Shop/ShopGold3"), prize),
            GemKind => (Assets.Load<Sprite>("UI/Shop/ShopGem3"), prize),
            RoleKind => (Assets.Load<Sprite>("UI/MainHeadIcon/RoleName" + prize),
                Language.Instance.GetText(data.RoleDataDic[int.Parse(prize)].StaticArgs.Name)),
            WeaponKind => (Assets.Load<Sprite>("UI/Textures/UIWeapon/" + prize), Language.Instance.GetText(data.WeaponDic[prize].StaticArgs.Name)),
            _ => (ABagIcon.Sprite, ABagpNum.Text),
        };
    }

    public void openABagWindow()
    {
        // The caption doubles as the ready flag, as the countdown routine sets it to this text
        // only once the time has run out.
        if (ABagText.Text == Available && UIConfig.mainWindow.isMainWindow)
            ABagWindow.Active = true;
    }

    public void addABagBtn() => claim?.Ask();

    /// <summary>Pays the bag's prize and sets out the next bag.</summary>
    public void addABag()
    {
        var prize = myAirdropBag.AirdropBagTypeNum;
        switch (myAirdropBag.AirdropBagTypeInt)
        {
            case RoleKind:
                User.UnlockRole(int.Parse(prize));
                break;
            case GemKind:
                Reward.Pay(0, int.Parse(prize));
                break;
            case GoldKind:
                Reward.Pay(int.Parse(prize), 0);
                break;
            case WeaponKind:
                User.AddProp(new PlayerData_BagProp { PropID = DataCenter.Instance.GewWeaponID(prize), Prame = 1 });
                EventCenter.Instance.SendEvent(Define.EvtId_Main_TryNewFuntionsList);
                break;
        }

        // Without this reset the next countdown would find a prize already drawn and offer the
        // same one again.
        myAirdropBag.AirdropBagTypeInt = NotDrawn;
        myAirdropBag.AirdropBagNum--;
        // With 5 tiers and 3 bags left, the next is Tiers[2]. At 0 bags left the index would equal
        // Count, past the end, so the step is skipped.
        if (myAirdropBag.AirdropBagNum > 0)
            myAirdropBag.AirdropBagTimes = Tiers[Tiers.Count - myAirdropBag.AirdropBagNum].Times;
        User.SetABag(myAirdropBag);
        doABag();
        closeABagWindow();
    }

    public void closeABagWindow()
    {
        claim?.Drop();
        ABagWindow.Active = false;
    }

    protected override void bindUIListener()
    {
        myAirdropBag = User.airdropBagType;
        claim = new(addABag);
        AirdropBagBtn.Clicked.Add(openABagWindow);
        AddABagBtn.Clicked.Add(addABagBtn);
        CloseABagBtn.Clicked.Add(closeABagWindow);
        doABag();
    }

    protected override void Destroyed()
    {
        claim?.Drop();
        // A null claim means bindUIListener hasn't run, so there is no bag state yet and the save
        // must be left alone.
        if (claim != null)
            GameData.SetString(SaveKeys.AirdropBag, Json.Write(myAirdropBag));
        base.Destroyed();
    }

    private IEnumerator<Wait> ABagCountDown()
    {
        for (var first = true; ; first = false)
        {
            // The first pass shows the stored time at once and takes nothing off; each later pass
            // follows a one-second wait. A stored 125 shows as "2:05", then "2:04".
            if (!first)
                myAirdropBag.AirdropBagTimes--;
            if (myAirdropBag.AirdropBagTimes <= 0)
                break;
            var (minutes, seconds) = Math.DivRem(myAirdropBag.AirdropBagTimes, 60);
            ABagText.Text = minutes.ToString(CultureInfo.InvariantCulture) + (seconds < 10 ? ":0" : ":") +
                seconds.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        ABagText.Text = Available;
        // A prize drawn earlier and not yet claimed is kept, so coming back to the city doesn't
        // draw afresh.
        if (myAirdropBag.AirdropBagTypeInt == NotDrawn)
        {
            Roll();
            User.SetABag(myAirdropBag);
        }
        setABag();
    }

    private void Roll()
    {
        var tier = Tiers[Tiers.Count - myAirdropBag.AirdropBagNum];
        var random = RandomUtil.Instance;
        var roll = random.Range(1, 101) / 100f;
        var sum = 0f;
        var kind = NotDrawn;
        for (var i = 0; i < tier.randomList.Count; i++)
        {
            sum += tier.randomList[i];
            // Picks the first kind whose running total reaches the roll: with chances 0.5, 0.3,
            // 0.1 and 0.1, a roll of 0.6 passes 0.5 and stops at 0.8, giving gems. The small
            // margin absorbs float rounding in the sum, so a roll equal to a total still counts.
            // If no total reaches it, the kind stays NotDrawn.
            if (roll <= sum + 1e-4f)
            {
                kind = i;
                break;
            }
        }
        myAirdropBag.AirdropBagTypeInt = kind;
        myAirdropBag.AirdropBagTypeNum = kind switch
        {
            GoldKind => random.Range(tier.MinGole, tier.MaxGole).ToString(CultureInfo.InvariantCulture),
            GemKind => random.Range(tier.MinGem, tier.MaxGem).ToString(CultureInfo.InvariantCulture),
            RoleKind => Draw(tier.RoleID),
            WeaponKind => Draw(tier.WeaponID),
            _ => myAirdropBag.AirdropBagTypeNum,
        };
    }

    /// <summary>The first element of a longer list is a filler and is never drawn; a list of one gives that one.</summary>
    private static string Draw(string list)
    {
        var elements = list.Split(ListSeparator);
        return elements.Length == 1 ? elements[0] : elements[RandomUtil.Instance.Random12N(elements.Length)];
    }
}
