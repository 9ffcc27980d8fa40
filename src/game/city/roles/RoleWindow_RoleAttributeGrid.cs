namespace Holdout.Game;

/// <summary>One bar of the role detail.</summary>
public sealed class RoleWindow_RoleAttributeGrid : Component
{
    public const string IconPath = "UI/shuxing/{0}";

    public Picture Icon = null!;

    /// <summary>The bar, filled from 0 to 1.</summary>
    public Picture Filed1 = null!;
    public Label NumTxt = null!;

    /// <summary>The caption: the attribute's name, so that the bar needs no legend.</summary>
    public Label? Caption;

    public float myMaxNum { get; private set; }

    public void RefUI(RoleAttributeUI myEnum, float Num, float MaxNum)
    {
        Icon.Sprite = Assets.Load<Sprite>(string.Format(IconPath, myEnum));
        Caption?.Text = Language.Instance.GetText(myEnum.ToString());
        myMaxNum = MaxNum;
        SetFiled(Num, RoleWindow_RoleAttribute.FillSeconds);
    }

    public void SetFiled(float Num, float duration)
    {
        NumTxt.Text = Num.ToString("G");
        Filed1.Node.StopTweens();
        var to = Num / myMaxNum;
        if (duration <= 0)
            Filed1.Fill = to;
        else
            Filed1.TweenFill(to, duration);
    }
}
