namespace Holdout.Game;

/// <summary>
/// The host's side of a match's start: what it awaits of each guest, step by step. A step becomes possible for a guest at the
/// moment its row names, and the guest has <see cref="Room.StepSeconds"/> from then, and from its own loading of the scene,
/// to take it, or it is sent away as if it had vanished. A step that needs everybody becomes possible once the last of them
/// has taken the one before or has gone, so that sending one guest away never makes another late; a step that each machine
/// takes on its own clock becomes possible as the host takes it itself.
/// <code>
///   step                          taken when, on the host             possible from
///   load the scene                the guest says it has loaded        the change of scene; the room itself sees to it
///   report itself ready to fight  its object is marked ready          every guest has loaded, or the last that had not is gone
///   ask for its fighter           the host has made its fighter       the host has made its own, as far on in the start
///   land                          its object is marked landed         the host has landed; only while the start waits for it
///   begin the action              its object is marked under way      every fighter has landed; without that wait, as the host
/// </code>
/// </summary>
public sealed class MatchStartSteps
{
    private readonly Row[] rows;
    private int? everyoneLoadedAt;
    private int? ownFighterAt;
    private int? ownLandingAt;
    private int? everyoneLandedAt;
    private int? ownActionAt;

    public MatchStartSteps(Room room, bool awaitsLandings) => rows =
    [
        new(new StepGate(room, "reported itself ready to fight"), static player => player.EatingChicken_ReadyFight, () => everyoneLoadedAt),
        new(new StepGate(room, "asked for its fighter"), static player => player.HasFighterMade, () => ownFighterAt),
        .. awaitsLandings ? [new Row(new StepGate(room, "landed"), static player => player.startParachute, () => ownLandingAt)] : (Row[])[],
        new(new StepGate(room, "begun the action"), static player => player.CloseInvincible, () => awaitsLandings ? everyoneLandedAt : ownActionAt),
    ];

    /// <summary>Every guest still here has taken every step.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Every guest has loaded the scene, or the last that had not is gone.</summary>
    public void EveryoneLoaded() => everyoneLoadedAt ??= Clock.Ticks;

    /// <summary>The start has let everybody's fighters go down.</summary>
    public void EveryoneLanded() => everyoneLandedAt ??= Clock.Ticks;

    /// <summary>On the host, once a tick: notes how far its own start has come, and sends away each guest that has let a deadline pass.</summary>
    public void Oversee(List<WLanGamePlayer> players)
    {
        if (players.Find(static player => player.IsOwn) is { } own)
        {
            ownFighterAt ??= own.HasFighterMade ? Clock.Ticks : null;
            ownLandingAt ??= own.startParachute ? Clock.Ticks : null;
            ownActionAt ??= own.CloseInvincible ? Clock.Ticks : null;
        }
        var isAnyAwaited = everyoneLoadedAt == null;
        foreach (var (gate, hasTaken, possibleSince) in rows)
        {
            foreach (var player in players)
                isAnyAwaited |= !gate.Await(player.Identity, hasTaken(player), possibleSince());
        }
        IsOver = !isAnyAwaited;
    }

    private readonly record struct Row(StepGate Gate, Predicate<WLanGamePlayer> HasTaken, Func<int?> PossibleSince);
}
