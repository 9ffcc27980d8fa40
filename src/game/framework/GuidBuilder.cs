namespace Holdout.Game;

/// <summary>Hands out the ids of fighters, weapons and drops in offline play.</summary>
public sealed class GuidBuilder : Singleton<GuidBuilder>
{
    private int guid;

    public int GetGuid()
    {
        if (guid == int.MaxValue)
            guid = 0;
        return guid++;
    }
}
