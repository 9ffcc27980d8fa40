/*
 * Keeps running components in one list per step kind and calls them in joining order. Join and
 * Leave edit those lists through the positions stored in each component's slots. Run first drains
 * the start queue, then closes the gaps that Leave made, then makes its pass.
 */
using System.Runtime.CompilerServices;

namespace Holdout.Engine;

/// <summary>
/// The values index both the lists and the slots, so a new kind needs another list and a longer
/// inline array.
/// </summary>
internal enum StepKind
{
    Fixed,
    Frame,
    Animation,
    Late,
}

/// <summary>For each <see cref="StepKind"/>, a component's index in that list plus one; 0 while it is not listed.</summary>
[InlineArray(4)]
internal struct StepSlots
{
    private int first;
}

/// <summary>The running components, in the order in which they began to run.</summary>
internal static class Steps
{
    private static readonly List<Component?>[] Lists = [[], [], [], []];
    private static readonly Queue<Component> Unstarted = [];

    static Steps() => Statics.OnReset(() =>
    {
        Array.ForEach(Lists, list => list.Clear());
        Unstarted.Clear();
    });

    public static void AwaitStart(Component component) => Unstarted.Enqueue(component);

    public static void Join(Component component)
    {
        for (var step = 0; step < Lists.Length; step++)
        {
            if (!component.Traits.Takes((StepKind)step))
                continue;
            Lists[step].Add(component);
            component.Slots[step] = Lists[step].Count;
        }
    }

    public static void Leave(Component component)
    {
        for (var step = 0; step < Lists.Length; step++)
        {
            // Blanking instead of removing keeps the indexes of a pass under way, and the other
            // components' slots, valid.
            if (component.Slots[step] > 0)
                Lists[step][component.Slots[step] - 1] = null;
            component.Slots[step] = 0;
        }
    }

    public static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component))
            component.RunStart();
    }

    public static void Run(StepKind step)
    {
        StartNewcomers();
        var list = Lists[(int)step];
        CloseGaps(list, (int)step);

        // Whatever joins during the pass waits for the next one.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            // Caught per component, so one failure does not end the pass for the rest.
            try
            {
                list[i]?.RunStep(step);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private static void CloseGaps(List<Component?> list, int step)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;
            // For [A, null, B], A stays put; B, at i = 2 with one kept, moves to index 1 and gets
            // slot 2, and the tail from index 2 is cut.
            if (kept++ == i)
                continue;
            list[kept - 1] = component;
            component.Slots[step] = kept;
        }
        list.RemoveRange(kept, list.Count - kept);
    }
}
