namespace Holdout.Game;

/// <summary>Base of the long-lived managers: one instance per type, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly Lock _syncObj = new();
    private static volatile T? _instance;

    static Singleton() => Statics.OnReset(() => _instance = null);

    public static T Instance
    {
        get
        {
            if (_instance is { } existing)
                return existing;
            lock (_syncObj)
                return _instance ??= new T();
        }
    }

    /// <summary>Sets up listeners and state. The manager's owner calls it; <see cref="Instance"/> never does.</summary>
    public virtual void Init()
    {
    }
}
