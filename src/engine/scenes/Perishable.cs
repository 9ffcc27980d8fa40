using System.Diagnostics.CodeAnalysis;

namespace Holdout.Engine;

/// <summary>A node or a component: something that references can outlive.</summary>
public abstract class Perishable
{
    internal bool IsGone { get; set; }

    /// <summary>Takes effect at the end of the tick. Destroying twice is harmless.</summary>
    public void Destroy() => World.Doom(this);
}

public static class Existence
{
    /// <summary>False for null and for what has been destroyed; true for what is merely inactive.</summary>
    public static bool Exists([NotNullWhen(true)] this Perishable? thing) => thing is { IsGone: false };
}
