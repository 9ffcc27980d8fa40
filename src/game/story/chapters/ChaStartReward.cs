/*
 * Replays the star display whenever Init is given a chapter. IE_ChaInit sets the star bar, hides
 * the reward rows, then shows them one after another while DoFill sweeps FillBG. Created must have
 * run first, since it supplies myUser and the rows.
 */
namespace Holdout.Game;

/// <summary>The open chapter's star bar, and a reward row for each of its three star totals.</summary>
public sealed class ChaStartReward : Component
{
    private const float RowPause = 0.3f;

    public Picture FillBG = null!;
    public Picture Fill = null!;
    public Node ListTr = null!;
    public List<ChaTaskGrid> ChaTaskGridList = [];
    public UserArgs myUser { get; private set; } = null!;
    public ChaType myData { get; private set; } = null!;
    public int myChaIndex;

    public void Init(ChaType data, int index)
    {
        (myData, myChaIndex) = (data, index);
        // Stops an earlier display, which would otherwise go on moving the same bar and rows.
        EndAllRoutines();
        BeginRoutine(IE_ChaInit());
    }

    public IEnumerator<Wait> IE_ChaInit()
    {
        FillBG.Fill = 0;
        var levels = DataCenter.Instance.ChaSubDic[myChaIndex].Count;
        // Three stars for each level: 15 stars in 10 levels fill 15 / 30, or half the bar.
        Fill.Fill = myUser.GetChaStart(myChaIndex) / (3f * levels);
        foreach (var row in ChaTaskGridList)
        {
            // A reveal cut short here leaves isRevealing true until the row's own Init clears it.
            row.StopReveal();
            row.Node.Active = false;
            yield return Wait.Frame;
        }
        BeginRoutine(DoFill(1, 1));
        for (var i = 0; i < ChaTaskGridList.Count; i++)
        {
            yield return Wait.Seconds(RowPause);
            ChaTaskGridList[i].Node.Active = true;
            ChaTaskGridList[i].Init(myChaIndex, i);
        }
    }

    public IEnumerator<Wait> DoFill(float fill, float times)
    {
        // The speed is fixed from the present fill. With times 0 the loop does not run and the bar
        // stays put.
        var rate = (fill - FillBG.Fill) / times;
        for (StepTimer elapsed = 0; elapsed < times; elapsed += Clock.Delta)
        {
            FillBG.Fill += rate * Clock.Delta;
            yield return Wait.Frame;
        }
    }

    protected override void Created()
    {
        myUser = DataCenter.Instance.m_UserArgs;
        ChaTaskGridList = [.. ListTr.Children.Select(child => child.Need<ChaTaskGrid>())];
    }

    protected override void Destroyed() => EndAllRoutines();
}
