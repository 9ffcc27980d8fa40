namespace Holdout.Game;

/// <summary>A place that knows whether the danger zone has reached it.</summary>
public interface IDangerChecker
{
    bool IsInDangerZone();
}
