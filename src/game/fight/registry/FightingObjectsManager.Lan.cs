namespace Holdout.Game;

// The start and end of a LAN match. The registry only sends hub events; the LAN layer carries them and calls the Net_ methods.
public sealed partial class FightingObjectsManager
{
    private const float HostStartDelay = 3;

    /// <summary>The host has ended this match.</summary>
    private bool isUsed;

    /// <summary>The remote humans.</summary>
    public List<OrvPlayer> wlanPlayerList { get; } = [];

    /// <summary>The host makes no bots.</summary>
    public bool netOpenDebug { get; set; }

    /// <summary>Nobody starts before everyone has landed.</summary>
    public bool openWaitParachute { get; set; }

    /// <summary>Whom the camera follows once the local player is dead.</summary>
    public OrvPlayer? MainCameraFollowTra { get; private set; }

    public void netPlayerListAdd(OrvPlayer player) => wlanPlayerList.Add(player);

    /// <summary>Every machine is ready.</summary>
    public void Net_StartFight() => Begin(IE_OneTwo());

    /// <summary>Every machine's parachute intro is over.</summary>
    public void Net_StartParachute() => Begin(Net_startDP());

    /// <summary>A guest's parachutes. The bots' fall arrives with their positions from the host.</summary>
    public void Net_CreateOtherPlayer()
    {
        Log.Info("开启跳伞事件");
        if (gameMode != GameMode.EatingChicken_Online)
            return;
        foreach (var player in PlayerList)
        {
            OpenParachute(player);
            if (player == TheMainPlayer || player.isRealPlayer)
                Jump(player);
        }
    }

    /// <summary>The host ends the match when at most one fighter is left, or no human.</summary>
    public void Net_PlayerDie_Server()
    {
        var isEveryHumanOut = TheMainPlayer is { net_InDieOnce: true } && wlanPlayerList.TrueForAll(player => player.net_InDieOnce);
        if (isUsed || (alivePlayerCount > 1 && !isEveryHumanOut))
            return;
        var reason = alivePlayerCount <= 1 ? 1 : wlanPlayerList.Count == 0 ? 2 : 3;
        EndMatch();
        isUsed = true;
        Hub.SendEvent(Define.NetIntoGameOver);
        Log.Info($"游戏结束_服务器{reason}");
    }

    public void Net_PlayerDie_Client()
    {
        EndMatch();
        Log.Info("游戏结束_客户端");
    }

    private static void AnnounceLanStart()
    {
        if (Lan.isServer)
        {
            Hub.SendEvent(Define.Net_DangerZoneStartMove);
            Hub.SendEvent(Define.Net_AlreayStartDP, true);
        }
        Hub.SendEvent(Define.Net_OpenPosRot);
        Hub.SendEvent(Define.Net_CloseInvincible_Var);
    }

    /// <summary>Reports this machine ready.</summary>
    private IEnumerator<Wait> IE_OneThree()
    {
        isUsed = false;
        yield return Wait.Seconds(0.1f);
        Hub.SendEvent(Define.Net_EatingChicken_ReadyFight);
    }

    /// <summary>Has the fighters made. The waits give each step time to reach every machine.</summary>
    private IEnumerator<Wait> IE_OneTwo()
    {
        yield return Wait.Seconds(1.5f);
        Language.Instance.ResetNameSegRecord();
        initMonsterInfo();
        yield return Wait.Seconds(3.5f);
        Hub.SendEvent(Define.Wlan_CreateMainPalyer);
        yield return Wait.Seconds(0.5f);
        Hub.SendEvent(Define.EvtId_OnQualityLvlChanged);
        if (!Lan.isServer)
        {
            yield return Wait.Seconds(0.5f);

            // On a slow link the host's answer may still be on its way.
            while (!TheMainPlayer.Exists())
                yield return Wait.Frame;
            StartParachuteIntro();
        }
        else if (netOpenDebug)
        {
            StartParachuteIntro();
        }
        else
        {
            CreateOtherPlayer();
            Hub.SendEvent(Define.SetLoadUI, Define.NetGamePlayer, false);
        }
    }

    private IEnumerator<Wait> Net_startDP()
    {
        yield return Wait.Seconds(Lan.isServer ? HostStartDelay : StartDelay);
        StartFighters();
    }

    private void FollowLivingPeer()
    {
        if (wlanPlayerList.Find(player => player.IsAlive) is not { } peer)
            return;
        MainCameraFollowTra = peer;
        Hub.SendEvent(Define.Net_ChangeMainCameraFollow, peer.Node);
    }
}
