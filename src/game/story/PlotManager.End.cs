namespace Holdout.Game;

// How a level ends: won by a row or by holding out, lost by the main player's death, or left; then the clean-up.
public sealed partial class PlotManager
{
    private const float ResultDelay = 3;
    private const string SurvivalGoal = "目标：存活{0}秒";

    private bool isCleanedUp;
    private bool isHandedOver;

    public bool IsWon => isWin;
    public bool IsLost => isFail;

    public void OpenAddTimes() => BeginRoutine(ptd.AddTimes());

    public void CloseAddTimes()
    {
        Log.Info("CloseAddTimes");
        ptd.isStopTimes = true;
    }

    /// <summary>Wins the level when the level clock shows exactly so many seconds.</summary>
    public void SetTime(int seconds)
    {
        WinTimes = seconds;
        Hub.SendEvent(Define.EvtId_Plot_Set_Tick, string.Format(SurvivalGoal, seconds));
        Hub.AddListener<int>(Define.EvtId_Plot_WinTimes, WinTime);
        NextRow();
    }

    public void WinTime(int seconds)
    {
        if (seconds == WinTimes)
            GameOver();
    }

    public void GameOver()
    {
        if (isWin || isFail || isCleanedUp)
            return;
        isWin = true;
        var noneAlive = PlotMonDic.Count == 0;
        (TaskEnum Kind, int Param)[] tasks =
            [((TaskEnum)SubData.Task1, SubData.Param1), ((TaskEnum)SubData.Task2, SubData.Param2), ((TaskEnum)SubData.Task3, SubData.Param3)];
        for (var i = 0; i < tasks.Length; i++)
        {
            StartList[i] = ptd.Meets(tasks[i].Kind, tasks[i].Param, noneAlive);
            if (StartList[i])
                myUser.SetSubTask(SubData.ChaID, SubData.SubID, i);
        }
        myUser.AddType();
        BeginRoutine(Ending());
    }

    public void PlayerDead()
    {
        if (isWin || isFail || isCleanedUp)
            return;
        isFail = true;
        BeginRoutine(Ending());
    }

    /// <summary>What a win and a loss share: the counters stop, and the result follows a moment later.</summary>
    private IEnumerator<Wait> Ending()
    {
        CloseAddTimes();
        yield return Wait.Seconds(ResultDelay);
        GameOverStop();
    }

    public void GameOverStop()
    {
        EndAllRoutines();
        HandOver();
    }

    /// <summary>Gives the result panel the stars, the counters and the outcome, once.</summary>
    private void HandOver()
    {
        if (isHandedOver)
            return;
        isHandedOver = true;
        Hub.SendEvent(Define.EvtId_FilmGameOver_SetStart, StartList);
        Hub.SendEvent(Define.EvtId_FilmGameOver_SetType, ptd);
        Hub.SendEvent(Define.EvtId_FilmGameOver, isWin);
    }

    /// <summary>The fight is over: nothing of the level reacts any more.</summary>
    public void GameOverEvenDes()
    {
        if (isCleanedUp)
            return;
        isCleanedUp = true;

        // Left from the pause panel while the win waited to be shown: the win is shown, not a loss.
        if (isWin)
            HandOver();

        Hub.RemoveListener<int>(Define.EvtId_Plot_Ptd_AddKill, ptd.AddKill);
        Hub.RemoveListener<int>(Define.EvtId_Plot_Ptd_AddDead, ptd.AddDead);
        Hub.RemoveListener(Define.EvtId_Plot_Player_Dead, PlayerDead);
        EndAllRoutines();
        Hub.RemoveListener(Define.EvtId_PlayEven, Init);
        Hub.RemoveListener(Define.EvtId_EndEven, EvenUp);
        Hub.RemoveListener(Define.EvtId_Plot_Dia_SetRetrun, SetRetrun);
        rowListeners.ForEach(remove => remove());
        rowListeners.Clear();
        foreach (var guid in PlotMonDic.Keys)
            Hub.RemoveListener<int>(string.Format(Define.EvtId_Plot_Mon_DeadGuid, guid), OnMonDead);
        timeOuts.ForEach(TimerMgr.Instance.RemoveTimer);
        timeOuts.Clear();
        Hub.RemoveAllListener(Define.EvtId_Plot_Main_AddAmmo);
        Hub.RemoveAllListener(Define.EvtId_Plot_WinTimes);
        initMonNum = 0;
    }
}
