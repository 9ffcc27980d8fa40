/*
 * Gives a fighter's states their enter, update and exit hooks, and the means to pass animator
 * changes to other machines in a LAN match. Enter and Exit only switch canUpdate, which a subclass
 * has to test in its own Update, so an override must call the base method. The SendAni methods
 * raise hub events and leave the local animator alone; PlayerState.SetAnimBool does both.
 */
namespace Holdout.Game;

/// <summary>One state of a fighter's table.</summary>
public abstract class BaseState(StateType type)
{
    public StateType Type { get; } = type;

    /// <summary>
    /// Stays null until PlayerState.SetOwner fills it; the SendAni methods read it in a LAN match.
    /// </summary>
    protected Animator myAnim { get; set; } = null!;

    /// <summary>True between <see cref="Enter"/> and <see cref="Exit"/>.</summary>
    protected bool canUpdate { get; private set; }

    public virtual void Init() { }

    public virtual void Enter(object? param) => canUpdate = true;

    public virtual void Update(float tick) { }

    public virtual void Exit(object? param) => canUpdate = false;

    public void SendAniFloat(string name, float value, bool realPlayer) =>
        Relay(Define.Wlan_SyncAnimatorFloat, Define.net_Ai_SyncAnimatorFloat, name, value, realPlayer);

    public void SendAniBool(string name, bool value, bool realPlayer) =>
        Relay(Define.Wlan_SyncAnimatorBool, Define.net_Ai_SyncAnimatorBool, name, value, realPlayer);

    public void SendAniTrigger(string name, bool realPlayer)
    {
        if (!FightingNetworking.Instance.isWlan)
            return;
        var player = myAnim.Node.Need<OrvPlayer>();
        if (realPlayer)
            EventCenter.Instance.SendEvent(Define.Wlan_SyncAnimatorTrigger, name, player._netId);
        else
            EventCenter.Instance.SendEvent(Define.net_Ai_SyncAnimatorTrigger, name, player.aiNetId);
    }

    /// <summary>
    /// The hub casts each listener by its argument types, so T must match what the event's
    /// listeners declare.
    /// </summary>
    private void Relay<T>(string humanEvent, string botEvent, string name, T value, bool realPlayer)
    {
        if (!FightingNetworking.Instance.isWlan)
            return;
        var player = myAnim.Node.Need<OrvPlayer>();
        if (realPlayer)
            EventCenter.Instance.SendEvent(humanEvent, name, value, player._netId);
        else
            EventCenter.Instance.SendEvent(botEvent, name, value, player.aiNetId);
    }
}
