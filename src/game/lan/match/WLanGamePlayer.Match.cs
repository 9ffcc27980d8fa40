using Calls = Holdout.Engine.RemoteCalls<Holdout.Game.WLanGamePlayer>;

namespace Holdout.Game;

// The course of the match: parachutes, the zone, kills, deaths and the end.
public sealed partial class WLanGamePlayer
{
    public static readonly RemoteCall<ValueTuple> CmdStratFighting = Ruling("StratFighting", _ => Fight.Net_CreateOtherPlayer());

    public static readonly RemoteCall<(string, string)> CmdUseKillTips =
        Ruling<(string Killer, string Victim)>("UseKillTips", (_, m) => UseBelletFont.Instance.UseKillTips(m.Killer, m.Victim));

    public static readonly RemoteCall<KillType> CmdEatingChicken_AddKillNum =
        Ruling<KillType>("EatingChicken_AddKillNum", (_, kind) => Fight.Net_EatingChicken_AddKillNum(kind));

    public static readonly RemoteCall<(int, KillType, int)> CmdAddKillNum =
        Ruling<(int Killer, KillType Kind, int Victim)>("AddKillNum", (_, m) => Fight.Net_AddKillNum(m.Killer, m.Kind, m.Victim));

    public static readonly RemoteCall<ValueTuple> RpcIntoDie = Calls.ClientCall<ValueTuple>("IntoDie", (self, _) =>
    {
        if (!Net.IsHost)
            self.Fighter?.NetIntoDie();
    });

    /// <summary>
    /// The host marks the fall as it happens: its own client calls are read back only after the guests' messages of its next
    /// tick, and a shot among those is one its guest fired before it could have heard. A fighter that has died has no place
    /// to hold: a revived one is judged from where it stood up.
    /// </summary>
    public static readonly RemoteCall<ValueTuple> CmdIntoDie = Calls.Command<ValueTuple>("IntoDie", Sender.Host, (self, _) =>
    {
        (self.lastPlace, self.diedAt) = (null, Clock.Ticks);
        RpcIntoDie.Send(self);
    });

    public static readonly RemoteCall<ValueTuple> CmdIntoGameOver = Calls.Relay("IntoGameOver", Sender.Host, self =>
    {
        if (Net.IsHost)
            self.hasDeclaredEnd = true;
        else if (Lobby.OwnPlayer is { before_EndFight: false })
            Fight.Net_PlayerDie_Client();
    });

    public static readonly RemoteCall<ValueTuple> CmdDangerZoneStartMove =
        Calls.Relay("DangerZoneStartMove", Sender.Host, _ => Hub.SendEvent(Define.EvtId_DangerZoneStartMove));

    public static readonly RemoteCall<string> CmdShowMessage = Ruling<string>("ShowMessage", (self, textId) => self.Fighter?.ReplayMessage(textId));

    /// <summary>A guest whose fighter was still standing when the match ended for it asks to be counted dead.</summary>
    public static readonly RemoteCall<ValueTuple> CmdClearClientHP = Calls.Relay<ValueTuple>(
        "ClearClientHP",
        Sender.Owner,
        (self, _) =>
        {
            if (Net.IsHost && self.Fighter is { net_InDieOnce: false } fighter)
                fighter.SetHP(-1);
        },
        judge: (self, _) => self.JudgeEnd());

    public static readonly RemoteCall<ValueTuple> CmdCloseInvincible_Var =
        Calls.Relay("CloseInvincible_Var", Sender.Owner, self => self.CloseInvincible = true);

    public static readonly RemoteCall<ValueTuple> CmdCloseInvincible_Api = Calls.Relay("CloseInvincible_Api", Sender.Host, _ =>
    {
        Log.Info("局域网，关闭了无敌");
        FightingNetworking.Instance.IsInvincible = false;
    });

    /// <summary>On the host's own object: the host has declared the match over.</summary>
    private bool hasDeclaredEnd;

    public void SendStratFighting()
    {
        Log.Info("开降落伞");
        CmdStratFighting.Send(this);
    }

    public void SendIntoDie() => CmdIntoDie.Send(this);
}
