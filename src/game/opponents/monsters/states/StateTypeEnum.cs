namespace Holdout.Game;

/// <summary>The states of a monster's animation. The first four name no state.</summary>
public enum StateTypeEnum
{
    Ne,
    RI,
    RM,
    RD,

    /// <summary>Idle.</summary>
    EI,

    /// <summary>Moving.</summary>
    EM,

    /// <summary>Attacking.</summary>
    EA,

    /// <summary>Dead.</summary>
    ED,
}
