namespace Holdout.Game;

/// <summary>One bonus line of the item detail.</summary>
public sealed class WeaponWindow_EquTypeData : Component
{
    private const string IconFolder = "UI/shuxing/";

    public Label myTxt = null!;

    /// <summary>The attribute's picture beside the line.</summary>
    public Picture? Icon;

    public void SetTxt(string str) => myTxt.Text = str;

    public void SetTxt(string str, RoleAttributeUI attribute) => SetTxt(str, attribute.ToString());

    /// <summary>A line with the picture of that name among the attribute pictures.</summary>
    public void SetTxt(string str, string icon)
    {
        SetTxt(str);
        Icon?.Sprite = Assets.Load<Sprite>(IconFolder + icon);
    }
}
