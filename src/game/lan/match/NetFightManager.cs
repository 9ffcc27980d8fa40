namespace Holdout.Game;

/// <summary>Keeps the machines in step through the start of a match: at each of three gates, all wait for the slowest.</summary>
public sealed class NetFightManager : Component
{
    private const float InvincibleCheckSeconds = 0.5f;
    private const float RollCallSeconds = 3;

    private bool updateWLanGamePlayerForReadly = true;
    private bool updateStartParachute = true;
    private bool isEveryoneIn;
    private MatchStartSteps? steps;

    public static NetFightManager? instan { get => field.Exists() ? field : null; private set; }

    /// <summary>The gate that waits for every player object to start. The lobby opens it once the scene has loaded.</summary>
    public bool updateWLanGamePlayerForReadly_Start { get; set; }

    private static LobbyManager Lobby => LobbyManager.instan!;

    /// <summary>Every player has a fighter. Only the first call counts.</summary>
    public void EventWhenAllPlayer()
    {
        if (!isEveryoneIn)
            BeginRoutine(ShowSurvivors());
        isEveryoneIn = true;
    }

    protected override void Created() => instan ??= this;

    protected override void Started() => BeginRoutine(CloseInvincible());

    protected override void Frame()
    {
        if (Lobby.isServer && steps is not { IsOver: true })
            OverseeStart(steps ??= new MatchStartSteps(Lobby, Lobby.openWaitParachute));
        if (updateWLanGamePlayerForReadly && IsEveryone(static player => player.EatingChicken_ReadyFight))
        {
            updateWLanGamePlayerForReadly = false;
            Lobby.SendPlayerDate();
            FightingObjectsManager.Instance.Net_StartFight();
        }
        if (updateWLanGamePlayerForReadly_Start && IsEveryone(static player => player.EatingChicken_ReadyFight_Start))
        {
            updateWLanGamePlayerForReadly_Start = false;

            // A routine of this scene, so that it cannot outlive a match that is left at once.
            BeginRoutine(Lobby.EatingChicken_Online());
        }
        updateStartParachute &= Lobby.openWaitParachute;
        if (updateStartParachute && IsEveryone(static player => player.startParachute))
        {
            updateStartParachute = false;
            steps?.EveryoneLanded();
            FightingObjectsManager.Instance.Net_StartParachute();
            Log.Info("开始执行开始你的表演");
        }
    }

    /// <summary>On the host: the moments that open a step for everybody, and the deadlines of each guest.</summary>
    private static void OverseeStart(MatchStartSteps steps)
    {
        if (Lobby.IsEveryoneLoaded)
            steps.EveryoneLoaded();
        steps.Oversee(WLanGamePlayer.All());
    }

    private static bool IsEveryone(Predicate<WLanGamePlayer> isThere) =>
        WLanGamePlayer.All() is { Count: > 0 } players && players.Count >= Lobby.PlayerCount && players.TrueForAll(isThere);

    /// <summary>The host lets damage count once every machine has begun the action.</summary>
    private static IEnumerator<Wait> CloseInvincible()
    {
        if (!Lobby.isServer)
            yield break;
        do
            yield return Wait.Seconds(InvincibleCheckSeconds);
        while (Lobby.OwnPlayer == null || Lobby.allNetPlayer.Keys.Any(id => Lobby.PlayerOf(id) is { CloseInvincible: false }));
        WLanGamePlayer.CmdCloseInvincible_Api.Send(Lobby.OwnPlayer);
    }

    private static IEnumerator<Wait> ShowSurvivors()
    {
        yield return Wait.Seconds(RollCallSeconds);
        EventCenter.Instance.SendEvent(Define.Net_FightingInfo_EatingChicken_Start);
        yield return Wait.Seconds(RollCallSeconds);
        EventCenter.Instance.SendEvent(Define.Net_UpdateRoleNum);
    }
}
