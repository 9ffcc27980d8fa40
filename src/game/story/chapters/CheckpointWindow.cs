/*
 * Builds one card per chapter, keeps one of them current and opens that chapter on request.
 * CurrIndex and CurrPosX move together, with CurrPosX = -GridWidth * CurrIndex, and
 * SwitchCheckpoints applies both to the strip and the cards. A click on a card only slides the
 * strip; Frame notices the movement and changes the current card. DragSelection changes the index
 * directly instead.
 */
namespace Holdout.Game;

/// <summary>The carousel of chapters in the city. The card in the middle is current; the button opens its chapter.</summary>
public sealed class CheckpointWindow : BaseUI
{
    private const int LastPlayableChapter = 2;
    private const float SwitchSeconds = 0.1f;
    private const float SideScale = 0.8f;
    private const string Locked = "未开启";

    /// <summary>A hidden card, copied once per chapter.</summary>
    public Node grid = null!;
    public float GridWidth;

    /// <summary>The strip of cards. Its first child is a spacer; its x is the offset of its rectangle.</summary>
    public Node content = null!;
    public List<CheckpointGrid> GridList = [];
    public CheckpointGrid? CurrGrid;
    public float CurrPosX;
    public int CurrIndex;
    public Label ChaName = null!;
    public Button OpenChaWindowBtn = null!;
    public ChaWindow chaWindow = null!;

    private static DataCenter Data => DataCenter.Instance;

    private float StripX => content.Rect.Offset.X;

    /// <summary>
    /// Callers set CurrIndex and CurrPosX first. CurrGrid still holds the previous card here, so
    /// that one shrinks before the new one is stored and grown; on the first call there is none.
    /// </summary>
    public void SwitchCheckpoints()
    {
        content.Rect.Offset = content.Rect.Offset with { X = CurrPosX };
        CurrGrid?.Node.TweenScale(SideScale, SwitchSeconds);
        CurrGrid = GridList[CurrIndex];
        CurrGrid.Node.TweenScale(1, SwitchSeconds);
        ChaName.Text = CurrGrid.myName;
    }

    /// <summary>
    /// Leaves CurrIndex alone. With cards 400 wide, card 2 lies at -800, and Frame steps the index
    /// as the strip gets there.
    /// </summary>
    public void ClickSelection(int i) => content.Rect.TweenOffset(content.Rect.Offset with { X = -GridWidth * i }, SwitchSeconds);

    public void DragSelection(int i)
    {
        // A step past either end is refused whole, leaving index and position unchanged.
        if (CurrIndex + i < 0 || CurrIndex + i >= GridList.Count)
            return;
        CurrIndex += i;
        CurrPosX = -GridWidth * CurrIndex;
        SwitchCheckpoints();
    }

    public void OpenChaWindow()
    {
        if (CurrGrid is { } card && card.GetThisFill())
            chaWindow.Open(CurrIndex);
        else
            TipsWindow.Show(Locked);
    }

    protected override void addEventListener() => EventCenter.Instance.AddListener<int>(CheckpointGrid.SelectEvent, ClickSelection);

    protected override void removeEventListener() => EventCenter.Instance.RemoveListener<int>(CheckpointGrid.SelectEvent, ClickSelection);

    protected override void bindUIListener()
    {
        OpenChaWindowBtn.Clicked.Add(OpenChaWindow);
        GridWidth = grid.Rect.Width;
        grid.Active = false;
        var user = Data.m_UserArgs;
        // Five chapter records give min(4, 2) = 2, and one record gives 0. At least one record is
        // needed, because the result indexes GridList below.
        CurrIndex = Math.Min(user.myChaSubType.myChaType.Count - 1, LastPlayableChapter);
        CurrPosX = -GridWidth * CurrIndex;
        // Taken before the cards are added, while the spacer is known to be the first child.
        var spacer = content.Children[0];
        for (var i = 0; i < Data.ChaTypeList.Count; i++)
        {
            // Relies on CurrIndex still being the starting chapter: those before it are Complete
            // whatever their stars, those after it locked.
            var state = i < CurrIndex ? ThisFill.Complete : i == CurrIndex ? ThisFill.Conduct : ThisFill.Lock;
            var levels = Data.ChaSubDic.GetValueOrDefault(i)?.Count ?? 0;
            // Each level has three stars, so 7 stars over 3 levels give 7 / 9. The float 3f avoids
            // integer division, and a chapter without levels gets 0 instead of a division by zero.
            var fill = state == ThisFill.Lock || levels == 0 ? 0 : user.GetChaStart(i) / (3f * levels);
            var card = grid.Copy(content);
            // The template was switched off above, so its copy has to be switched on.
            card.Active = true;
            var grid1 = card.Need<CheckpointGrid>();
            GridList.Add(grid1);
            grid1.Init(i, Data.ChaTypeList[i], state, fill);
            grid1.Node.Scale = new(SideScale);
        }
        // Room at the far end, so that the last card can stand in the middle too.
        spacer.Copy(content);
        spacer.Copy(content);
        SwitchCheckpoints();
    }

    protected override void SwitchedOn() => EventCenter.Instance.SendEvent(MainWindow.ShowSecondIconsEvent, false);

    protected override void SwitchedOff() => EventCenter.Instance.SendEvent(MainWindow.ShowSecondIconsEvent, true);

    protected override void Frame()
    {
        var x = StripX;
        // The card changes only after a full card width of travel. The equality test matters when
        // GridWidth is 0, where the distance test alone would never hold the strip still.
        if (x == CurrPosX || MathF.Abs(x - CurrPosX) < GridWidth)
            return;
        // A strip moved to the right shows an earlier card, hence -1. Only one card is stepped per
        // frame, and the snap in SwitchCheckpoints starts the next measurement.
        var step = x - CurrPosX > 0 ? -1 : 1;
        if (CurrIndex + step < 0 || CurrIndex + step >= GridList.Count)
            return;
        CurrIndex += step;
        CurrPosX = -GridWidth * CurrIndex;
        SwitchCheckpoints();
    }
}
