namespace Holdout.Game;

// Oil drums: a third of the map's drum points at most are in use, and they are topped up out of the players' sight.
public sealed partial class DropMgr
{
    private readonly List<OilBornPoint> points = [];
    private readonly List<OilBase> oilList = [];
    private readonly Dictionary<string, OilBornPoint> pointsDic = [];
    private int maxNumber;
    private int rateNumber;

    public void initOils()
    {
        points.Clear();
        pointsDic.Clear();
        foreach (var node in World.AllTagged(OilBornPoint.PointTag))
        {
            var point = node.Need<OilBornPoint>();
            point.Init(subOilNumber);
            points.Add(point);
            pointsDic.Add(node.Name, point);
        }
        maxNumber = points.Count / 3;
        rateNumber = Math.Max(1, points.Count / 6);
    }

    public void CreateOil()
    {
        if (IsLanClient)
            return;
        foreach (int index in getRandomNoUsePoint(updateOil()))
        {
            var drum = points[index].SpawnOil(OilBase.Pool);
            oilList.Add(drum);
            if (IsLanHost)
                EventCenter.Instance.SendEvent(Define.Net_CreateOil, points[index].Node.Name, drum.netNem);
        }
    }

    /// <summary>How many drums to add now.</summary>
    public int updateOil() => Math.Clamp(maxNumber - oilList.Count, 0, rateNumber);

    /// <summary>The indexes of up to that many free points with no player near.</summary>
    public List<int> getRandomNoUsePoint(int number)
    {
        List<int> candidates =
            [.. Enumerable.Range(0, points.Count).Where(index => points[index].IsNoUse && !points[index].IsPlayerNear())];
        List<int> chosen = [];
        while (chosen.Count < number && candidates.Count > 0)
            chosen.Add(candidates.TakeAt(Dice.Shared.Range(0, candidates.Count)));
        return chosen;
    }

    public void Net_CreateOil(string _randomName, int _oilId)
    {
        if (pointsDic.TryGetValue(_randomName, out var point))
            oilList.Add(point.NetSpawnOil(OilBase.Pool, _oilId).Need<OilBase>());
        else
            Log.Error($"The host put an oil drum on the unknown point \"{_randomName}\".");
    }

    public void subOilNumber(OilBase oilBase) => oilList.Remove(oilBase);

    /// <summary>The intact drums within range, except one that stands exactly at the position.</summary>
    public List<OilBase> GetOilBaseInRange(Vector3 pos, float range) =>
        oilList.FindAll(drum =>
            !drum.UnderDamage && Vector3.Distance(drum.Node.Position, pos) is > 0 and var distance && distance <= range);
}
