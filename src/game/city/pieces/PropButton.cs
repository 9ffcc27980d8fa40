namespace Holdout.Game;

/// <summary>A plain item cell that shows a reward: an icon, a name and a number.</summary>
public sealed class PropButton : Component
{
    public Button myBtn = null!;
    public Picture Icon = null!;
    public Label Name = null!;
    public Label Num = null!;

    /// <summary>The selection mark.</summary>
    public Node Sele = null!;

    public void Init(string IconPath, string name, int num, bool isBtn)
    {
        Icon.Sprite = Assets.Load<Sprite>(IconPath);
        Name.Text = name;
        Num.Text = num.ToString();
        myBtn.Clicked.Remove(Selection);
        if (isBtn)
            myBtn.Clicked.Add(Selection);
    }

    public void Selection()
    {
        EventCenter.Instance.SendEvent(Define.EvtId_Ware_SeleProp, this);
        Sele.Active = true;
    }
}
