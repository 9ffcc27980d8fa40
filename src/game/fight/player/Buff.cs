namespace Holdout.Game;

/// <summary>One running debuff.</summary>
public sealed class Buff
{
    private readonly Action<Buff> onAddCallback;

    public Buff(BuffType type, float maxTime, int guid, Action<Buff> callback)
    {
        (Type, MaxTime, onAddCallback) = (type, maxTime, callback);
        Reset(guid);
    }

    public BuffType Type { get; }
    public float MaxTime { get; }
    public StepTimer LeftTime { get; private set; }
    public int AtkGuid { get; private set; }

    /// <summary>Starts its full time again, and with it its sound, effect and message.</summary>
    public void Reset(int guid)
    {
        AtkGuid = guid;
        LeftTime = MaxTime;
        onAddCallback(this);
    }

    /// <summary>True once it has run out.</summary>
    public bool Update(float tick) => (LeftTime -= tick) <= 0;

    public void Clear() => LeftTime = 0;
}
