namespace Holdout.Game;

/// <summary>A set of spawn points, found by its node's tag.</summary>
public interface IBornPoints
{
    Vector3 GetPoint();

    int GetPointsCount();

    /// <summary>Forgets which points have been handed out.</summary>
    void Reset();
}
