namespace Holdout.Engine;

/// <summary>Moves all tweens, oldest first, so that the newest on a value has the last word.</summary>
internal static class Tweener
{
    private static readonly List<TweenState> Running = [];
    private static readonly Stack<TweenState> Spare = [];

    static Tweener() => Statics.OnReset(Running.Clear);

    public static Tween Begin(Perishable target, float seconds, TweenChannel? channel = null, Vector4 to = default, Action<float>? custom = null)
    {
        var state = Spare.TryPop(out var spare) ? spare : new();
        state.Begin(target, seconds, channel, to, custom);
        Running.Add(state);
        return new(state);
    }

    public static void StopAll(Perishable target)
    {
        foreach (var state in Running)
        {
            if (state.Target == target)
                state.Stop();
        }
    }

    /// <summary>Whether a tween that will end by itself moves anything in the tree under the node.</summary>
    public static bool IsMovingUnder(Node root)
    {
        foreach (var state in Running)
        {
            var node = state.Target switch
            {
                Node own => own,
                Component component => component.Node,
                _ => null,
            };
            if (!state.Swings && node is { ActiveInTree: true } && node.IsUnder(root))
                return true;
        }
        return false;
    }

    public static void Advance()
    {
        // One begun by a callback waits for the next tick.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var state = Running[i];
            try
            {
                if (state.Target.Exists())
                    state.Advance(state.Target);
            }
            catch (Exception error)
            {
                state.Stop();
                Log.Exception(error);
            }
        }
        Running.RemoveAll(Retire);
    }

    private static bool Retire(TweenState state)
    {
        if (state.Target.Exists())
            return false;
        state.Stop();
        Spare.Push(state);
        return true;
    }
}
