using System.Text.Json.Serialization;

namespace Holdout.Game;

/// <summary>An unlocked chapter: which of its three star totals are reached, and which of their rewards claimed.</summary>
public sealed class PlayerChaType
{
    public int ChaIndex;
    public bool Task1;
    public bool Task2;
    public bool Task3;
    public bool isComplete1;
    public bool isComplete2;
    public bool isComplete3;
}

/// <summary>An unlocked story level and its three stars.</summary>
public sealed class PlayerSubType
{
    public int ChaIndex;
    public int SubIndex;
    public bool Task1;
    public bool Task2;
    public bool Task3;

    public int Stars => (Task1 ? 1 : 0) + (Task2 ? 1 : 0) + (Task3 ? 1 : 0);
}

/// <summary>Progress through the story, in the order of unlocking.</summary>
public sealed class PlayerChaSubType
{
    [JsonRequired]
    public List<PlayerChaType> myChaType = [];

    [JsonRequired]
    public List<PlayerSubType> mySubType = [];
}
