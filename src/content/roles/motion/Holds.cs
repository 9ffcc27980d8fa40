namespace Holdout.Content;

/// <summary>How one class of firearm is held, fired and reloaded.</summary>
/// <param name="Name">The weapon table's `AnimType`.</param>
/// <param name="Typical">The weapon whose equip and reload sounds the whole class makes.</param>
/// <param name="Kick">The strength of the recoil; 1 is a rifle's.</param>
/// <param name="Feed">Where fresh rounds go in, in the weapon's space.</param>
public sealed record Hold(string Name, string Typical, Stance Aim, float Kick, float ReloadSeconds, Xyz Feed)
{
    public Clip Idle() => Aim.Idle();

    /// <summary>The gun comes up from the hip.</summary>
    public Clip Draw() => WithSound(Stance.Keys(Holds.Lowered).Key(0.22f, Aim, Arrival.Springy).Once(0.22f), "PlayWeaponEquipedAudio");

    public Clip Recoil()
    {
        var seconds = 0.12f + 0.1f * Kick;
        var kicked = Aim with
        {
            Right = Aim.Right.Moved((0, 0.02 * Kick, -0.09 * Kick), (-6 * Kick, 0, 0)),
            Torso = Aim.Torso.Vector + new Vector3(-3.5f, 2, 0) * Kick,
            Gaze = Aim.Gaze.Vector + new Vector3(-2 * Kick, 0, 0),
        };
        return Stance.Keys(Aim).Key(0.035f, kicked, Arrival.Soft).Key(seconds, Aim).Once(seconds);
    }

    /// <summary>The gun tilts up, the left hand fetches rounds from the belt and slaps them home.</summary>
    public Clip Reload()
    {
        var tilted =
            Aim with { Right = new((0.26, 1.32, 0.42), (-32, -28, -18)), Torso = (5, 14, 0), Gaze = (16, 4, 0), SupportPoint = Feed };
        var fetching = tilted with { Support = 0, Left = new((-0.46, 1.04, 0.1)), Torso = (8, 0, 4), Gaze = (18, -14, 0) };
        var beneath = tilted with { SupportPoint = Feed.Vector + new Vector3(0, -0.2f, 0) };
        var slapped = tilted with { Right = tilted.Right.Moved((0, 0.08, 0), (-10, 0, 0)) };
        (float Share, Stance Stance)[] steps =
            [(0.16f, tilted), (0.36f, fetching), (0.44f, fetching), (0.64f, beneath), (0.72f, slapped), (0.82f, tilted), (1, Aim)];
        var keys = Stance.Keys(Aim);
        foreach (var (share, stance) in steps)
            keys.Key(share * ReloadSeconds, stance);
        return WithSound(keys.Once(ReloadSeconds), "PlayWeaponReloadAudio");
    }

    private ClipBuilder WithSound(ClipBuilder clip, string play) => clip.Event(0, "AddWeaponAudio", Typical).Event(0, play, Typical);
}

public static class Holds
{
    /// <summary>Between two weapons.</summary>
    public static readonly Stance Lowered = new() { Torso = (4, 18, 0), Gaze = (8, 8, 0), Right = new((0.52, 1.08, 0.16), (45, 5, 0)) };

    /// <summary>It is thrown with the left hand, since a pistol stays in the right.</summary>
    public static readonly Stance Grenade = new()
    {
        Torso = (-8, -38, 0),
        Gaze = (-6, 0, 0),
        Left = new((-0.88, 2.02, -0.5), (-30, 0, 0)),
        Right = new((0.36, 1.42, 0.74), (10, 0, 0)),
        Grenade = 1,
    };

    // Name, typical weapon, aim (twist, grip, support point), kick, reload seconds, feed.
    public static readonly Hold[] All =
    [
        new("Pistol",   "M9",   Aiming(16, (0.2, 1.36, 0.62),  (-0.13, -0.05, 0.02)), 1.3f, 1.1f, (0, -0.26, -0.04)),
        new("Rifle",    "AK47", Aiming(42, (0.22, 1.27, 0.34), (-0.05, 0.04, 0.46)),  0.8f, 1.5f, (-0.04, -0.16, 0.3)),
        new("Shotgun",  "M870", Aiming(42, (0.22, 1.26, 0.3),  (-0.03, 0.01, 0.48)),  2.1f, 1.8f, (-0.06, 0, 0.24)),
        new("Heavy",    "M134", Aiming(44, (0.34, 1.14, 0.2),  (-0.02, 0.33, 0.38)),  0.5f, 2.4f, (-0.2, -0.06, 0.3)),
        new("Launcher", "RPG",  Aiming(48, (0.44, 1.38, 0.24), (-0.04, 0, 0.35)),     2.4f, 2f,   (-0.08, 0.2, 0.5)),
    ];

    public static Hold For(string firearm) => All.Single(hold => hold.Name == WeaponModels.AnimType(firearm));

    private static Stance Aiming(float twist, Xyz grip, Xyz supportPoint) =>
        new() { Torso = (3, twist, 0), Gaze = (2, 0, 0), Right = new(grip), Support = 1, SupportPoint = supportPoint };
}
