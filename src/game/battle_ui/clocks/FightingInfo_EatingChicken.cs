namespace Holdout.Game;

/// <summary>
/// The last-one-standing panel: how many are left, a marker for each of them and the fog warning. As players fall it moves the
/// air drops on. Its clock is silent and ends nothing.
/// </summary>
public sealed class FightingInfo_EatingChicken : MatchClock
{
    public const string CountName = "TextC_KillPlayerNum";
    public const string HudCameraTag = "UICamera";

    /// <summary>From this air-drop row on, the last few drop points lie in the fog.</summary>
    private const int LateDropRow = 2;

    private const int LostDropPoints = 4;
    private const float duwuTipsScaleTimes = 0.3f;
    private const float WarningSeconds = 2.2f;

    /// <summary>Shows the number of players left; the child <see cref="CountName"/> unless given.</summary>
    public Label? killPlayerNum;

    public Template roleTips = null!;

    /// <summary>The parent of the markers.</summary>
    public Node UseBelletFontTr = null!;

    /// <summary>The fog warning.</summary>
    public Node duwuTips = null!;

    public Label dutuTipsText = null!;

    private Camera? uiCamera;

    public int roleNum
    {
        get;
        private set => (killPlayerNum ??= Node.At(CountName).Need<Label>()).Text = $"{field = value}";
    }

    public override int GetMaxSeconds() => LastOneStandingSeconds;

    protected override void addEventListener()
    {
        base.addEventListener();
        Listen(Define.EvtId_UpdateSurplusNumbe, CountDeath);
        Listen(Define.EvtId_MainRoleReviveKillNum, () => roleNum++);
        Listen(Define.EvtId_DangerZoneStartTips, WarnOfFog);
        Listen(Define.Net_FightingInfo_EatingChicken_Start, MarkPlayers);
        Listen(Define.Net_UpdateRoleNum, () => roleNum = Fight.survivalList.Count);
    }

    protected override void Started()
    {
        uiCamera = World.Tagged(HudCameraTag)?.Get<Camera>();
        if (!Lan.isWlan)
            MarkPlayers();
    }

    private void MarkPlayers()
    {
        roleNum = Fight.survivalList.Count;
        foreach (var player in Fight.PlayerList.Where(player => player != Fight.TheMainPlayer))
            roleTips.Make(UseBelletFontTr).Need<RoleTips>().SetOrvPlayer(player, 0, uiCamera);
    }

    private void CountDeath()
    {
        roleNum--;
        var nextRow = DropMgr.Instance.DropPointNums + 1;
        if (nextRow >= Data.ecDropList.Count || roleNum != Data.ecDropList[nextRow].RoleNum)
            return;
        DropMgr.Instance.SetDropPointNums();
        if (nextRow != LateDropRow)
            return;
        foreach (var point in World.Tagged(Define.T_AirDropPoints)!.Children.TakeLast(LostDropPoints))
            point.Destroy();
    }

    private void WarnOfFog()
    {
        if (duwuTips.Active)
            return;
        duwuTips.Active = true;
        duwuTips.TweenScale(1, duwuTipsScaleTimes).Then(() =>
            duwuTips.TweenScale(0.5f, duwuTipsScaleTimes).Delayed(WarningSeconds).Then(HideFogWarning));
    }

    /// <summary>The first warning announces the fog; all later ones say that it moves.</summary>
    private void HideFogWarning()
    {
        duwuTips.Active = false;
        dutuTipsText.Text = TextOf("ToxicFogMove");
    }
}
