namespace Holdout.Game;

/// <summary>The root of the fight's HUD. It shows and hides the whole as the match starts, pauses, resumes and ends.</summary>
public sealed class UIFighting : BaseUI
{
    private const float SecondsToOpen = 1;

    /// <summary>Takes the weapon that the player stands on.</summary>
    public Button GetWeaponBtn = null!;

    /// <summary>The layer of damage numbers, kill notices and weapon tips.</summary>
    public Node tr = null!;

    /// <summary>The template of the HUD's camera, whose one unit is one screen pixel.</summary>
    public Template uiCamera = null!;

    /// <summary>The keys and buttons of the fight. A player who has fallen in a LAN match only watches, and no longer has them.</summary>
    public Node? controls;

    public List<No1> no1list = [];
    public UIMap map = null!;

    private UIAnimator uiAnimator = null!;
    private Camera UC = null!;

    private (string Name, Action Handler)[] Listeners =>
    [
        (Define.EvtId_GameOver, PlayBack),
        (EventIdDef.EvtId_FightingTimeOver, PlayBack),
        (EventIdDef.EvtId_FightingMainUIPlayBack, PlayBack),
        (EventIdDef.EvtId_FightingMainUIPlayForward, PlayForward),
        (Define.EvtId_OnMainPlayerDie, eh_OnMainPlayerDie),
        (Define.EvtId_StartParachute, eh_StartParachute),
        (EventIdDef.EvtId_ShowFightUI, eh_ShowFightUI),
        (Define.EvtId_InitFightingUI, eh_initMap),
    ];

    protected override void Created()
    {
        base.Created();
        UC = uiCamera.Make().Need<Camera>();
        uiAnimator = Node.Need<UIAnimator>();
        UseBelletFont.Instance.SetWeaponBtn(GetWeaponBtn);
        UseBelletFont.Instance.Init(tr);
    }

    protected override void Started()
    {
        UC.Node.Position = new(Screen.Centre, 0);
        UC.OrthographicHalfHeight = Screen.Centre.Y;
        foreach (var marker in no1list)
            marker.uiCamera = UC;
        BeginRoutine(OpenUI());
    }

    protected override void addEventListener()
    {
        foreach (var (name, handler) in Listeners)
            EventCenter.Instance.AddListener(name, handler);
    }

    protected override void removeEventListener()
    {
        foreach (var (name, handler) in Listeners)
            EventCenter.Instance.RemoveListener(name, handler);
    }

    private void eh_OnMainPlayerDie()
    {
        var player = FightingObjectsManager.Instance.TheMainPlayer!;
        player.NeedRun = false;
        F_RunBtn.AnnounceRun(player);
        player.StopMeleeAtk();
        if (FightingNetworking.Instance.isWlan)
            controls?.Active = false;
    }

    private IEnumerator<Wait> OpenUI()
    {
        yield return Wait.Seconds(SecondsToOpen);
        PlayForward();
    }

    private void PlayForward() => uiAnimator.PlayForward();

    private void PlayBack()
    {
        // A pending opening would bring the controls back over the pause or the result.
        EndAllRoutines();
        uiAnimator.PlayBack();
        map.CloseBigMap();
    }

    private void eh_StartParachute() => Node.Active = false;

    private void eh_ShowFightUI()
    {
        Node.Active = true;
        PlayForward();
    }

    private void eh_initMap() => map.Init(FightingObjectsManager.Instance.TheMainPlayer!.Node);
}
