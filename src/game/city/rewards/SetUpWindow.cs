namespace Holdout.Game;

/// <summary>The city's settings: picture quality, music, sound effects, automatic aiming and what it aims at.</summary>
public sealed class SetUpWindow : BaseUI
{
    public const string WindowName = "SettingWindow";

    private const int Qualities = 3;
    private const float On = 1;
    private const float Off = 0.2f;
    private const float FadeSeconds = 0.1f;
    private const int PressesToSwitchLog = 10;

    private static readonly string[] QualityCaptions = ["画质：低", "画质：中", "画质：高"];

    public int Quality;
    public Button Quality_Btn = null!;
    public Label Quality_Txt = null!;
    public bool Music;
    public Picture Music_Img = null!;
    public Button Music_Btn = null!;
    public Label Music_Txt = null!;
    public bool Audio;
    public Picture Audio_Img = null!;
    public Button Audio_Btn = null!;
    public Label Audio_Txt = null!;
    public bool Automatic;
    public Picture Automatic_Img = null!;
    public Button Automatic_Btn = null!;
    public Label Automatic_Txt = null!;

    /// <summary>True aims at the weakest enemy, false at the nearest.</summary>
    public bool HP;

    public Picture HP_Img = null!;
    public Button HP_Btn = null!;
    public Picture DIS_Img = null!;
    public Button DIS_Btn = null!;
    public SoundSource? mainAudio;

    /// <summary>Ten presses switch the log file.</summary>
    public Node backDoorGo = null!;

    public int bdClkTimes;
    public Button CloseBG = null!;

    private static UserArgs User => DataCenter.Instance.m_UserArgs;

    public void SetQuality()
    {
        // Only high goes round to low; a stored value that is none of the three counts on from itself.
        Quality = Quality == Qualities - 1 ? 0 : Quality + 1;
        ShowQuality();
        GameData.SetInt(SaveKeys.Quality, User.SetQuality = Quality);
        EventCenter.Instance.SendEvent(Define.EvtId_OnQualityLvlChanged);
    }

    public void SetMusic()
    {
        Music = !Music;
        ShowMusic();
        UIConfig.SetBGAudio(Music);
        GameData.SetInt(SaveKeys.Music, User.OptionMusic = Music ? 1 : 0);
    }

    public void SetAudio()
    {
        Audio = !Audio;
        ShowAudio();
        UIConfig.uiAudioManager?.Node.Active = Audio;
        GameData.SetInt(SaveKeys.Audio, User.OptionAudio = Audio ? 1 : 0);
    }

    public void SetAutomatic()
    {
        Automatic = !Automatic;
        ShowAutomatic();
        var mode = (int)(Automatic ? EmitType.AutoEmit : EmitType.ManualEmit);
        GameData.SetInt(SaveKeys.EmitMode, User.EmitMode = mode);
    }

    public void SetHP() => Choose(true);

    public void SetDIS() => Choose(false);

    public void close()
    {
        UIConfig.mainWindow.MainWindowUIMove();
        Node.Active = false;
    }

    public void onBDDeltaClk(Node go)
    {
        if (++bdClkTimes < PressesToSwitchLog)
            return;
        if (Preferences.Has(SaveKeys.LogEnable))
            Preferences.Remove(SaveKeys.LogEnable);
        else
            GameData.SetInt(SaveKeys.LogEnable, 1);
        bdClkTimes = 0;
    }

    protected override void Created()
    {
        base.Created();
        Quality_Btn.Clicked.Add(SetQuality);
        Quality = GameData.GetInt(SaveKeys.Quality);
        ShowQuality();

        Music_Btn.Clicked.Add(SetMusic);
        Music = GameData.GetInt(SaveKeys.Music) == 1;
        ShowMusic();

        Audio_Btn.Clicked.Add(SetAudio);
        Audio = GameData.GetInt(SaveKeys.Audio) == 1;
        ShowAudio();

        Automatic_Btn.Clicked.Add(SetAutomatic);
        Automatic = GameData.GetInt(SaveKeys.EmitMode) == (int)EmitType.AutoEmit;
        HP_Btn.Clicked.Add(SetHP);
        DIS_Btn.Clicked.Add(SetDIS);
        HP = GameData.GetInt(SaveKeys.AutoType) == (int)EmitSelectType.LowestHp;
        ShowAutomatic();

        CloseBG.Clicked.Add(close);
        UIEventListener.Get(backDoorGo).onClick = onBDDeltaClk;
    }

    protected override void SwitchedOn() => EventCenter.Instance.SendEvent(MainWindow.ShowSecondIconsEvent, false);

    protected override void SwitchedOff() => EventCenter.Instance.SendEvent(MainWindow.ShowSecondIconsEvent, true);

    private void Choose(bool weakest)
    {
        if (!Automatic)
            return;
        HP = weakest;
        ShowChoice();
        var choice = (int)(HP ? EmitSelectType.LowestHp : EmitSelectType.NearestDis);
        GameData.SetInt(SaveKeys.AutoType, User.AutoType = choice);
    }

    // Low and medium by their values, and high for any other.
    private void ShowQuality() => Say(Quality_Txt, QualityCaptions[Quality is >= 0 and < Qualities ? Quality : Qualities - 1]);

    private void ShowMusic()
    {
        Fade(Music_Img, Music);
        Say(Music_Txt, Music ? "声音：开" : "声音：关");
    }

    private void ShowAudio()
    {
        Fade(Audio_Img, Audio);
        Say(Audio_Txt, Audio ? "音效：开" : "音效：关");
    }

    private void ShowAutomatic()
    {
        Fade(Automatic_Img, Automatic);
        Say(Automatic_Txt, Automatic ? "自动锁定：开" : "自动锁定：关");
        ShowChoice();
    }

    /// <summary>The choice is ignored under mouse aim, so its buttons are dimmed then, as the pause panel's are.</summary>
    private void ShowChoice()
    {
        HP_Btn.Usable = DIS_Btn.Usable = Automatic;
        Fade(HP_Img, Automatic && HP);
        Fade(DIS_Img, Automatic && !HP);
    }

    private static void Fade(Picture image, bool on)
    {
        image.TweenAlpha(on ? On : Off, FadeSeconds);
        // What rides on the image, a switch's knob, shows only while on: a bright knob on a faint switch reads as on.
        foreach (var rider in image.Node.Children)
            rider.Get<Picture>()?.TweenAlpha(on ? On : 0, FadeSeconds);
    }

    /// <summary>The captions are fixed Chinese texts: in another language the player reads the caption in theirs alone.</summary>
    private static void Say(Label caption, string text) => caption.Text = Language.Instance.Say(text);
}
