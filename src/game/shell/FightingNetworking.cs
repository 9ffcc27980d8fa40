namespace Holdout.Game;

/// <summary>The facts about LAN play that everybody consults before acting. Offline, all three flags are false.</summary>
public sealed class FightingNetworking : Singleton<FightingNetworking>
{
    public const int FirstNetGuid = 100000;

    public bool isWlan;
    public bool isServer;
    public bool isClient; // on the host too
    public int netGuid = FirstNetGuid; // the next fighter id that the host hands out
    public int oliNetNum; // the last number given to an oil drum
    public int AiNetNum = 10; // the last number given to a computer player
    public bool IsInvincible; // until every player has landed

    public override void Init()
    {
        EventCenter.Instance.AddListener<bool>(Define.Set_IsWlan, SetWlan);
        EventCenter.Instance.AddListener<bool>(Define.Set_IsClient, SetClient);
        EventCenter.Instance.AddListener<bool>(Define.Set_IsServer, SetServer);
    }

    public void SetWlan(bool judge) => isWlan = judge;

    public void SetClient(bool judge) => isClient = judge;

    public void SetServer(bool judge) => isServer = judge;
}
