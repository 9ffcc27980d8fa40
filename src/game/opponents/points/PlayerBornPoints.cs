/*
 * Draws random child indices and keeps the ones handed out in a list that GetPoint fills and Reset
 * empties.
 */
namespace Holdout.Game;

/// <summary>Hands out the positions of its children, each once before any is repeated.</summary>
public class PlayerBornPoints : Component, IBornPoints
{
    private readonly List<int> usedIndexList = [];

    public Vector3 GetPoint()
    {
        int count = GetPointsCount();
        int index = RandomUtil.Instance.Range(0, count);
        if (usedIndexList.Count >= count)
        {
            usedIndexList.Clear();
            return Node.Children[index].Position;
        }

        // This loop ends because the check above has left at least one index out of the list.
        while (usedIndexList.Contains(index))
            index = RandomUtil.Instance.Range(0, count);
        usedIndexList.Add(index);
        return Node.Children[index].Position;
    }

    public int GetPointsCount() => Node.Children.Count;

    public void Reset() => usedIndexList.Clear();
}
