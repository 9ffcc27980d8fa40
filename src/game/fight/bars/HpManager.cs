/*
 * Lends out health bars and keeps returned ones in a queue for each type, making a new bar only
 * when that queue is empty. Entering a fight scene finds the parent for new bars; leaving it
 * forgets the idle ones.
 */
namespace Holdout.Game;

/// <summary>The pool of health bars of the current fight.</summary>
public sealed class HpManager : Singleton<HpManager>
{
    public const string ScreenTag = "SceneMainUI";

    private readonly Dictionary<HpBarType, Queue<HpBar>> hpBarDic = [];
    private Node? parentTr;

    public override void Init()
    {
        EventCenter.Instance.AddListener(Define.EvtId_OnEnterFightingScene, () => parentTr = World.Tagged(ScreenTag));
        EventCenter.Instance.AddListener(Define.EvtId_OnLeaveFightingScene, hpBarDic.Clear);
    }

    public HpBar GetHpBar(OrvCharacter owner, HpBarType type)
    {
        if (!IdleBars(type).TryDequeue(out var bar))
        {
            bar = Assets.Make($"{Define.P_UIPrefab}HpBar_{type}", parentTr).Need<HpBar>();
            // Set before the bar is lent, because GetInto later picks the queue by it.
            bar.SetType(type);
        }
        bar.Init(owner);
        return bar;
    }

    public void GetInto(HpBar hb)
    {
        hb.Node.Active = false;
        IdleBars(hb.myType).Enqueue(hb);
    }

    private Queue<HpBar> IdleBars(HpBarType type) => hpBarDic.TryGetValue(type, out var idle) ? idle : hpBarDic[type] = [];
}
