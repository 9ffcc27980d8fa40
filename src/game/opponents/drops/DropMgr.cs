namespace Holdout.Game;

/// <summary>
/// Makes everything that lies on the battlefield and settles what happens when it is taken. In a LAN match the host
/// makes and settles battle items and oil drums and the clients replay it; piles are each peer's own.
/// </summary>
public sealed partial class DropMgr : Singleton<DropMgr>
{
    public const string TemplateFolder = @"Prop\Prefabs\";

    private static readonly Colour RareTextColour = new(0.54f, 0.83f, 1);

    /// <summary>The resources, under <see cref="TemplateFolder"/>, that are pooled in every fight.</summary>
    public static IReadOnlyList<string> PooledTemplates { get; } =
    [
        .. Enum.GetNames<GoldType>(),
        "ammo", "gemp", "drug", "grenade", "drink",
        OilBase.Pool,
        DropProp.Pool,
        .. Enumerable.Range(0, (int)DropWeapon.MAX).Select(gun => ((DropWeapon)gun).ToString()),
    ];

    internal static bool IsLanHost => FightingNetworking.Instance.isServer;

    internal static bool IsLanClient => FightingNetworking.Instance.isWlan && !IsLanHost;

    public override void Init()
    {
        EventCenter.Instance.AddListener(Define.EvtId_OnEnterFightingScene, eh_onEnterFightingScene);
        EventCenter.Instance.AddListener<DropItem, Vector3>(Define.EvtId_InitProp, CreateTargetProp);
    }

    /// <summary>The fight is over. This stops every routine on the global host, not only the drops that are still waiting.</summary>
    public void Release()
    {
        oilList.Clear();
        GlobalScript.s_Singleton.EndAllRoutines();
    }

    /// <summary>In the story, loot is for the main player alone.</summary>
    internal static bool MayCollect(OrvPlayer fighter) =>
        DataCenter.Instance.m_GameArgs.Mode != GameMode.Film || fighter == FightingObjectsManager.Instance.TheMainPlayer;

    internal static void ShowItemMessage(OrvPlayer picker, Node pos, string textId, string suffix) =>
        ShowMessage(picker, pos, textId, suffix, seconds: 1, Colour.White);

    private static void ShowMessage(OrvPlayer picker, Node pos, string textId, string suffix, float seconds, Colour colour)
    {
        if (picker.IsMainPlayer)
            EventCenter.Instance.SendEvent(Define.EvtId_ShowMessage2_0o, new MessagInfoParams(pos, textId, suffix, seconds, colour, 1));
    }

    // On the global host, so that a drop outlives whoever left it.
    private static void Begin(IEnumerator<Wait> routine) => FightingObjectsManager.Instance.Begin(routine);

    private static T? Spawn<T>(string pool, Vector3 pos) where T : Component
    {
        var spawned = PoolBase.Instance.GetPool(pool)?.OnSpawn(null);
        spawned?.Position = pos;
        return spawned?.Need<T>();
    }

    private void eh_onEnterFightingScene()
    {
        foreach (var name in PooledTemplates)
            PoolBase.Instance.RegisterNewPool(TemplateFolder + name);
        dropItemList.Clear();
        initOils();
    }
}
