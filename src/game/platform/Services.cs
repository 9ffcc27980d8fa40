namespace Holdout.Game;

/// <summary>Everything outside the game. A platform sets what it has before the first scene; the rest are stand-ins.</summary>
public static class Services
{
    static Services() => Statics.OnReset(() => Device = new WindowlessDevice());

    public static IDevice Device { get; set; } = new WindowlessDevice();
}
