/*
 * Takes a fighter through death and back to its feet. A death starts with 0 stored in Hp, or with
 * the host's word through NetIntoDie, and ends in onDead, which stops grenade and stroke, plays
 * the fall and branches on the game mode. Both revivals meet in StandUp, which restores health,
 * weapon and control. onDead sets hasDied and StandUp clears it; while it is set, storing another
 * 0 does not run the death again.
 */
namespace Holdout.Game;

// Dying and standing up again.
public partial class OrvPlayer
{
    private const int NoTimer = -1;
    /// <summary>
    /// Characters cut from the front of the DeadAnim value; five characters leave the last two as a
    /// trigger suffix.
    /// </summary>
    private const int DeadAnimPrefixLength = 3;
    private const float BotReviveSeconds = 5;
    private const float ReviveInvincibleSeconds = 2;
    private const float EndCheckSeconds = 1;
    private const float SlowMotionScale = 0.5f;
    private const float SlowMotionSeconds = 1;

    private int reviveTimerId = NoTimer;
    /// <summary>
    /// Kept from the fall until StandUp, so that the revive trigger ends in the same suffix as the
    /// death trigger.
    /// </summary>
    private string deadAnimIndex = "";
    private bool hasDied;
    private bool inSlowMotion;

    /// <summary>Storing 0 or less kills, once per life. A LAN guest waits for the host's word, and nobody dies in the tutorial.</summary>
    public override int Hp
    {
        get => base.Hp;
        set
        {
            // In the tutorial a blow that would store -20 stores 1; elsewhere only positive values
            // come this way, and Max leaves them as they are.
            if (value > 0 || Data.m_GameArgs is { Mode: GameMode.Film, thisSub.ChaID: 0 })
            {
                base.Hp = Math.Max(1, value);
                return;
            }
            // Stored before the guest check, so a guest has 0 at once while onDead waits for
            // Net_judgeDie.
            base.Hp = 0;
            if (hasDied || IsLanGuest)
                return;
            onDead();
            if (Lan.isServer)
                AnnounceDeath();
        }
    }

    /// <summary>Replays a death that the LAN host has decided.</summary>
    public void NetIntoDie()
    {
        net_InDieOnce = true;
        Net_judgeDie();
    }

    public void Net_PlayerDie_Server() => Fight.Net_PlayerDie_Server();

    public override void Revive(object? param)
    {
        // A video may have revived it while its countdown ran.
        if (IsAlive)
            return;
        if (gameMode == GameMode.GrabPoints)
            Node.Position = FightingObjectsManager.PlayerBornPoints.GetPoint() with { Y = SpawnHeight };
        StandUp();
        if (IsMainPlayer)
            ShowRestoredHp();
    }

    /// <summary>Revives on the spot, as the reward for a video.</summary>
    public void VideoRevive()
    {
        StandUp();
        ShowRestoredHp();
    }

    /// <summary>Slows the game down for a moment, when the match is decided for this player.</summary>
    public void StartiDead()
    {
        inSlowMotion = true;
        Clock.Scale = SlowMotionScale;
        BeginRoutine(iDead());
    }

    private void AnnounceDeath()
    {
        net_InDieOnce = true;
        if (isRealPlayer)
            Hub.SendEvent(Define.NetIntoDie, _netId);
        else
            Hub.SendEvent(Define.net_Ai_IntoDie, aiNetId);
        CallAfter(EndCheckSeconds, Net_PlayerDie_Server);
    }

    /// <summary>
    /// On a guest the setter stores 0 and returns, so the explicit onDead call does the work. On
    /// the host the setter has already run it, and hasDied keeps it from running twice.
    /// </summary>
    private void Net_judgeDie()
    {
        if (isRealPlayer)
            Log.Info("有玩家已经死亡过");
        if (Hp != 0)
            Hp = 0;
        if (!hasDied)
            onDead();
    }

    private void onDead()
    {
        // Raised before anything else, so that a 0 stored by a later step returns in the setter.
        hasDied = true;
        if (IsGrenadeInUsing)
            StopGrenade();
        AbandonStroke();
        MyCharCtrl.Enabled = false;
        playBuffSound(PlayerAudioIndex.DeadAudio);
        SetAnimatorWeight(PlayerAnimation.UpperBodyLayer, 0);
        SetAnimatorWeight(PlayerAnimation.GrenadeLayer, 0);
        SetAnimatorWeight(PlayerAnimation.DeathLayer, 1);
        deadAnimIndex = MyPlayerData.DeadAnim[DeadAnimPrefixLength..];
        enterAnimTrigger(Define.TR_Dead + deadAnimIndex);
        clearAllBuff();
        UseBelletFont.Instance.UseDeadEff(Node);
        Fight.OnPalyerDie(Guid);
        if (IsMainPlayer)
            Profile.SaveAchievementType(Define.A_Dead);
        weaponIndex = NoSlot;

        if (gameMode == GameMode.GrabPoints)
            AwaitRevive();
        else if (gameMode == GameMode.Film)
            LeaveStory();
        else
            LeaveSurvivors();
    }

    /// <summary>
    /// With no time left for a revival nothing is scheduled and the fighter stays down. The main
    /// player gets the fight's countdown, any other a timer of five seconds.
    /// </summary>
    private void AwaitRevive()
    {
        if (!FightingObjectsManager.HasTimeForRevive)
            return;
        reviveTimerId = IsMainPlayer ? Fight.CountDownToRevive(this) : TimerMgr.Instance.SetTimeOut(BotReviveSeconds, () => Revive(null));
    }

    private void LeaveStory()
    {
        CloseNamePlate();
        if (IsMainPlayer)
            Hub.SendEvent(Define.EvtId_Plot_Player_Dead);
        else if (MyRanksIndex == Fight.TheMainPlayer?.MyRanksIndex)
            Hub.SendEvent(Define.EvtId_Plot_Ptd_AddDead, 1);
    }

    /// <summary>
    /// For the loot, level 12 with a list of ten reads index 9, and level 0 reads index 0. The list
    /// needs an entry, as Clamp throws when its upper bound is below 1.
    /// </summary>
    private void LeaveSurvivors()
    {
        Hub.SendEvent(Define.EvtId_UpdateSurplusNumbe);
        CloseNamePlate();
        // A LAN peer may claim any level.
        var loot = Data.ecAIDropList[Math.Clamp(MyPlayerData.Level, 1, Data.ecAIDropList.Count) - 1];
        DropMgr.Instance.ECAIDrop(Node, loot);
    }

    private void StandUp()
    {
        // Without this the next fatal blow would store 0 and return before onDead.
        hasDied = false;
        MyCharCtrl.Enabled = true;
        reviveTimerId = NoTimer;
        enterAnimTrigger(Define.TR_Revive + deadAnimIndex);
        clearAllBuff();
        AbandonStroke();
        Hp = MaxHp;
        setMoveSpeed();
        Fitness = MaxFitness;
        SetAnimatorWeight(PlayerAnimation.UpperBodyLayer, 1);
        SetAnimatorWeight(PlayerAnimation.DeathLayer, 0);
        ChangeWeapon(CurrentGunSlot);
        Fight.OnPlayerRevive();
        BeginRoutine(SetIsInvincible());
    }

    private void ShowRestoredHp()
    {
        Hub.SendEvent(Define.EvtId_UpdateMainPlayerHP, HpFill);
        ShowDamageView();
    }

    private IEnumerator<Wait> SetIsInvincible()
    {
        SetInvincible(true);
        yield return Wait.Seconds(ReviveInvincibleSeconds);
        SetInvincible(false);
    }

    private IEnumerator<Wait> iDead()
    {
        yield return Wait.Seconds(SlowMotionSeconds);
        EndSlowMotion();
    }

    /// <summary>Also called when the fighter's routines are cut off, or the city would run at half speed.</summary>
    private void EndSlowMotion()
    {
        // Only a fighter that slowed the clock resets it, so a second call leaves the scale alone.
        if (inSlowMotion)
            Clock.Scale = 1;
        inSlowMotion = false;
    }
}
