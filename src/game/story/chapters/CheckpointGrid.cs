/*
 * Shows one chapter's progress and reports clicks on it. CheckpointWindow copies the card and
 * calls Init once on each copy; assigning MyFill there also switches the lock and the progress
 * bar. A click only sends the card's index as an event, and the carousel does the moving.
 */
namespace Holdout.Game;

/// <summary>A chapter card of the carousel: its picture, its name, and how many of its stars are earned.</summary>
public sealed class CheckpointGrid : Component
{
    public const string SelectEvent = "Cha_SelectionChaGrid";

    public ChaType myData { get; private set; } = null!;
    public int Index;
    public string myName = "";
    public Button myBtn = null!;
    public Picture bg = null!;
    private ThisFill myFill;
    public Node Fill = null!;
    public Picture FillAmount = null!;
    public Label FillText = null!;
    public Label title = null!;
    public Node Luck = null!;

    /// <summary>
    /// Assign through this property rather than the field, since the setter is what refreshes the
    /// lock and the bar.
    /// </summary>
    public ThisFill MyFill
    {
        get => myFill;
        set
        {
            myFill = value;
            SetThisFill();
        }
    }

    public void Init(int guid, ChaType ct, ThisFill thisFill, float fill)
    {
        (myData, Index, myName) = (ct, guid, Language.Instance.GetText(ct.Name));
        bg.Sprite = Assets.Load<Sprite>(ct.Icon);
        title.Text = Language.Instance.GetText(ct.Text);
        MyFill = thisFill;
        FillAmount.Fill = fill;
        // The cast cuts the fraction: 7 of 9 stars is 0.777 and reads 77%, so 100% appears only
        // when fill reaches 1.
        FillText.Text = $"{(int)(fill * 100)}%";
        myBtn.Clicked.Add(Click);
    }

    public void SetThisFill()
    {
        Luck.Active = myFill == ThisFill.Lock;
        Fill.Active = myFill != ThisFill.Lock;
    }

    public bool GetThisFill() => myFill != ThisFill.Lock;

    public void Click() => EventCenter.Instance.SendEvent(SelectEvent, Index);
}
