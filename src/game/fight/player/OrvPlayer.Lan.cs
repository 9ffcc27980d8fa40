namespace Holdout.Game;

// Who a player is in a LAN match, and how it tells the others what it does. Each action has a twin named WLan_ (or Net_, where
// the host decides) beside it, which the other machines run: it does the same and announces nothing.
public partial class OrvPlayer
{
    /// <summary>As long as a guest's deeds may be held up by its link and still count.</summary>
    private const float WordSeconds = (float)WLanGamePlayer.HearingTicks / Clock.TicksPerSecond;

    /// <summary>A human player's networked object.</summary>
    public NetId _netId { get; set; }

    /// <summary>A bot's number in a LAN match; 0 offline.</summary>
    public int aiNetId { get; set; }

    /// <summary>A human in a LAN match, local or remote.</summary>
    public bool isRealPlayer { get; set; }

    public bool isPlayer { get; set; }
    public bool netIsLocal { get; set; }
    public bool isNetPlayer { get; set; }
    public short net_playerIndex { get; set; }

    /// <summary>The hit points last announced.</summary>
    public int syncHp { get; set; }

    /// <summary>It has died in this LAN match.</summary>
    public bool net_InDieOnce { get; set; }

    private static bool IsLanGuest => Lan.isWlan && !Lan.isServer;

    public void SendSyncHP(int num, NetId netId, bool isDangerZone)
    {
        if (Lan.isWlan && isRealPlayer)
            Hub.SendEvent(Define.Net_SyncHP, num, netId, isDangerZone);
        else if (Lan.isWlan && aiNetId > 0)
            Hub.SendEvent(Define.net_Ai_SyncHP, num, aiNetId, isDangerZone);
    }

    public void SendRoleGetHit(int Dps, float hpFill, bool isCrit, NetId netId)
    {
        if (Lan.isWlan && isRealPlayer)
            Hub.SendEvent(Define.Net_RoleGetHit, Dps, hpFill, isCrit, netId);
        else if (Lan.isWlan && aiNetId > 0)
            Hub.SendEvent(Define.net_Ai_RoleHitRole, Dps, hpFill, isCrit, aiNetId);
    }

    public void SendChangeState(StateType type, NetId netId)
    {
        if (Lan.isWlan && isRealPlayer)
            Hub.SendEvent(Define.Net_SyncState, type, netId);
        else if (Lan.isWlan)
            Hub.SendEvent(Define.net_Ai_SyncChangeState, type, aiNetId);
    }

    private void Announce(string humanEvent, string botEvent)
    {
        if (isRealPlayer)
            Hub.SendEvent(humanEvent, _netId);
        else if (aiNetId > 0)
            Hub.SendEvent(botEvent, aiNetId);
    }

    private void Announce<T>(string humanEvent, string botEvent, T value)
    {
        if (isRealPlayer)
            Hub.SendEvent(humanEvent, value, _netId);
        else if (aiNetId > 0)
            Hub.SendEvent(botEvent, value, aiNetId);
    }

    /// <summary>
    /// On the LAN host, a guest's fighter has been given ammo that its guest has yet to say it took. The news reaches the guest
    /// after the shots that it fired meanwhile from its old clip, so the host's copy refills where its guest says it did, in
    /// the stream of those shots, and not before them.
    /// </summary>
    public bool IsAmmoOwed { get; private set; }

    /// <summary>Refills given at the deadline whose word from the guest is still to come: that word then refills nothing.</summary>
    private int ammoPaidUnasked;
    private int ammoOwedNumber;

    /// <summary>On the LAN host, a guest's fighter: the host's copy of what a guest plays.</summary>
    private bool IsGuestsOnHost => Lan is { isWlan: true, isServer: true } && isRealPlayer && !IsMainPlayer;

    /// <summary>The words still to come from a guest that it took ammo: the refill owed, and those given at the deadline.</summary>
    public int AmmoWordsDue => (IsAmmoOwed ? 1 : 0) + ammoPaidUnasked;

    private void OweAmmo()
    {
        IsAmmoOwed = true;
        BeginRoutine(RefillAtDeadline(++ammoOwedNumber));
    }

    /// <summary>The guest says that its fighter took the ammo owed: the copy refills now, or did at the deadline.</summary>
    public void TakeOwedAmmo()
    {
        if (ammoPaidUnasked > 0)
        {
            ammoPaidUnasked--;
        }
        else if (IsAmmoOwed)
        {
            IsAmmoOwed = false;
            addAmmo();
        }
    }

    /// <summary>A guest whose word does not come as long as its deeds may be held up gets its ammo all the same.</summary>
    private IEnumerator<Wait> RefillAtDeadline(int number)
    {
        yield return Wait.Seconds(WordSeconds);
        if (number != ammoOwedNumber || !IsAmmoOwed)
            yield break;
        IsAmmoOwed = false;
        ammoPaidUnasked++;
        addAmmo();
    }

    /// <summary>
    /// On the LAN host: the gun that a guest's fighter was given last, until its guest says that it has it. The shots that the
    /// guest fired before it heard came from the gun that it held then, so the copy fires none of them from this one.
    /// </summary>
    public OrvWeapon? UnheardGun { get; private set; }

    /// <summary>The seconds that a reload takes with the gun that was in hand before <see cref="UnheardGun"/>, if any was.</summary>
    private float? reloadBeforeUnheard;

    /// <summary>
    /// On the LAN host, a guest's fighter: the seconds that a reload takes with the gun that its guest holds by its own
    /// account. A reload is timed by the gun in hand as it begins, and until the guest hears of a gun put into its hands, that
    /// is the gun it held before.
    /// </summary>
    public float? GuestsReloadSeconds => UnheardGun != null && UnheardGun == CurrentFarWeapon
        ? reloadBeforeUnheard
        : CurrentFarWeapon?.MyInfo?.StaticArgs.ReloadTime;

    private int gunsGiven;
    private int gunsHeard;

    /// <summary>The words still to come from a guest that its fighter has the guns that it was given.</summary>
    public int GunWordsDue => gunsGiven - gunsHeard;

    private void GiveUnheard(OrvWeapon gun, OrvWeapon? before)
    {
        // While the gun in hand is itself one that the guest has not heard of, it still holds the one before that.
        if (UnheardGun == null || UnheardGun != before)
            reloadBeforeUnheard = before?.MyInfo?.StaticArgs.ReloadTime;
        UnheardGun = gun;
        BeginRoutine(ForgetUnheardGun(++gunsGiven));
    }

    /// <summary>The guest says that its fighter has the next of the guns that it was given.</summary>
    public void HearOfGun()
    {
        gunsHeard = Math.Min(gunsHeard + 1, gunsGiven);
        if (gunsHeard == gunsGiven)
            UnheardGun = null;
    }

    /// <summary>As long as a guest's deeds may be held up and still count: after that, its shots are judged as ever.</summary>
    private IEnumerator<Wait> ForgetUnheardGun(int number)
    {
        yield return Wait.Seconds(WordSeconds);
        if (number == gunsGiven)
            UnheardGun = null;
    }
}
