namespace Holdout.Game;

/// <summary>Covers the screen between the room and the match, each time with one of its pictures.</summary>
public sealed class NetUILoading : BaseUI
{
    /// <summary>Its children are the pictures. They hold texts, which are not loaded yet when the lobby is made.</summary>
    public Template pictures = null!;

    private IReadOnlyList<Node> loadingImgs = [];

    protected override void Created()
    {
        base.Created();
        var pile = pictures.Make(Node);
        (pile.Order, loadingImgs) = (0, pile.Children);
    }

    protected override void SwitchedOn()
    {
        var chosen = RandomUtil.Instance.Range(0, loadingImgs.Count);
        for (var i = 0; i < loadingImgs.Count; i++)
            loadingImgs[i].Active = i == chosen;
    }
}
