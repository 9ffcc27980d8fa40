namespace Holdout.Game;

/// <summary>The map's air-drop points, which are its children. It hands each announced crate to its point.</summary>
public sealed class AriDropPoints : PlayerBornPoints
{
    private readonly List<AirDropPoint> apList = [];

    protected override void Created()
    {
        EventCenter.Instance.AddListener(Define.EvtId_ClearDropItems, onClearDropItems);
        EventCenter.Instance.AddListener<List<DropData>>(Define.EvtId_ShowDropItems_0o, onShowDropItems);
        apList.AddRange(Node.Children.Select(child => child.Need<AirDropPoint>()));
    }

    protected override void Destroyed()
    {
        EventCenter.Instance.RemoveListener(Define.EvtId_ClearDropItems, onClearDropItems);
        EventCenter.Instance.RemoveListener<List<DropData>>(Define.EvtId_ShowDropItems_0o, onShowDropItems);
    }

    private void onShowDropItems(List<DropData> datas)
    {
        foreach (var crate in datas)
            apList[crate.DropPointIndex].AddDrops(crate);
    }

    // What has been dropped stays until somebody takes it.
    private void onClearDropItems()
    {
    }
}
