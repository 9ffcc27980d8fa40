namespace Holdout.Game;

/// <summary>A cell that shows one item or reward: its picture, its name and how many.</summary>
public sealed class PropButton : Component
{
    public Picture icon = null!;
    public Label nameText = null!;
    public Label numText = null!;
    public Button? button;

    public void Init(string iconPath, string name, int num, bool clickable)
    {
        icon.Sprite = Assets.Load<Sprite>(iconPath);
        nameText.Text = name;
        numText.Text = $"x{num}";
        button?.Usable = clickable;
    }
}
