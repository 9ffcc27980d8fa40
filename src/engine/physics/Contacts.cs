namespace Holdout.Engine;

/// <summary>Works out, once per fixed step, what each trigger has entered and left, and tells both sides.</summary>
internal static class Contacts
{
    /// <summary>A trigger that has gone further than this in one step has jumped, and is not swept.</summary>
    private const float LongestSweep = 8;

    private const float FinestSample = 0.08f;

    private static readonly List<Collider> Pending = [];
    private static readonly List<Collider> Nearby = [];
    private static readonly List<Collider> Parted = [];
    private static readonly List<Meeting> Met = [];
    private static readonly Queue<(Collider Stayer, int Life, Collider Leaver)> Departures = [];

    static Contacts() => Statics.OnReset(Departures.Clear);

    private readonly record struct Meeting(Collider Other, int Life, int Sample, float Distance);

    /// <summary>Notes where new triggers start, so that a shot's very first move is swept too.</summary>
    public static void BeginStep()
    {
        foreach (var trigger in Physics.Triggers)
            trigger.SweepStart ??= trigger.Shape;
    }

    public static void EndStep()
    {
        while (Departures.TryDequeue(out var departure))
        {
            if (departure.Stayer.Life == departure.Life)
                Tell(departure.Stayer, departure.Leaver, entered: false);
        }
        for (var i = 0; i < Physics.Bodies.Count; i++)
            ((CharacterBody)Physics.Bodies[i]).LeaveBirthplace(i);

        Pending.AddRange(Physics.Triggers);
        foreach (var trigger in Pending)
        {
            // Without a start it was switched on or has jumped during this step; its turn comes with the next.
            if (trigger.IsListed && trigger.SweepStart is { } start && (trigger.IsStirred || !trigger.TriggersOnly))
                Resolve(trigger, start);
        }
        foreach (var trigger in Pending)
        {
            if (trigger.SweepStart != null)
                trigger.SweepStart = trigger.Shape;
        }
        Pending.Clear();
    }

    /// <summary>A collider that is switched off has left whatever it touched. Those hear of it with the next contacts.</summary>
    public static void Forget(Collider leaver)
    {
        foreach (var stayer in leaver.Touching)
        {
            stayer.Touching.Remove(leaver);
            Departures.Enqueue((stayer, stayer.Life, leaver));
        }
        leaver.Touching.Clear();
    }

    private static void Resolve(Collider trigger, in Shape start)
    {
        Physics.CatchUp();
        trigger.IsStirred = false;
        FindMeetings(trigger, Travel(trigger) > LongestSweep ? trigger.Placed : start);
        Parted.Clear();
        foreach (var other in trigger.Touching)
        {
            if (!trigger.Placed.Overlaps(other.Placed))
                Parted.Add(other);
        }

        var life = trigger.Life;
        foreach (var other in Parted)
        {
            if (trigger.Touching.Remove(other) && other.Touching.Remove(trigger))
                TellBoth(trigger, other, entered: false);
        }
        foreach (var meeting in Met)
        {
            if (trigger.Life != life)
                return;
            if (meeting.Other.Life == meeting.Life && trigger.Touching.Add(meeting.Other) && meeting.Other.Touching.Add(trigger))
                TellBoth(trigger, meeting.Other, entered: true);
        }
    }

    private static void FindMeetings(Collider trigger, in Shape start)
    {
        var end = trigger.Placed;
        var path = (end.Centre - start.Centre).Plan;
        var middle = start.Centre.Plan + path / 2;
        var reach = Vector2.Max(start.Reach, end.Reach) + Vector2.Abs(path) / 2;
        var samples = Math.Max(1, (int)MathF.Ceiling(path.Length() / MathF.Max(end.Thickness, FinestSample)));
        if (!trigger.BodiesOnly)
            Physics.Gather(middle, reach, Nearby);

        Met.Clear();
        foreach (var other in trigger.BodiesOnly ? Physics.Bodies : Nearby)
        {
            var isNear = Vector2.LessThanOrEqualAll(Vector2.Abs(other.Placed.Centre.Plan - middle), reach + other.Placed.Reach);
            if (!isNear || other.Node == trigger.Node || trigger.Touching.Contains(other) || (trigger.TriggersOnly && !other.IsTrigger))
                continue;
            // Of two triggers the faster reports the contact, in its place among the others on its way.
            if (other.IsTrigger && Travel(other) > Travel(trigger))
                continue;
            for (var sample = 1; sample <= samples; sample++)
            {
                if (!end.Since(start, (float)sample / samples).Overlaps(other.Placed))
                    continue;
                Met.Add(new(other, other.Life, sample, other.Placed.DistanceFlat(start.Centre.Plan)));
                break;
            }
        }
        Met.Sort(static (a, b) => a.Sample != b.Sample ? a.Sample - b.Sample : a.Distance.CompareTo(b.Distance));
    }

    private static float Travel(Collider trigger) =>
        trigger.SweepStart is { } start ? Vector3.Distance(start.Centre, trigger.Placed.Centre) : float.PositiveInfinity;

    private static void TellBoth(Collider trigger, Collider other, bool entered)
    {
        Tell(trigger, other, entered);
        Tell(other, trigger, entered);
    }

    private static void Tell(Collider listener, Collider other, bool entered)
    {
        var components = listener.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].RunContact(other, entered);
        }
    }
}
