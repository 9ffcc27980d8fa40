namespace Holdout.Game;

/// <summary>One slot of the recipe.</summary>
public sealed class FactoryWindow_SyntheticGridBtn : Component
{
    public Label Txt_Level = null!;

    /// <summary>The slot's number.</summary>
    public Label Txt_GridArr = null!;

    public Picture Img_EquIcon = null!;
    public PlayerData_BagProp? myPropData;

    /// <summary>What else shows only while the slot holds an item, such as its plate.</summary>
    public Node? Filled;

    public void SetPropData(int BagID)
    {
        myPropData = BagID == 0 ? null : DataCenter.Instance.m_UserArgs.myBag.GetProp(BagID);
        var filled = myPropData != null;
        Img_EquIcon.Node.Active = Txt_Level.Node.Active = Txt_GridArr.Node.Active = filled;
        Filled?.Active = filled;
        if (myPropData == null)
            return;
        Img_EquIcon.Sprite = myPropData.myData.Icon;
        Txt_Level.Text = "LV." + myPropData.Prame;
    }
}
