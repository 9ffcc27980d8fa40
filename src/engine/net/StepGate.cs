namespace Holdout.Engine;

/// <summary>
/// On the host: a wait for one step of each guest. A guest that has not taken it when the room's <see cref="Room.StepSeconds"/>
/// have passed since the wait for it began is sent away, whatever else it sends. The wait for a guest begins once it has
/// loaded the scene; one that has taken the step is never awaited at this gate again.
/// </summary>
/// <param name="step">What the guest was to do, as the host's log names it.</param>
public sealed class StepGate(Room room, string step)
{
    private readonly Dictionary<Networked, int> awaitedSince = [];
    private readonly HashSet<Networked> passed = [];

    /// <summary>Whether the guest that the object stands for has taken the step, as it says now or said before.</summary>
    public bool Await(Networked guest, bool hasStepped)
    {
        if (passed.Contains(guest))
            return true;
        if (hasStepped)
        {
            passed.Add(guest);
            awaitedSince.Remove(guest);
            return true;
        }
        if (!Net.IsHost || !room.HasLoaded(guest))
            return false;
        if (!awaitedSince.TryGetValue(guest, out var since))
            awaitedSince[guest] = since = Clock.Ticks;
        if (Clock.Ticks - since >= room.StepTicks)
            room.Expel(guest, Refusal.Silent, $"it has not {step} in {room.StepSeconds} s");
        return false;
    }
}
