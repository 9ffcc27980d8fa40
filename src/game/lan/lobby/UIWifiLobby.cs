namespace Holdout.Game;

/// <summary>The window of the stand-alone lobby scene, which nothing enters. Of its controls only the way back does anything.</summary>
public sealed class UIWifiLobby : BaseUI
{
    public Node? lobbyMgr;
    public Button BtnLeaveLobby = null!;
    public Button? BtnCreateRoom;
    public Button? BtnJoinRoom;
    public Button? BtnReady;
    public Button? BtnExitRoom;
    public Button? BtnChangeRole;
    public Button? BtnChangeWeapon;
    public Label? MyRoomInfo;
    public Label? MyRoleInfo;
    public Label? MyWeaponInfo;

    protected override void bindUIListener() => BtnLeaveLobby.Clicked.Add(Leave);

    private void Leave()
    {
        lobbyMgr?.Destroy();
        EventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
    }
}
