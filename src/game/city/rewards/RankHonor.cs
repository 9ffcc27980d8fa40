namespace Holdout.Game;

/// <summary>One node of the honour track: reached or not, and its reward of gold and gems, claimed once.</summary>
public sealed class RankHonor : Component
{
    private const int GemKind = 0;
    private const int GoldKind = 1;
    private const int GiftKind = 2;

    /// <summary>What the track shows of a gift of both.</summary>
    private const string OneGift = "1";

    public Node barbg = null!;

    /// <summary>Fills towards the next node.</summary>
    public Picture bar = null!;

    /// <summary>The dots of a node not reached and of one reached.</summary>
    public Node point1 = null!;

    public Node point2 = null!;

    /// <summary>The badge of a level's first node.</summary>
    public Node level = null!;

    public Picture levelImage = null!;
    public Label levelNum = null!;

    /// <summary>The honour at which the node is reached.</summary>
    public Label pointNum = null!;

    public Button lingquBtn = null!;
    public BtnAudio? btnAudio;
    public Picture icon = null!;
    public Label lingquText = null!;

    /// <summary>The mark of a claimed node.</summary>
    public Node lingqu = null!;

    /// <summary>The glow of a claimable node.</summary>
    public Node lingquEff = null!;

    public Colour lingquColor = Colour.White;

    private VideoClaim? doubled;

    public RankHonorCfg rankHonorCfg { get; private set; } = null!;

    /// <summary>Reached and not yet claimed.</summary>
    public bool isLingqu { get; private set; }

    /// <summary>Doubling applies only to the video's own payout.</summary>
    public int multiple { get; private set; } = 1;

    private static EventCenter Events => EventCenter.Instance;

    public void SetSytemType(RankHonorCfg rhc)
    {
        rankHonorCfg = rhc;
        lingquText.Text = rhc.Icon switch
        {
            GiftKind => OneGift,
            GoldKind => rhc.Gold.ToString(),
            _ => rhc.Gem.ToString(),
        };
        pointNum.Text = rhc.Exp.ToString();
        if (rhc.LevelIcon == "0")
            return;
        point1.Active = false;
        levelImage.Sprite = Assets.Load<Sprite>(rhc.LevelIcon);
        levelNum.Text = rhc.Level.ToString();
        level.Active = true;
    }

    public void SetBar(bool b)
    {
        barbg.Active = bar.Node.Active = pointNum.Node.Active = b;
        icon.Node.Parent!.Active = false;
        point1.Active = false;
        level.Active = b;
    }

    public void SetBarMax() => barbg.Active = bar.Node.Active = false;

    public void SetBarFillAmount(float FillAmount) => bar.Fill = FillAmount;

    public void SetPointTrue()
    {
        if (!level.Active)
            (point1.Active, point2.Active) = (false, true);
        // The badge of a level is lit once it is reached, as the reward is.
        icon.Colour = levelImage.Colour = lingquColor;
        SetSound(true);
        lingquEff.Active = true;
        bar.Fill = 1;
        isLingqu = true;
    }

    public void SetPlayerTyep()
    {
        SetPointTrue();
        var claimed = DataCenter.Instance.m_UserArgs.receivedHonor.receivedHonorLevelaward.Contains(rankHonorCfg.Id);
        lingqu.Active = claimed;
        lingquEff.Active = !claimed;
        SetSound(!claimed);
        isLingqu = !claimed;
    }

    /// <summary>Opens the gift box with this node's reward.</summary>
    public void Lingqu()
    {
        if (!isLingqu)
            return;
        var (gem, gold) = rankHonorCfg.Icon switch
        {
            GiftKind => (true, true),
            GoldKind => (false, true),
            GemKind => (true, false),
            _ => (false, false),
        };
        if (!gem && !gold)
            return;
        Events.SendEvent(UIConfig.SetGiftPackageGemActive, gem);
        Events.SendEvent(UIConfig.SetGiftPackageGoldActive, gold);
        if (gem)
            Events.SendEvent(UIConfig.SetGiftPackageTextGem, rankHonorCfg.Gem.ToString());
        if (gold)
            Events.SendEvent(UIConfig.SetGiftPackageTextGold, rankHonorCfg.Gold.ToString());
        Events.SendEvent(UIConfig.OpenGiftPackage);
        Events.AddListener(UIConfig.AddGiftPackage, addGiftPackage);
        Events.AddListener(UIConfig.DoubleGiftPackage, doubleGiftPackageBtn);
        Events.AddListener(RankHonorWindow.GiftPackageClosed, ForgetVideo);
    }

    /// <summary>The box's plain claim.</summary>
    public void addGiftPackage() => Pay(1);

    public void Lingqu2()
    {
        DataCenter.Instance.m_UserArgs.ClaimHonourReward(rankHonorCfg.Id);
        lingqu.Active = true;
        lingquEff.Active = false;
        SetSound(false);
        isLingqu = false;
    }

    public void doubleGiftPackageBtn()
    {
        if (!VideoClaim.IsBlocked)
            doubled?.Ask();
    }

    protected override void Created()
    {
        doubled = new(() => Pay(2));
        lingquBtn.Clicked.Add(Lingqu);
    }

    protected override void Destroyed() => ForgetVideo();

    private void Pay(int times)
    {
        ForgetVideo();
        if (!isLingqu)
            return;
        multiple = times;
        Reward.Pay(rankHonorCfg.Gold * multiple, rankHonorCfg.Gem * multiple);
        multiple = 1;
        Lingqu2();
        Events.SendEvent(UIConfig.CloseGiftPackage);
    }

    private void ForgetVideo() => doubled?.Drop();

    private void SetSound(bool on) => btnAudio?.Enabled = on;
}
