/*
 * Declares the calls, sent by a player's owner, that repeat its deeds on the fighter's copies.
 * Most go through Replay, which applies an action to RemoteFighter and skips it when that is null.
 * An accepts check looks at the arguments alone, while a judge weighs them against the host's copy
 * and answers with a reason or null. The aiming calls set up Pose instead, which turns the copy.
 */
using Calls = Holdout.Engine.RemoteCalls<Holdout.Game.WLanGamePlayer>;

namespace Holdout.Game;

// What a player does. It happens first on that player's own machine, and all the others replay it.
public sealed partial class WLanGamePlayer
{
    public static readonly RemoteCall<(string, float)> CmdAniFloat =
        Replay<(string Name, float Value)>("AniFloat", (fighter, m) => fighter.MyAnim.Set(m.Name, m.Value));

    public static readonly RemoteCall<(string, bool)> CmdAniBool =
        Replay<(string Name, bool Value)>("AniBool", (fighter, m) => fighter.MyAnim.Set(m.Name, m.Value));

    public static readonly RemoteCall<string> CmdAniTrigger = Replay<string>("AniTrigger", (fighter, name) => fighter.MyAnim.Fire(name));
    public static readonly RemoteCall<StateType> CmdChangeState = Replay<StateType>("ChangeState", (fighter, state) => fighter.ChangeState(state, null));
    public static readonly RemoteCall<bool> CmdNeedRun = Replay<bool>("NeedRun", (fighter, needRun) => fighter.NeedRun = needRun);
    /// <summary>
    /// The angle goes unjudged. JudgeShot spends the fire-rate allowance as it passes a shot, so it
    /// must run once per shot.
    /// </summary>
    public static readonly RemoteCall<Vector3> CmdShot = Replay<Vector3>("Shot", (fighter, angle) => fighter.WLan_Shot(angle), judge: (self, _) => self.JudgeShot());

    public static readonly RemoteCall<int> CmdChangeWeapon =
        Replay<int>("ChangeWeapon", (fighter, index) => fighter.WLan_ChangeWeapon(index), Replays.IsWeaponSlot, (self, index) => self.JudgeSlot(index));

    public static readonly RemoteCall<ValueTuple> CmdStartMeleeAtk =
        Replay("StartMeleeAtk", fighter => fighter.WLan_StartMeleeAtk(false), self => self.Incapable);
    public static readonly RemoteCall<ValueTuple> CmdStopMeleeAtk = Replay("StopMeleeAtk", fighter => fighter.WLan_StopMeleeAtk());
    /// <summary>
    /// Its judge also starts the reload's timing on the guest's clock, and JudgeShot refuses shots
    /// until that has run out.
    /// </summary>
    public static readonly RemoteCall<ValueTuple> CmdReload = Replay("Reload", fighter => fighter.WLan_Reload(), self => self.JudgeReload());
    /// <summary>
    /// With one left, a second use in the same tick is refused: the copy still holds 1, but 1 has
    /// been let through.
    /// </summary>
    public static readonly RemoteCall<ValueTuple> CmdUseDrug = Replay("UseDrug", fighter => fighter.WLan_UseDrug(), self => self.JudgeDrug());
    public static readonly RemoteCall<ValueTuple> CmdUseDrink = Replay("UseDrink", fighter => fighter.WLan_UseDrink(), self => self.JudgeDrink());
    /// <summary>
    /// Only the stock is checked here; the cooldown is spent by the throw itself.
    /// </summary>
    public static readonly RemoteCall<ValueTuple> CmdReadyGrenade = Replay("ReadyGrenade", fighter => fighter.WLan_ReadyGrenade(), self => self.JudgeGrenade());
    public static readonly RemoteCall<ValueTuple> CmdStopGrenade = Replay("StopGrenade", fighter => fighter.WLan_StopGrenade());

    public static readonly RemoteCall<Vector3> CmdUseGrenade =
        Replay<Vector3>("UseGrenade", (fighter, target) => fighter.WLan_UseGrenade(target), Replays.IsPlace, (self, target) => self.JudgeThrow(target));

    public static readonly RemoteCall<Node?> CmdTarger = Calls.Relay<Node?>("Targer", Sender.Owner, (self, target) => self.AimAt(target));
    public static readonly RemoteCall<ValueTuple> CmdCloseTarger = Calls.Relay("CloseTarger", Sender.Owner, self => self.AimAt(null));

    /// <summary>
    /// Once this is false, a copy takes the received angles instead of facing its target.
    /// </summary>
    public static readonly RemoteCall<bool> CmdAutoEmit = Calls.Relay<bool>("AutoEmit", Sender.Owner, (self, isAutomatic) =>
    {
        if (!self.IsOwn)
            self.Pose.isAutoEmit = isAutomatic;
    });

    /// <summary>
    /// A null judge stays null, since a wrapper around it would throw when called.
    /// </summary>
    private static RemoteCall<ValueTuple> Replay(string name, Action<OrvPlayer> action, Func<WLanGamePlayer, string?>? judge = null) =>
        Replay<ValueTuple>(name, (fighter, _) => action(fighter), judge: judge == null ? null : (self, _) => judge(self));

    private static RemoteCall<T> Replay<T>(
        string name, Action<OrvPlayer, T> action, Func<T, bool>? accepts = null, Func<WLanGamePlayer, T, string?>? judge = null) => Calls.Relay<T>(
        name,
        Sender.Owner,
        (self, arguments) =>
        {
            if (self.RemoteFighter is { } fighter)
                action(fighter, arguments);
        },
        accepts == null ? null : (_, arguments) => accepts(arguments),
        judge);

    /// <summary>
    /// Null clears the target, and the copy then follows the received angles.
    /// </summary>
    private void AimAt(Node? target)
    {
        if (RemoteFighter != null)
            Pose.targerRole = target;
    }
}
