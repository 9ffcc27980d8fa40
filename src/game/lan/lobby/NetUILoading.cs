namespace Holdout.Game;

/// <summary>Covers the screen between the room and the match, each time with one of its pictures.</summary>
public sealed class NetUILoading : BaseUI
{
    public Node[] loadingImgs = [];

    protected override void SwitchedOn()
    {
        var chosen = RandomUtil.Instance.Range(0, loadingImgs.Length);
        for (var i = 0; i < loadingImgs.Length; i++)
            loadingImgs[i].Active = i == chosen;
    }
}
