namespace Holdout.Game;

/// <summary>The logo screen. Once the sign-in has been tried and there is a network, it plays the logos and goes on to the entry screen.</summary>
public sealed class UILogo : BaseUI
{
    /// <summary>Sent when the platform's sign-in has been attempted.</summary>
    public const string NetworkJudgementEvent = "LOGO_NetworkJudgement";

    public const float StoreLogoSeconds = 3;

    private const string tipsEvent = "LogoTips";
    private const float FadeSeconds = 1;
    private const float TextSeconds = 1.5f;

    public Node OrvLogoEff = null!; // the maker's logo
    public float OrvLogoTimes;
    public Node zarnikaLogo = null!; // the store's
    public List<Picture> LogoList = [];
    public Label Text8 = null!;
    public Label? LodingLoad;
    public Node TipsWindow = null!;
    public Label TipsWindowText = null!;
    public Button TipsWindowBtn = null!;

    private Routine? sequence;

    /// <summary>The sequence has ended.</summary>
    public bool isLogo { get; private set; }

    /// <summary>
    /// Enter, Space or a click moves on from the logos to the entry screen, once the sequence has begun and the day has been
    /// started. Escape is left out: on the entry screen it quits, and a player who presses it twice would find the game gone.
    /// </summary>
    public static bool IsSkipAskedFor => Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.Space) || Mouse.WentDown(MouseButton.Left);

    public void NetworkJudgement()
    {
        if (Services.Device.NetworkReachable)
        {
            sequence = BeginRoutine(LogoGradient());
            return;
        }
        EventCenter.Instance.RemoveAllListener(tipsEvent);
        EventCenter.Instance.AddListener(tipsEvent, GetTimes);
        EventCenter.Instance.AddListener(tipsEvent, NetworkJudgement);
        OpenTipsWindow("网络未连接，请连接网络");
    }

    public void OpenTipsWindow(string tips)
    {
        TipsWindowText.Text = Language.Instance.Say(tips);
        TipsWindow.Active = true;
    }

    public void CloseTipsWindow()
    {
        TipsWindow.Active = false;
        EventCenter.Instance.SendEvent(tipsEvent);
    }

    public void GetTimes() => EventCenter.Instance.SendEvent(SDKMgr.LodinTimes);

    public void PlayGame() => Scenes.Load(Define.SceneId_Entry);

    protected override void Frame()
    {
        if (sequence is not { IsRunning: true } || !IsSkipAskedFor)
            return;
        sequence.End();
        OrvLogoEff.Active = zarnikaLogo.Active = Text8.Node.Active = false;
        LogoList.ForEach(picture => picture.Node.Active = false);
        EndSequence();
    }

    protected override void addEventListener() => EventCenter.Instance.AddListener(NetworkJudgementEvent, NetworkJudgement);

    protected override void removeEventListener() => EventCenter.Instance.RemoveListener(NetworkJudgementEvent, NetworkJudgement);

    protected override void bindUIListener() => TipsWindowBtn.Clicked.Add(CloseTipsWindow);

    private IEnumerator<Wait> LogoGradient()
    {
        DataCenter.Instance.m_UserArgs.Login();
        OrvLogoEff.Active = true;
        yield return Wait.Seconds(OrvLogoTimes);
        OrvLogoEff.Active = false;
        zarnikaLogo.Active = true;
        yield return Wait.Seconds(StoreLogoSeconds);
        zarnikaLogo.Active = false;
        foreach (var picture in LogoList)
            yield return Wait.For(BeginRoutine(FadeInAndOut(picture, FadeSeconds)));
        yield return Wait.For(BeginRoutine(FadeInAndOut(Text8, TextSeconds)));
        EndSequence();
    }

    private void EndSequence()
    {
        LodingLoad?.Node.Active = false;
        isLogo = true;
        PlayGame();
    }

    private static IEnumerator<Wait> FadeInAndOut(Widget widget, float secondsUntilOut)
    {
        widget.Node.Active = true;
        widget.TweenColour(Colour.White, FadeSeconds);
        yield return Wait.Seconds(secondsUntilOut);
        widget.TweenColour(Colour.White.WithAlpha(0), FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        widget.Node.Active = false;
    }
}
