namespace Holdout.Engine;

/// <summary>The keys as this tick sees them. After a tap shorter than a tick a key went down and went up, and is not down.</summary>
public static class Keyboard
{
    internal static Switches Keys;

    static Keyboard() => Statics.OnReset(() => Keys = default);

    public static bool AnyWentDown => Keys.AnyWentDown;

    public static bool IsDown(Key key) => Keys.IsDown((int)key);

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);
}
