namespace Holdout.Game;

/// <summary>A fighting value. Miss2 is dodge, SP walking speed, PS stamina and PS2 its recovery.</summary>
public enum RoleAttributeUI
{
    HP,
    DEF,
    Miss2,
    Hit,
    Crit,
    SP,
    Run,
    PS,
    PS2,
    Power,
    End,
}
