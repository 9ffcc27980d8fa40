/*
 * Connects platform services to the game mostly through events. Created publishes the instance,
 * requests the time, survives scene changes and subscribes the handlers; after that, sign-in, ads,
 * profile loading, quality and the parachute camera each wait for their event. Only the back key
 * is polled, once a frame.
 */
namespace Holdout.Game;

/// <summary>The glue to the platform, in the first scene: the clock, the profile, the social sign-in, videos and graphics quality.</summary>
public sealed class SDKMgr : Component
{
    /// <summary>Asks for the server's time again.</summary>
    public const string LodinTimes = "LodinTimes";

    public const int CruuEdition = ProfileLoader.Edition;

    private const string ParachuteCameraTag = "ParachuteCamera";

    static SDKMgr() => Statics.OnReset(() => Me = null);

    public static SDKMgr? Me { get; private set; }

    public string userInfo { get; private set; } = "";

    public string imei { get; private set; } = "";

    /// <summary>Starts the game's clock from the server's time, or from the device's if there is no server.</summary>
    public void Times()
    {
        // An empty address means no server, so the device's local time, formatted as text, goes
        // through the same handler as a server's reply.
        if (HttpProtocol.address.Length == 0)
            OnServerTimeResp(DateTimeUtil.Format(WallClock.LocalNow));
        else
            HttpProtocol.Instance.SendRequest("", OnServerTimeResp, "");
    }

    public void OnServerTimeResp(string strTime) => DateTimeUtil.Instance.Init(strTime);

    public void HandleAuthenticated(bool success)
    {
        Log.Info($"HandleAuthenticated: {success}");
        var user = Services.Social;
        if (success)
            userInfo = $"Username: {user.UserName}\nUser ID: {user.UserId}\nIsUnderage: {user.IsUnderage}";
        Log.Info(success ? userInfo : "HandleAuthenticated_失败");
        // Sent after failure as well as success, so a listener learns that sign-in has ended, not
        // that it worked; userInfo is filled only on success.
        EventCenter.Instance.SendEvent(UILogo.NetworkJudgementEvent);
    }

    public void OnAndroidIMEI(string _imei) => imei = _imei;

    protected override void Created()
    {
        Me = this;
        Times();
        Node.KeepAcrossScenes();
        var events = EventCenter.Instance;
        events.AddListener(LodinTimes, Times);
        events.AddListener(Define.EvtId_InitSDK, eh_initSDK);
        events.AddListener(Define.EvtId_OnDataInited, RecorderCenter.Instance.InitRecorderData);
        events.AddListener(Define.EvtId_OnUserDataInited, eh_initUser);
        events.AddListener(Define.EvtId_OnQualityLvlChanged, eh_updateQua);
        events.AddListener(Define.EvtId_StartParachute, eh_StartParachute);
        Preferences.Remove("DS_start_loading");
        Preferences.Remove("DS_start_mainscene");
        ClientHandler.Instance.Init();
        NewFuntionManager.Instance.Init();
    }

    protected override void Frame()
    {
        if (Services.Device.HasBackKey && Keyboard.WentDown(Key.Escape))
            World.RequestExit();
    }

    private static void eh_updateQua()
    {
        int[] levels = [Quality.Low, Quality.Medium, Quality.High];
        var setting = DataCenter.Instance.m_UserArgs.SetQuality;
        // The setting is an index: 0 is low, 1 medium, 2 high. Any other value, such as 3 or -1,
        // leaves level, fog and camera as they are.
        if (setting < 0 || setting >= levels.Length)
            return;
        Quality.Level = levels[setting];
        Atmosphere.Fog = Quality.Level != Quality.Low;
        // Bloom and vignette are set only on the camera that is main at this moment; without one,
        // level and fog still change.
        if (Camera.Main is { } camera)
            camera.Bloom = camera.Vignette = Quality.Level == Quality.High;
    }

    private static void eh_StartParachute()
    {
        // Looked up before the main camera is switched off, so a map without this camera throws
        // while the main one is still active.
        var parachuteCamera = World.Tagged(ParachuteCameraTag) ?? throw new InvalidOperationException("The map has no parachute camera.");
        Camera.Main?.Node.Active = false;
        parachuteCamera.Need<ECCamera>().Begin();
    }

    private void eh_initSDK()
    {
        Services.Social.Authenticate(HandleAuthenticated);
        VideoAds.Instance.LoadRewardAd();
        EventCenter.Instance.AddListener(UIConfig.RewardedVideo_Show, VideoAds.Instance.ShowRewardAd);
    }

    private void eh_initUser()
    {
        // Offline, the stored list is used. Online, the routine runs only if SensitiveThesaurus is
        // not empty; otherwise neither happens, and the profile loads in every case.
        if (!Services.Device.NetworkReachable)
            Post.Instance.UseStoredSensitiveThesaurus();
        else if (Post.Instance.SensitiveThesaurus.Length > 0)
            BeginRoutine(Post.Instance.GetSensitiveThesaurus());
        ProfileLoader.Load();
        // The setting is read whenever the delegate is called, so a changed OptionAudio counts
        // without assigning it again.
        Mixer.EffectsAudible = static () => DataCenter.Instance.m_UserArgs.OptionAudio == 1;
    }
}
