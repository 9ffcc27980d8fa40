namespace Holdout.Game;

/// <summary>The tags by which the controls and cameras of a fight are found.</summary>
public static class ControlTags
{
    public const string ShotStick = "ShotJoystick";
    public const string GrenadeStick = "GrenadeJoystick";
    public const string MoveStick = "MoveJoystick";
    public const string ParachuteCamera = "ParachuteCamera";

    public static Stick? FindStick(string tag) => World.Tagged(tag)?.Get<Stick>();

    /// <summary>Whether a stick is pushed beyond a dead zone on either axis.</summary>
    public static bool IsPast(this Vector2 axes, float deadZone) => MathF.Abs(axes.X) > deadZone || MathF.Abs(axes.Y) > deadZone;
}
