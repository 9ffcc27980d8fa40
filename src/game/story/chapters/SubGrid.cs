/*
 * Shows whether a level is open and which stars it has, and sends its index when clicked.
 * ChaWindow calls Init each time it opens a chapter, and receives the click through SelectEvent.
 */
namespace Holdout.Game;

/// <summary>A level's button in its chapter window, with the level's three stars.</summary>
public sealed class SubGrid : Component
{
    /// <summary>
    /// The same text as UIConfig.Cha_SelectionSub, so the two must change together.
    /// </summary>
    public const string SelectEvent = "Cha_SelectionSub";
    public const int LockedLevel = -1;

    public int mySubIndex = LockedLevel;
    public Label? IndexText;
    public List<Toggle> StartList = [];
    public Button myBtn = null!;

    /// <summary>Shown over a level that is still locked.</summary>
    public Node? lockMark;

    public void Init(int ChaIndex, int SubIndex)
    {
        mySubIndex = SubIndex;
        IndexText?.Text = $"{SubIndex + 1}";
        var record = DataCenter.Instance.m_UserArgs.GteSubType(ChaIndex, SubIndex);
        bool[] stars = record is null ? [false, false, false] : [record.Task1, record.Task2, record.Task3];
        for (var k = 0; k < StartList.Count && k < stars.Length; k++)
            StartList[k].Usable = StartList[k].IsOn = stars[k];
        // A level without a record keeps its printed number but sends LockedLevel, which ChaWindow
        // answers with a tip instead of a selection.
        if (record is null)
            mySubIndex = LockedLevel;
        lockMark?.Active = record is null;
    }

    public void Click() => EventCenter.Instance.SendEvent(SelectEvent, mySubIndex);

    /// <summary>
    /// Registered on creation and not in Init, which runs again at each opening of the chapter.
    /// </summary>
    protected override void Created() => myBtn.Clicked.Add(Click);
}
