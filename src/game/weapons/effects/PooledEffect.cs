namespace Holdout.Game;

/// <summary>A pooled effect that overrides only the steps it needs.</summary>
public abstract class PooledEffect : Component, IReusable
{
    public virtual void InitPool(object? args) { }

    public virtual void BeforeOnSpawn(object? args) { }

    public virtual void OnSpawn() { }

    public virtual void OnUnSpawn() { }

    protected void ReturnTo(string pool) => PoolBase.Instance.OnUnSpawn(pool, Node);

    /// <summary>An earlier return deactivates the effect and so drops this one.</summary>
    protected void ReturnAfter(float seconds, string pool) => BeginRoutine(RecyclEffect(seconds, pool));

    private IEnumerator<Wait> RecyclEffect(float time, string pool)
    {
        yield return Wait.Seconds(time);
        ReturnTo(pool);
    }
}
