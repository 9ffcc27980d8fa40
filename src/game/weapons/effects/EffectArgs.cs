namespace Holdout.Game;

/// <summary>One shot, as its weapon describes it to the effect that carries it out.</summary>
public sealed class EffectArgs
{
    /// <summary>The shooter itself, not a copy of its pose.</summary>
    public required Node playerTransform { get; init; }

    /// <summary>Euler angles of the aim.</summary>
    public Vector3 effectAngle { get; init; }

    public int power { get; init; }

    public int critRate { get; init; }

    /// <summary>Seconds until the effect returns to its pool.</summary>
    public float recycleTime { get; init; }

    /// <summary>The weapon's name.</summary>
    public string effectName { get; init; } = "";

    /// <summary>Knock-back, which no effect applies.</summary>
    public int wallop { get; init; }

    public int penetrateNum { get; init; }

    public int weaponGuid { get; init; }

    public int gunnerGuid { get; init; }
}
