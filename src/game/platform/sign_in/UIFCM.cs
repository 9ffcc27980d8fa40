namespace Holdout.Game;

/// <summary>The entry screen. Its button leads to the city, or to the newest tutorial level while the tutorial is not done.</summary>
public sealed class UIFCM : Component
{
    public Button Btn_EnterGame = null!;
    public Main TheFcm = null!;

    public void OnEnterGame()
    {
        var data = DataCenter.Instance;
        if (data.m_UserArgs.isCompleteTutorial)
            EventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
        else
            data.m_GameArgs.StartStoryLevel(data.ChaSubDic[0][data.m_UserArgs.mySubDic[0].Count - 1]);
    }

    protected override void Created()
    {
        Btn_EnterGame.Usable = false;
        TheFcm.TheCallback = () => Btn_EnterGame.Usable = true;
    }

    protected override void Frame()
    {
        if (Keyboard.WentDown(Key.Escape))
            World.RequestExit();
    }
}
