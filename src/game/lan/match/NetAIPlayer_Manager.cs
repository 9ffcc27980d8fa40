/*
 * Declares the kinds of message by which the host's bots are replayed on guests, one static
 * BotMessage for each. The factories at the bottom build them: Always registers a relay that only
 * the host may send, and WhenNear is the same with NeedsAudience set. BotMessage.Send runs on the
 * host, finds the bot in allNetAIPlayer and sends through the current instance; on a guest the
 * relay looks the same number up with BotOf and calls the replay. A bot must therefore stand under
 * one number on every machine.
 */
using Calls = Holdout.Engine.RemoteCalls<Holdout.Game.NetAIPlayer_Manager>;

namespace Holdout.Game;

/// <summary>Carries what the bots do from the host, where they think, to the guests. Each message names its bot by net number.</summary>
public sealed class NetAIPlayer_Manager : NetPart
{
    /// <summary>
    /// The element names exist only inside the factory call, so senders must go by position: ("X",
    /// 0.5f, 7) yields bot 7 through NumberOf and sets X to 0.5 on that bot's MyAnim.
    /// </summary>
    public static readonly BotMessage<(string, float, int)> AniFloat =
        WhenNear<(string Name, float Value, int Bot)>("AniFloat", m => m.Bot, (bot, m) => bot.MyAnim.Set(m.Name, m.Value));

    public static readonly BotMessage<(string, bool, int)> AniBool =
        WhenNear<(string Name, bool Value, int Bot)>("AniBool", m => m.Bot, (bot, m) => bot.MyAnim.Set(m.Name, m.Value));

    public static readonly BotMessage<(string, int)> AniTrigger =
        WhenNear<(string Name, int Bot)>("AniTrigger", m => m.Bot, (bot, m) => bot.MyAnim.Fire(m.Name));

    public static readonly BotMessage<(StateType, int)> ChangeState =
        WhenNear<(StateType State, int Bot)>("ChangeState", m => m.Bot, (bot, m) => bot.ChangeState(m.State, null));

    public static readonly BotMessage<(bool, int)> NeedRun = WhenNear<(bool Need, int Bot)>("NeedRun", m => m.Bot, (bot, m) => bot.NeedRun = m.Need);
    public static readonly BotMessage<(Vector3, int)> Shot = WhenNear<(Vector3 Angle, int Bot)>("Shot", m => m.Bot, (bot, m) => bot.WLan_Shot(m.Angle));

    /// <summary>
    /// Goes out at any distance, because Send drops a near-only message for good and a guest
    /// arriving later would see the old weapon. The slot is checked by the relay's accepts test.
    /// </summary>
    public static readonly BotMessage<(int, int)> ChangeWeapon =
        Always<(int Slot, int Bot)>("ChangeWeapon", m => m.Bot, (bot, m) => bot.WLan_ChangeWeapon(m.Slot), m => Replays.IsWeaponSlot(m.Slot));

    public static readonly BotMessage<int> StartMeleeAtk = WhenNear("StartMeleeAtk", bot => bot.WLan_StartMeleeAtk(false));
    public static readonly BotMessage<int> StopMeleeAtk = WhenNear("StopMeleeAtk", bot => bot.WLan_StopMeleeAtk());
    public static readonly BotMessage<int> Reload = Always("Reload", bot => bot.WLan_Reload());
    public static readonly BotMessage<int> UseDrug = Always("UseDrug", bot => bot.WLan_UseDrug());
    public static readonly BotMessage<int> UseDrink = Always("UseDrink", bot => bot.WLan_UseDrink());
    public static readonly BotMessage<int> ReadyGrenade = WhenNear("ReadyGrenade", bot => bot.WLan_ReadyGrenade());
    public static readonly BotMessage<int> StopGrenade = WhenNear("StopGrenade", bot => bot.WLan_StopGrenade());

    public static readonly BotMessage<(Vector3, int)> UseGrenade =
        WhenNear<(Vector3 Target, int Bot)>("UseGrenade", m => m.Bot, (bot, m) => bot.WLan_UseGrenade(m.Target));

    /// <summary>
    /// The bot's number is second here, not last; swapping it with the hit points still compiles
    /// but addresses another bot.
    /// </summary>
    public static readonly BotMessage<(int, int, bool)> SyncHP =
        WhenNear<(int Hp, int Bot, bool IsDangerZone)>("SyncHP", m => m.Bot, (bot, m) => bot.ReplayHp(m.Hp, m.IsDangerZone));

    public static readonly BotMessage<(int, float, bool, int)> RoleHitRole =
        WhenNear<(int Damage, float HpFill, bool IsCrit, int Bot)>("RoleHitRole", m => m.Bot, (bot, m) => bot.RoleGetHit(m.Damage, m.HpFill, m.IsCrit));

    /// <summary>
    /// Shares RoleGetHit with RoleHitRole, with the critical flag fixed to false since this message
    /// carries none.
    /// </summary>
    public static readonly BotMessage<(int, float, int)> MonHitRole =
        WhenNear<(int Damage, float HpFill, int Bot)>("MonHitRole", m => m.Bot, (bot, m) => bot.RoleGetHit(m.Damage, m.HpFill, false));

    public static readonly BotMessage<(PropType, DropWeapon, int, int, int)> PickupWeapon =
        Always<(PropType Type, DropWeapon Gun, int Guid, int HostGuid, int Bot)>(
            "PickupWeapon", m => m.Bot, (bot, m) => bot.Net_PickupWeapon(m.Type, m.Gun, m.Guid, m.HostGuid), m => Replays.IsGun(m.Gun));

    public static readonly BotMessage<(PropType, int)> PickupItem =
        Always<(PropType Type, int Bot)>("PickupItem", m => m.Bot, (bot, m) => bot.Net_PickupItem(m.Type));

    public static readonly BotMessage<int> IntoDie = Always("IntoDie", bot => bot.NetIntoDie());

    public static readonly BotMessage<(string, int)> ShowMessage =
        WhenNear<(string TextId, int Bot)>("ShowMessage", m => m.Bot, (bot, m) => bot.ReplayMessage(m.TextId));

    /// <summary>
    /// Reads as null once the held manager no longer exists, which lets the ??= in Created take a
    /// new one; while the first exists, a second does not replace it.
    /// </summary>
    public static NetAIPlayer_Manager? instance { get => field.Exists() ? field : null; private set; }

    /// <summary>Every bot of the match, dead or alive, by net number.</summary>
    public Dictionary<int, Node> allNetAIPlayer { get; } = [];

    /// <summary>
    /// Null for an unknown number, which the relay turns into a BadMessageException.
    /// </summary>
    public OrvPlayer? BotOf(int number) => allNetAIPlayer.GetValueOrDefault(number)?.Get<OrvPlayer>();

    protected override void Created() => instance ??= this;

    /// <summary>
    /// For messages whose whole content is the bot's number.
    /// </summary>
    private static BotMessage<int> Always(string name, Action<OrvPlayer> replay) => Always<int>(name, number => number, (bot, _) => replay(bot));

    /// <summary>
    /// The with copy keeps the Command already registered, so the relay is not registered twice.
    /// </summary>
    private static BotMessage<int> WhenNear(string name, Action<OrvPlayer> replay) => Always(name, replay) with { NeedsAudience = true };

    private static BotMessage<T> WhenNear<T>(string name, Func<T, int> numberOf, Action<OrvPlayer, T> replay) =>
        Always(name, numberOf, replay) with { NeedsAudience = true };

    private static BotMessage<T> Always<T>(string name, Func<T, int> numberOf, Action<OrvPlayer, T> replay, Func<T, bool>? accepts = null)
    {
        return new(Calls.Relay<T>(name, Sender.Host, OnEveryPeer, accepts == null ? null : (_, arguments) => accepts(arguments)), numberOf);

        void OnEveryPeer(NetAIPlayer_Manager self, T arguments)
        {
            // The host's bot has already acted, so replaying there would do it twice.
            if (!Net.IsHost)
                replay(self.BotOf(numberOf(arguments)) ?? throw new BadMessageException($"there is no bot {numberOf(arguments)}"), arguments);
        }
    }
}
