namespace Holdout.Game;

/// <summary>What earns a star in a story level. Start counts stars.</summary>
public enum TaskEnum
{
    Null,
    Clearance,
    Time,
    Partner,
    Kill,
    KillAll,
    Start,
    End,
}
