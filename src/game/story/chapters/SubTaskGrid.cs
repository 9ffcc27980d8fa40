/*
 * Joins a level's task definition with the player's record of it to fill one task row. ChaWindow
 * calls Init on the rows one after another whenever a level is selected.
 */
namespace Holdout.Game;

/// <summary>One of the selected level's star tasks, lit once earned.</summary>
public sealed class SubTaskGrid : Component
{
    public Toggle Start = null!;
    public Label TaskText = null!;
    public bool isComplete;
    public int taskEnum;
    public int taskParam;

    public void Init(int ChaIndex, int SubIndex, int TaskIndex)
    {
        var data = DataCenter.Instance;
        var row = data.ChaSubDic[ChaIndex][SubIndex];
        var record = data.m_UserArgs.GteSubType(ChaIndex, SubIndex);
        (taskEnum, taskParam, isComplete) = TaskIndex switch
        {
            0 => (row.Task1, row.Param1, record?.Task1 ?? false),
            1 => (row.Task2, row.Param2, record?.Task2 ?? false),
            _ => (row.Task3, row.Param3, record?.Task3 ?? false),
        };
        Start.Usable = Start.IsOn = isComplete;
        TaskText.Text = data.TaskCaption((TaskEnum)taskEnum, taskParam);
    }
}
