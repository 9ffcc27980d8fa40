namespace Holdout.Tools;

/// <summary>How well the autopilot plays: the same hands and eyes, with a practised or a first-time player's habits.</summary>
public sealed record PlayStyle(
    string Name,
    int TicksPerDecision,
    float SightShare,
    bool WaitsForClearShot,
    float TriggerChance,
    bool Throws,
    bool Dodges,
    bool Circles,
    bool Hunts,
    float HealBelow,
    bool Drinks,
    bool Reloads,
    bool AimsByMouse = false,
    float AimSpread = 0,
    float? NoticesWarningsAfter = null)
{
    /// <summary>Reacts ten times a second, reads the map for its next fight, circles, dodges what it sees coming and never wastes a shot.</summary>
    public static readonly PlayStyle Expert = new("expert", 6, 1, true, 1, true, true, true, true, 0.35f, true, true, NoticesWarningsAfter: 0);

    /// <summary>
    /// Slow to react and to notice, strolls about until a fight comes on screen, walks straight at what it fights, fires into
    /// walls and often forgets the trigger, never throws, never dodges what flies at it and heals only at the last moment. A
    /// red mark under its feet it notices late, and only then steps out of it, as anyone does after the first one or two.
    /// </summary>
    public static readonly PlayStyle Newcomer = new("newcomer", 24, 0.75f, false, 0.6f, false, false, false, false, 0.2f, false, false, NoticesWarningsAfter: 0.8f);

    /// <summary>
    /// The newcomer's habits, with the mouse in its hand: it fires towards the cursor, which it puts near what it fights, never
    /// quite on it: within three units, which lands about one shot in three.
    /// </summary>
    public static readonly PlayStyle MouseNewcomer = Newcomer with { Name = "mouse-newcomer", AimsByMouse = true, AimSpread = 3 };

    /// <summary>Touches nothing: the floor under every other player.</summary>
    public static readonly PlayStyle Idle = new("idle", int.MaxValue, 0, false, 0, false, false, false, false, 0, false, false);

    public static readonly IReadOnlyList<PlayStyle> All = [Expert, Newcomer, MouseNewcomer, Idle];

    public static PlayStyle Named(string name) =>
        All.SingleOrDefault(style => style.Name == name) ?? throw new ToolFailure($"No player \"{name}\": {string.Join(", ", All.Select(style => style.Name))}.");

    public bool IsIdle => this == Idle;

    /// <summary>Whether it steps out of the warnings that monsters put on the ground before a blow.</summary>
    public bool HeedsWarnings => NoticesWarningsAfter != null;
}
