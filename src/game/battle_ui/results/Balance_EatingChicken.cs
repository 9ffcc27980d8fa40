namespace Holdout.Game;

/// <summary>The result of a last-one-standing match: the player's place, and a flight to a stage on which its character poses.</summary>
public sealed class Balance_EatingChicken : ResultScreen
{
    /// <summary>The name of the map's stage. Its first child is the camera's pose.</summary>
    public const string StageName = "UIRolePos";

    public const int MostGoldShown = 5000;

    private const int MostGemsShown = 300;
    private const int MostHonour = 90;
    private const float FlightSeconds = 0.5f;
    private const float StageFieldOfView = 60;
    private const float LeavePause = 2;
    private const int PeerChecks = 30;
    private const float PeerCheckSeconds = 0.3f;

    /// <summary>The plate over the character's head, with the three below it.</summary>
    public Node playerName = null!;

    public Label AdminName = null!;
    public Picture AdminLevel = null!;
    public Label AdminLevelNum = null!;

    /// <summary>The headline.</summary>
    public Label OverTips = null!;

    public Label RankingNum = null!;

    /// <summary>The layer of floating battle texts.</summary>
    public Node UseBelletFont = null!;

    public Node bg = null!;

    private Node UIRolePos = null!;
    private float waitTimes = 2.5f;

    protected override string DoubleAwardLogLine => "*************************获得吃鸡双倍奖励****************************";

    private static bool IsLanGuest => Lan.isWlan && !Lan.isServer;

    public void SetWaitTimes(float num) => waitTimes = num;

    protected override void addEventListener()
    {
        base.addEventListener();
        Listen<float>(EventIdDef.EvtId_SetWaitTimes, SetWaitTimes);
    }

    protected override void Started()
    {
        var profile = Data.m_UserArgs;
        AdminName.Text = profile.Name;
        AdminLevel.Sprite = Assets.Load<Sprite>(Data.ExpList[profile.Lv].LevelIcon);
        AdminLevelNum.Text = $"{profile.Lv}";
        UIRolePos = World.Named(StageName) ?? throw new InvalidOperationException($"The map has no \"{StageName}\".");
    }

    protected override void ShowResult()
    {
        bg.Active = true;
        ShowWinnings(MostGemsShown, MostGoldShown);
        BeginRoutine(playForward());
    }

    protected override void Leave()
    {
        if (Lan.isServer)
        {
            LeaveBtn.Active = false;
            LobbyManager.instan!.ReturnEveryoneToLobby();
        }
        else if (Lan.isWlan)
        {
            Net_BackRoom(LobbyManager.instan!);
        }
        else
        {
            base.Leave();
        }
    }

    private static void Net_BackRoom(LobbyManager lobby)
    {
        lobby.Stop();
        lobby.CloseNet();
        lobby.clientBackRoom = true;
    }

    private IEnumerator<Wait> playForward()
    {
        // The blow that ended the match has yet to be scored.
        yield return Wait.Frame;
        if (IsLanGuest && Player.IsAlive && Fight.survivalList.Count > 1)
            Hub.SendEvent(Define.Net_ClearClientHP, Player._netId);
        Log.Info("吃鸡结算");
        Node.Parent?.Find("AirDropTip")?.Active = false;
        World.Tagged(PatrolPoints.SecurityPointTag)?.Active = false;
        SettlePlace();
        yield return Wait.Seconds(waitTimes);

        HonorNum.Text = $" {HonorNum.Text} ";
        Player.MyAnim.Enabled = false;
        Player.SetAnimatorWeight(PlayerAnimation.UpperBodyLayer, 1);
        Player.SetAnimatorWeight(PlayerAnimation.GrenadeLayer, 0);
        Player.SetAnimatorWeight(PlayerAnimation.DeathLayer, 0);
        yield return Wait.Seconds(0.1f);
        FlyToStage();
        yield return Wait.Seconds(FlightSeconds - 0.1f);
        Player.MyAnim.Fire(Define.TR_ChangeWeapon);
        yield return Wait.Seconds(0.1f);
        TakeTheStage();

        Top.PlayForward();
        Announce();
        LobbyUI.instan?.OpenJSInfoUI();
        if (LobbyManager.instan is { isWLan: true } lobby)
            lobby.mainNetPlayer?.Need<WLanGamePlayer>().SendIningJS();
        DoubleBtn.Node.Active = !Lan.isWlan;
        OfferDouble();
        BeginRoutine(Lan.isServer ? SeverOpenLeaveBtn() : OfferToLeave());
    }

    private void SettlePlace()
    {
        // From here on the list ranks everyone: the survivors, then the dead from the last to fall.
        var everyone = Fight.survivalList;
        everyone.AddRange(Enumerable.Reverse(Fight.deathList));
        ranking = everyone.FindIndex(entry => entry.PlayerGuid == Player.Guid) + 1;
        var honour = ranking == 0 ? 0 : Math.Min(MostHonour, everyone[ranking - 1].KillValue + RewardPlace());
        RankingNum.Text = string.Format(TextOf("NO"), ranking);
        HonorNum.Text = $"+{honour}<color=#FFFFFF>{TextOf(HonorNum.Node.Name)}</color>";
        PayHonour(honour);
    }

    private int RewardPlace()
    {
        Data.UnlockString($"CJ{ranking}");
        var honour = HonourFor(ranking);
        if (honour != null && ranking == 1)
        {
            OverTips.Text = TextOf("OverWin");
            Data.m_UserArgs.SaveAchievementType(Define.A_Win_EatingChicken);
        }
        return honour ?? 0;
    }

    private void FlyToStage()
    {
        // The stage may lie in the fog, which would still hurt.
        Player.IsInvincible = true;
        Player.MyAnim.Enabled = true;
        Player.ChangeMoveType(MoveType.None);
        Player.Node.SetParent(UIRolePos);
        UseBelletFont.Active = false;
        // From so near, its own gun would count as cover and bring the silhouette out.
        Player.Node.AllBelow<MeshView>().ForEach(view => view.Silhouette = Colour.Clear);
        // A pose on a stage, not a fighter to steer.
        (Player as MainPlayer)?.ForwardMarker?.Active = false;
        if (Camera.Main is not { } camera)
            return;
        var pose = UIRolePos.Children[0];
        camera.Node.Get<FollowPlayer>()?.Enabled = false;
        camera.Node.StopTweens();
        Tween.StopAll(camera);
        camera.Node.TweenPosition(pose.Position, FlightSeconds);
        camera.Node.TweenRotation(pose.Rotation, FlightSeconds);
        camera.FieldOfView = StageFieldOfView;
    }

    private void TakeTheStage()
    {
        Player.ShowWeapon();
        Player.MyAnim.Fire((Player.CurWeapon ?? Player.CurrentFarWeapon).MyInfo.StaticArgs.AnimType);
        foreach (var other in Fight.PlayerList.Where(other => other != Player && other.Exists()))
        {
            other.Node.Active = false;
            other.Node.Position = default;
        }
        Player.Node.LocalPosition = default;
        Player.Node.LocalRotation = Quaternion.Identity;
    }

    protected override void LateFrame()
    {
        // Every frame, because the camera's flight ends only in the tick in which the character steps on.
        if (bg.Active && Player.Node.Parent == UIRolePos && Camera.Main is { } camera)
            playerName.Position = camera.ToScreen(UIRolePos.Position + Player.HpOffset) with { Z = 0 };
    }

    private IEnumerator<Wait> OfferToLeave()
    {
        if (IsLanGuest)
            SetLeaveText("NetUI_Btn_DontReturnRoom");
        else
            yield return Wait.Seconds(LeavePause);
        LeaveBtn.Active = true;
    }

    /// <summary>The host takes everyone along, so it waits until all have seen their result, but not for ever.</summary>
    private IEnumerator<Wait> SeverOpenLeaveBtn()
    {
        yield return Wait.Seconds(0.5f);
        for (var check = 1; !LobbyManager.instan!.allNetPlayer.Values.All(HasReachedResult); check++)
        {
            if (check == PeerChecks)
            {
                Log.Info("主机结算按钮显示错误: not every player reached the results in time; the host goes on without them.");
                break;
            }
            yield return Wait.Seconds(PeerCheckSeconds);
        }
        SetLeaveText("NetUI_Btn_ReturnRoom");
        LeaveBtn.Active = true;

        static bool HasReachedResult(Node? peer) => !peer.Exists() || peer.Need<WLanGamePlayer>().IningJS;
    }

    private void SetLeaveText(string id) => LeaveBtn.At("Return").Need<Label>().Text = TextOf(id);
}
