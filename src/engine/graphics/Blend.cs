namespace Holdout.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    /// <summary>Hides it. Only solid surfaces cast shadows, and only their fronts are drawn.</summary>
    Solid,

    /// <summary>Covers it as far as the opacity says.</summary>
    Translucent,

    /// <summary>Brightens it, as light does.</summary>
    Additive,
}
