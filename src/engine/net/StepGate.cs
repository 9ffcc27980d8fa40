namespace Holdout.Engine;

/// <summary>
/// On the host: a wait for one step of each guest. The wait for a guest begins when the step has become possible for it, and
/// not before it has loaded the scene; a guest that has not taken the step <see cref="Room.StepSeconds"/> after that is sent
/// away, whatever else it sends. One that has taken the step is never awaited at this gate again.
/// </summary>
/// <param name="step">What the guest was to do, as the host's log names it.</param>
public sealed class StepGate(Room room, string step)
{
    private readonly HashSet<Networked> passed = [];

    /// <summary>Whether the guest that the object stands for has taken the step, as it says now or said before.</summary>
    /// <param name="possibleSince">The tick from which the guest could take the step; null while it cannot.</param>
    public bool Await(Networked guest, bool hasStepped, int? possibleSince)
    {
        if (passed.Contains(guest))
            return true;
        if (hasStepped)
        {
            passed.Add(guest);
            return true;
        }
        if (Net.IsHost && DeadlineOf(guest, possibleSince) is { } deadline && Clock.Ticks >= deadline)
            room.Expel(guest, Refusal.Silent, $"it has not {step} in {room.StepSeconds} s");
        return false;
    }

    /// <summary>The tick at which a guest that has not taken the step is sent away; null while nobody awaits it.</summary>
    public int? DeadlineOf(Networked guest, int? possibleSince) =>
        passed.Contains(guest) || possibleSince is not { } since || room.LoadedAt(guest) is not { } loaded
            ? null
            : Math.Max(since, loaded) + room.StepTicks;
}
