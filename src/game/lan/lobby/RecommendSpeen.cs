namespace Holdout.Game;

/// <summary>The <see cref="SyncSpeed"/> that suits a machine: the larger, the weaker the machine.</summary>
public enum RecommendSpeen
{
    Max = 1,
    Hight,
    Medium,
    Low,
    Bad,
    No,
}
