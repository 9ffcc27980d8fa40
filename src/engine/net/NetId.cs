namespace Holdout.Engine;

/// <summary>Names a networked object on every peer. The host issues it; 0 means none.</summary>
public readonly record struct NetId(uint Value)
{
    public static NetId None => default;

    public bool IsNone => Value == 0;

    public override string ToString() => Value.ToString();
}
