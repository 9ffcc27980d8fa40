namespace Holdout.Game;

internal static class Lots
{
    /// <summary>Draws an entry and takes it out of the list.</summary>
    public static T TakeRandom<T>(this List<T> lots) => lots.TakeAt(RandomUtil.Instance.Range(0, lots.Count));

    public static T TakeAt<T>(this List<T> lots, int index)
    {
        var taken = lots[index];
        lots.RemoveAt(index);
        return taken;
    }
}
