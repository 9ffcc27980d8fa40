namespace Holdout.Game;

/// <summary>Hold to run.</summary>
public sealed class F_RunBtn() : HoldButton("Run")
{
    /// <summary>Tells the other peers of a LAN match whether this player wants to run.</summary>
    public static void AnnounceRun(OrvPlayer player)
    {
        if (FightingNetworking.Instance.isWlan)
            EventCenter.Instance.SendEvent(Define.Net_SyncNeedRun, player.NeedRun, player._netId);
    }

    protected override void Apply(OrvPlayer player, bool announce)
    {
        if (isDown)
            EventCenter.Instance.SendEvent(Define.EvtId_Plot_Btn_Run);

        // Read again: the tutorial step that this press completes may forbid the controls at once.
        player.NeedRun = isDown;
        if (announce)
            AnnounceRun(player);
    }
}
