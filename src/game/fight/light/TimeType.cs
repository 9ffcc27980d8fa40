namespace Holdout.Game;

/// <summary>The periods of a day.</summary>
public enum TimeType
{
    BeforeDawn,
    EarlyMorning,
    Morning,
    Noon,
    Afternoon,
    Dusk,
    Evening,
}
