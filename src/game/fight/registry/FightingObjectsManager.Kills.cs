namespace Holdout.Game;

// Deaths, scores and rankings. The records outlive the match, for its result screen.
public sealed partial class FightingObjectsManager
{
    /// <summary>Stands for the victim's id when a monster is killed.</summary>
    public const int NoRecord = -1;

    // In grab points a victim loses part of its score, and its killer gains the more the higher it ranked.
    // Decimals, because these are rounded up: in floats 30 % of 200 would come to 61.
    private const decimal LossToPlayer = 0.4m;
    private const decimal LossOtherwise = 0.3m;
    private const decimal GainPerPlace = 0.0214m;
    private const int PlacesWithBounty = 15;

    private const int LeastSecondsForRevive = 6;
    private const float ReviveWindowDelay = 2;
    private const float ReviveCountdown = 3;

    private int survivalNum;

    /// <summary>Every player's record, best first.</summary>
    public List<KillInfoItem> KiiList { get; private set; } = [];

    /// <summary>Last one standing: the living.</summary>
    public List<KillInfoItem> survivalList { get; private set; } = [];

    /// <summary>Last one standing: the dead, in the order they fell.</summary>
    public List<KillInfoItem> deathList { get; private set; } = [];

    public KillInfoItem mainPlayerKii { get; private set; } = null!;

    /// <summary>The score that the local player lost at its last death.</summary>
    public int mainDeadKillNum { get; private set; }

    public static bool HasTimeForRevive => Tagged<IFightingInfo>(IFightingInfo.Tag).GetLeftSeconds() >= LeastSecondsForRevive;

    /// <summary>Enters a new player in the ranking, and among the survivors where the mode has any.</summary>
    public KillInfoItem AddKillRecord(OrvPlayer player)
    {
        var record = new KillInfoItem(player.Guid, player.MyName);
        KiiList.Add(record);
        if (gameMode.IsLastOneStanding)
            survivalList.Add(record);
        return record;
    }

    public void AddKillNum(int playerGuid, KillType kt, int deadRoleGuid)
    {
        if (Lan.isServer)
            Hub.SendEvent(Define.Net_AddKillNum, playerGuid, kt, deadRoleGuid);
        Net_AddKillNum(playerGuid, kt, deadRoleGuid);
    }

    /// <summary>Scores a kill without telling the other machines.</summary>
    public void Net_AddKillNum(int playerGuid, KillType kt, int deadRoleGuid)
    {
        var killer = RecordOf(playerGuid);
        var victim = RecordOf(deadRoleGuid);
        var bounty = victim == null ? 0 : (int)Math.Ceiling((PlacesWithBounty - KiiList.IndexOf(victim)) * GainPerPlace * victim.KillValue);
        if (victim != null && gameMode == GameMode.GrabPoints)
            TakeLoss(victim, killer != null && killer != victim ? LossToPlayer : LossOtherwise);
        // A fighter caught in their own blast has lost, not won: no bounty, flourish or achievement.
        var byOther = killer != victim;
        if (killer != null && byOther && GetPlayerByGuid(playerGuid) is { } fighter)
            UseBelletFont.Instance.UseKillEff(fighter.Node);
        if (byOther)
            killer?.Add(kt, bounty);
        KiiList.Sort();

        if (kt == KillType.Player && victim != null)
            UseBelletFont.Instance.UseKillTips(killer?.PlayerName ?? Language.Instance.GetText("Monster"), victim.PlayerName, !byOther);
        if (playerGuid == TheMainPlayer?.Guid && byOther)
            CelebrateKill(kt);
    }

    public void Net_EatingChicken_AddKillNum(KillType kt) => mainPlayerKii.Add(kt, -99);

    public void OnPalyerDie(int playerGuid)
    {
        if (Lan.isWlan && TheMainPlayer is { IsAlive: false } && MainCameraFollowTra is { IsAlive: false })
            FollowLivingPeer();
        alivePlayerCount -= PlayerList.Count(player => player.Guid == playerGuid && !player.IsAlive);
        if (RecordOf(playerGuid) is { } record)
        {
            record.SetTime(Clock.Since(startTime).SpansBegun(seconds: 1));
            record.RecordDeadTimes();
        }
        broadCastDead(playerGuid);

        var isMainPlayer = playerGuid == TheMainPlayer?.Guid;
        if (gameMode.IsLastOneStanding)
        {
            RefreshRanking(playerGuid);
            if (isMainPlayer || alivePlayerCount == 1)
                IsGameOver();
        }
        if (isMainPlayer)
            Hub.SendEvent(Define.EvtId_OnMainPlayerDie);
    }

    public void OnPlayerRevive() => alivePlayerCount++;

    /// <summary>Moves a player from the survivors to the dead.</summary>
    public void RefreshRanking(int guid)
    {
        if (survivalList.Find(record => record.PlayerGuid == guid) is { } fallen)
        {
            deathList.Add(fallen);
            survivalList.Remove(fallen);
            survivalList.Sort();
        }
        SetSurvivalNum();
    }

    /// <summary>The local player's score plus the bonus for the place it is now sure of.</summary>
    public int GetMainScores() =>
        mainPlayerKii.KillValue + Data.rankHonorAdd[gameMode.TableName].FirstOrDefault(bonus => bonus.Key >= MainPlace).Value;

    /// <summary>
    /// The local player's place as it stands: alive, the number of survivors, a place that it is sure of; fallen, the place
    /// at which it fell, since the dead rank after the survivors from the last to fall. Over the LAN the match goes on after a
    /// death, and the place of a dead player must not rise with those who fall after it.
    /// </summary>
    public int MainPlace => deathList.IndexOf(mainPlayerKii) is var fell and >= 0 ? survivalList.Count + deathList.Count - fell : survivalList.Count;

    /// <summary>Gives the local player back what its last death cost.</summary>
    public void AddDeadKillNum()
    {
        mainPlayerKii.KillValue += mainDeadKillNum;
        KiiList.Sort();
    }

    /// <summary>Counts the local player among the survivors again.</summary>
    public void AddmainPlayerKii()
    {
        deathList.Remove(mainPlayerKii);
        survivalList.Add(mainPlayerKii);
    }

    /// <summary>The local player has turned the revive video down, and waits like everyone else.</summary>
    public void GrabPointsEscVideoRevive()
    {
        if (HasTimeForRevive)
            CountDownToRevive(TheMainPlayer!);
    }

    /// <summary>The local player walks out of a grab-points match, and so comes last.</summary>
    public void BtnExitGame()
    {
        TheMainPlayer!.IsInvincible = true;
        if (KiiList.Remove(mainPlayerKii))
            KiiList.Add(mainPlayerKii);
    }

    /// <summary>The player in place <paramref name="x"/>, from 0.</summary>
    public Node? ReturnNo1(int x) => x < KiiList.Count ? GetPlayerByGuid(KiiList[x].PlayerGuid)?.Node : null;

    /// <summary>Opens the revive countdown shortly, unless the match has ended by then. Answers the timer's id.</summary>
    internal int CountDownToRevive(OrvPlayer player) => After(ReviveWindowDelay, () =>
    {
        if (IsRunning && !player.IsAlive)
            UseBelletFont.Instance.CallResurrectionWindow(() => player.Revive(null), ReviveCountdown);
    });

    private KillInfoItem? RecordOf(int guid) => KiiList.Find(record => record.PlayerGuid == guid);

    private void TakeLoss(KillInfoItem victim, decimal share)
    {
        var loss = (int)Math.Ceiling(share * victim.KillValue);
        victim.KillValue -= loss;
        if (victim == mainPlayerKii)
            mainDeadKillNum = loss;
    }

    private void CelebrateKill(KillType kt)
    {
        if (kt == KillType.Player)
            UseBelletFont.Instance.UseKillUI();
        Data.m_UserArgs.SaveAchievementType(kt switch
        {
            KillType.Boss => Define.A_Kill_Boss,
            KillType.Player => Define.A_Kill_AI,
            _ => Define.A_Kill_Monster,
        });
        if (gameMode == GameMode.GrabPoints)
            Hub.SendEvent(Define.EvtId_UpdateMainPlayerKillNum_0i_1i, mainPlayerKii.GetKillMonsterNum(), mainPlayerKii.GetKillPlayerNum());
        else if (gameMode.IsLastOneStanding)
            Hub.SendEvent(Define.EvtId_EC_KillUI);
    }

    private void broadCastDead(int guid)
    {
        for (var i = 0; i < FighterCount; i++)
        {
            if (FighterAt(i) is { IsAlive: true } fighter)
                fighter.OnCharacterDead(guid);
        }
    }

    private void SetSurvivalNum()
    {
        if (survivalNum == survivalList.Count)
            return;
        survivalNum = survivalList.Count;
        Hub.SendEvent(Define.EvtId_EC_RefScores, GetMainScores());
    }
}
