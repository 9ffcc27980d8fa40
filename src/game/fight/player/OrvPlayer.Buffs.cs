/*
 * Runs a player's timed debuffs. Creating or renewing a Buff calls BeginBuff, which starts its
 * sound, effect and message and, for poison, loads the damage figures. buffUpdate counts the times
 * down, lets EndBuff remove the looks of those that ran out, and then deals poison damage through
 * OnDamage. One set of poison fields is enough, because a second poisoning only renews the first.
 */
namespace Holdout.Game;

// Debuffs: at most one of each type runs at a time.
public partial class OrvPlayer
{
    /// <summary>
    /// A type without an entry, such as Invincible, may sit in the list but shows nothing when it
    /// begins or ends.
    /// </summary>
    private static readonly Dictionary<BuffType, (PlayerAudioIndex Sound, EftIndex? Effect, string Tip)> DebuffLooks = new()
    {
        [BuffType.SubSpeed] = (PlayerAudioIndex.BuffSubSpeed, EftIndex.SubSpeed, Define.Tip_SubSpeed),
        [BuffType.GrowBlind] = (PlayerAudioIndex.BuffGrowBlind, null, Define.Tip_GrowBlind),
        [BuffType.Dizzy] = (PlayerAudioIndex.BuffDizzy, EftIndex.Dizzy, Define.Tip_Dizzy),
        [BuffType.Poisoning] = (PlayerAudioIndex.BuffPoisoning, EftIndex.Poisoning, Define.Tip_Poisoning),
    };

    private readonly List<Buff> buffList = [];
    /// <summary>
    /// Collects what has run out, since a list must not change while it is being looped over.
    /// </summary>
    private readonly List<Buff> buffRMList = [];
    private float poisoningTick;
    private StepTimer poisoningDelta;
    private int poisoningHp;
    private int poisoningAtkGuid;

    public bool InSubSpeedBuff => FindBuff(BuffType.SubSpeed) != null;
    public bool InGrowBlindBuff => FindBuff(BuffType.GrowBlind) != null;
    public bool InDizzyBuff => FindBuff(BuffType.Dizzy) != null;
    public bool InPoisoningBuff => FindBuff(BuffType.Poisoning) != null;

    public override void AddBuff(BuffType type, int atkerGuid)
    {
        if (FindBuff(type) is { } running)
            running.Reset(atkerGuid);
        else
            buffList.Add(new Buff(type, Data.BuffDataDic[type].EftTime, atkerGuid, BeginBuff));
        poisoningAtkGuid = atkerGuid;
    }

    /// <summary>
    /// Stricter than the In...Buff properties: a cleared buff stays listed until the next update
    /// but has no time left. Without a buff the comparison with null is false.
    /// </summary>
    public override bool HasBuff(BuffType type) => FindBuff(type)?.LeftTime > 0;

    public void clearAllBuff()
    {
        foreach (var buff in buffList)
            EndBuff(buff);
        buffList.Clear();
    }

    public void buffUpdate(float tick)
    {
        foreach (var buff in buffList)
        {
            if (buff.Update(tick))
                buffRMList.Add(buff);
        }
        foreach (var buff in buffRMList)
        {
            EndBuff(buff);
            buffList.Remove(buff);
        }
        buffRMList.Clear();

        // Time gathers only while poisoned, and one call deals at most one dose.
        if (!InPoisoningBuff || (poisoningDelta += tick) < poisoningTick)
            return;
        // Keeps the remainder, so doses do not drift: with a tick of 1 second, 1.02 leaves 0.02.
        poisoningDelta -= poisoningTick;
        // This overload makes no dodge roll, but Defense still lessens the dose, down to 1 at the
        // least.
        OnDamage(poisoningAtkGuid, poisoningHp, false);
    }

    private Buff? FindBuff(BuffType type)
    {
        foreach (var buff in buffList)
        {
            if (buff.Type == type)
                return buff;
        }
        return null;
    }

    private void BeginBuff(Buff buff)
    {
        if (!DebuffLooks.TryGetValue(buff.Type, out var look))
            return;
        if (buff.Type == BuffType.Poisoning)
        {
            // Param1 is in milliseconds, so 500 means a dose every half second. Renewing the
            // poison restarts the wait.
            var poison = Data.BuffDataDic[buff.Type];
            (poisoningTick, poisoningHp, poisoningDelta) = (poison.Param1 / 1000f, poison.Param2, 0);
        }
        playBuffSound(look.Sound);
        if (look.Effect is { } effect)
            showEft(effect);
        if (!IsMainPlayer)
            return;
        ShowMessage(look.Tip);
        Hub.SendEvent(Define.EvtId_ShowBuffIcon_0e, buff.Type);
        if (buff.Type == BuffType.GrowBlind)
            Hub.SendEvent(Define.EvtId_OpenGrowBlind);
    }

    private void EndBuff(Buff buff)
    {
        if (!DebuffLooks.TryGetValue(buff.Type, out var look))
            return;
        if (look.Effect is { } effect)
            hideEft(effect);
        TellHud(Define.EvtId_HideBuffIcon_0e, buff.Type);
        if (buff.Type == BuffType.GrowBlind)
            TellHud(Define.EvtId_CloseGrowBlindWait);
    }
}
