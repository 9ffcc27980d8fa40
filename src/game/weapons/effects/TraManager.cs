namespace Holdout.Game;

/// <summary>Shows one of a bullet's trails at random.</summary>
public sealed class TraManager : Component
{
    public Node[] tras = [];

    private Node? currectTra;

    public void Open()
    {
        currectTra = tras[RandomUtil.Instance.Range(0, tras.Length)];
        currectTra.Active = true;
    }

    public void Close() => currectTra?.Active = false;
}
