namespace Holdout.Game;

/// <summary>Gold and gems given in the city: each amount above 0 goes into the purse and flies into the hub's counter.</summary>
public static class Reward
{
    public static void Pay(int gold, int gems)
    {
        var (purse, events) = (RecorderCenter.Instance, EventCenter.Instance);
        if (gems > 0)
        {
            purse.AddGem(gems);
            events.SendEvent(Define.EvtId_Main_MoveGem);
        }
        if (gold > 0)
        {
            purse.AddGold(gold);
            events.SendEvent(Define.EvtId_Main_MoveGold);
        }
    }
}
