namespace Holdout.Game;

/// <summary>Implemented by one component of every pooled template.</summary>
public interface IReusable
{
    /// <summary>Once, right after the pool has made the instance.</summary>
    void InitPool(object? args);

    /// <summary>Each time the instance is handed out, before it is activated.</summary>
    void BeforeOnSpawn(object? args);

    /// <summary>Each time the instance is handed out, after it is activated.</summary>
    void OnSpawn();

    /// <summary>Each time the instance is given back, before it is deactivated.</summary>
    void OnUnSpawn();
}
