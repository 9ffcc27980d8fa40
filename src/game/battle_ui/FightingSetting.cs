/*
 * Opens on the show event, copies the profile's options into the toggles and, outside a LAN match,
 * stops the clock shortly after. A click on a toggle stores its option through Save, and
 * updateView sends the aiming choices on to the battle. Closing goes through hideMe, which puts
 * back the time scale noted on opening. Exit first settles what the mode needs, then closes the
 * panel, and only then announces the end and asks for the result.
 */
namespace Holdout.Game;

/// <summary>The pause panel: settings that take effect at once, Continue and Exit. A LAN match goes on behind it.</summary>
public sealed class FightingSetting : BattlePanel
{
    private const float FreezeDelay = 0.1f;
    private const float ResultWaitAfterExit = 0.5f;
    private const float LanEndDelay = 1;

    private static readonly Colour Unavailable = new(0.25f, 0.25f, 0.25f);

    public Label AutoTxt = null!;
    public Label NearestTxt = null!;
    public Label WeakestTxt = null!;
    public Label ManualTxt = null!;
    public Node Bg = null!;
    public Button BtnExit = null!;
    public Button BtnContinue = null!;
    public Toggle TogMusic = null!;
    public Toggle TogAudio = null!;
    public Toggle TogAutoMode = null!;
    public Toggle TogNearest = null!;
    public Toggle TogWeakest = null!;
    public Toggle TogManual = null!;

    /// <summary>One for each quality level, in order.</summary>
    public List<Toggle> TogPictureQualitys = [];

    /// <summary>Brings the frame in.</summary>
    public PreparedTween Frm = null!;

    public PreparedTween Btns = null!;

    /// <summary>
    /// The scale found on opening, so that closing returns to it and not simply to 1.
    /// </summary>
    private float lastTimeScale = 1;

    public bool IsOpen => Bg.Active;

    private static UserArgs Profile => Data.m_UserArgs;

    protected override void addEventListener()
    {
        Listen(EventIdDef.EvtId_ShowFightingSetting, eh_showMe);
        // After Exit the panel is already closed when this event arrives, and hideMe then returns
        // at once.
        Listen(Define.EvtId_ShowBalance, hideMe);
    }

    protected override void bindUIListener()
    {
        BtnExit.Clicked.Add(onBtnExit);
        BtnContinue.Clicked.Add(onBtnContinue);
        TogMusic.Clicked.Add(onTogMusic);
        TogAudio.Clicked.Add(() => Save(out Profile.OptionAudio, SaveKeys.Audio, TogAudio.IsOn ? 1 : 0));
        TogAutoMode.Clicked.Add(() => Choose(out Profile.EmitMode, SaveKeys.EmitMode, TogAutoMode, (int)EmitType.AutoEmit));
        TogManual.Clicked.Add(() => Choose(out Profile.EmitMode, SaveKeys.EmitMode, TogManual, (int)EmitType.ManualEmit));
        TogNearest.Clicked.Add(() => Choose(out Profile.AutoType, SaveKeys.AutoType, TogNearest, (int)EmitSelectType.NearestDis));
        TogWeakest.Clicked.Add(() => Choose(out Profile.AutoType, SaveKeys.AutoType, TogWeakest, (int)EmitSelectType.LowestHp));
        foreach (var toggle in TogPictureQualitys)
            toggle.Clicked.Add(() => onTogPictureQualitys(toggle));
        Bg.Active = false;
    }

    /// <summary>
    /// Writes the profile's field through the out parameter and passes the same value to GameData,
    /// so that the two agree.
    /// </summary>
    private static void Save(out int setting, string key, int value) => GameData.SetInt(key, setting = value);

    private static void Freeze() => Clock.Scale = 0;

    /// <summary>
    /// Started on the host alone. It sends the players whose net_InDieOnce is still false into
    /// death, waits a second and then sends the network's game-over event.
    /// </summary>
    private static IEnumerator<Wait> NetEndGame()
    {
        // Looping over a copy lets the dictionary change meanwhile without breaking the
        // enumeration.
        foreach (var peer in LobbyManager.instan!.allNetPlayer.Values.ToArray())
        {
            if (peer.Exists() && peer.Need<WLanGamePlayer>() is var player && player.go?.Get<OrvPlayer>() is { net_InDieOnce: false })
                player.SendIntoDie();
        }
        yield return Wait.Seconds(LanEndDelay);
        Hub.SendEvent(Define.NetIntoGameOver);
    }

    private void eh_showMe()
    {
        // A second show event on a frozen panel would note a scale of 0, and closing would then
        // leave the clock stopped.
        if (IsOpen)
            return;
        Bg.Active = true;
        Frm.PlayForward();
        Btns.PlayForward();
        TogMusic.IsOn = Profile.OptionMusic == 1;
        TogAudio.IsOn = Profile.OptionAudio == 1;
        TogNearest.IsOn = Profile.AutoType == (int)EmitSelectType.NearestDis;
        TogWeakest.IsOn = Profile.AutoType == (int)EmitSelectType.LowestHp;
        TogAutoMode.IsOn = Profile.EmitMode == (int)EmitType.AutoEmit;
        TogManual.IsOn = Profile.EmitMode == (int)EmitType.ManualEmit;
        for (var level = 0; level < TogPictureQualitys.Count; level++)
            TogPictureQualitys[level].IsOn = level == Profile.SetQuality;
        updateView();
        // Has to be read before Freeze runs, which overwrites the scale with 0.
        lastTimeScale = Clock.Scale;
        if (!Lan.isWlan)
            CallAfter(FreezeDelay, Freeze);
    }

    private void hideMe()
    {
        if (!IsOpen)
            return;
        // Drops a Freeze that is still pending. If the panel closes within 0.1 seconds of opening,
        // the clock would otherwise stop with no panel left to start it again.
        CancelAllCalls();
        if (!Lan.isWlan)
            Clock.Scale = lastTimeScale;
        Frm.PlayBackward();
        Btns.PlayBackward();
        Bg.Active = false;
    }

    private void onTogMusic()
    {
        Save(out Profile.OptionMusic, SaveKeys.Music, TogMusic.IsOn ? 1 : 0);
        if (TogMusic.IsOn)
            AudioMgr.Instance.PlayBGM();
        else
            AudioMgr.Instance.StopBGM();
    }

    /// <summary>For a setting of two values, 0 and 1: the toggle's own while it is on, and otherwise the other.</summary>
    private void Choose(out int setting, string key, Toggle toggle, int value)
    {
        // For a value of 1, on stores 1 and off stores 1 - 1 = 0; for a value of 0, off stores 1.
        // Only a toggle that is on goes on to refresh the view.
        Save(out setting, key, toggle.IsOn ? value : 1 - value);
        if (toggle.IsOn)
            updateView();
    }

    private void onTogPictureQualitys(Toggle toggle)
    {
        // The place in the list is the quality level, as in eh_showMe. It is stored even if the
        // click turned the toggle off, but the change is announced only for one that is on.
        Save(out Profile.SetQuality, SaveKeys.Quality, TogPictureQualitys.IndexOf(toggle));
        if (!toggle.IsOn)
            return;
        updateView();
        Hub.SendEvent(Define.EvtId_OnQualityLvlChanged);
    }

    private void updateView()
    {
        var isAutomatic = Profile.EmitMode == (int)EmitType.AutoEmit;
        TogNearest.Usable = TogWeakest.Usable = isAutomatic;
        AutoTxt.Colour = NearestTxt.Colour = WeakestTxt.Colour = isAutomatic ? Colour.White : Unavailable;
        ManualTxt.Colour = isAutomatic ? Unavailable : Colour.White;
        // Sent on opening too, so listeners must accept values that have not changed.
        Hub.SendEvent(EventIdDef.EvtId_ChangeEmitType, (EmitType)Profile.EmitMode, (EmitSelectType)Profile.AutoType);
    }

    private void onBtnContinue()
    {
        hideMe();
        Hub.SendEvent(EventIdDef.EvtId_FightingMainUIPlayForward);
        UseBelletFont.Instance.ResurrectionWindowSetActive(true);
        Hub.SendEvent(Define.EvtId_IsSetWindowOfReviveWindow);
    }

    private void onBtnExit()
    {
        if (Mode == GameMode.GrabPoints)
        {
            Fight.BtnExitGame();
        }
        else if (Mode.IsLastOneStanding)
        {
            Fight.RefreshRanking(Fight.TheMainPlayer!.Guid);
            // Cuts the result screen's wait from its default of 2.5 seconds to 0.5. It must go out
            // before the request for the result at the end of this method.
            Hub.SendEvent(EventIdDef.EvtId_SetWaitTimes, ResultWaitAfterExit);
            if (Lan.isServer)
                BeginRoutine(NetEndGame());
        }
        // Ends a revive offer that is still waiting for the pause to end, so that it cannot appear
        // over the result.
        Hub.SendEvent(Define.EvtId_ShopSetReviveWindow);
        UseBelletFont.Instance.DeleteCountDown();
        // Offline this restores the time scale before the listeners of the two events below are
        // called.
        hideMe();
        Hub.SendEvent(Define.EvtId_EndFighting);
        Hub.SendEvent(Define.EvtId_ShowBalance);
    }
}
