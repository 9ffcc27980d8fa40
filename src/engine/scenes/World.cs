namespace Holdout.Engine;

/// <summary>The scene tree, and the tick that moves it.</summary>
public static class World
{
    private static readonly Queue<Perishable> Doomed = [];

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>Set when the game has asked to end; whoever runs the ticks then calls <see cref="End"/>.</summary>
    public static int? ExitCode { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    internal static List<Node> RootList { get; } = [];

    /// <summary>Advances everything by 1/60 s.</summary>
    public static void Tick()
    {
        Clock.Advance();
        InputQueue.Deliver();
        Steps.StartNewcomers();

        while (Clock.TakeFixedStep())
            FixedStep();

        Steps.Run(StepKind.Frame);
        Scheduler.Advance();
        Tweener.Advance();
        Steps.Run(StepKind.Animation);

        Steps.Run(StepKind.Late);
        Log.Guard(Net.Pump);
        DestroyDoomed();
        Scenes.SwitchIfAsked();
        Net.Flush();
        Preferences.SaveChanges();
    }

    public static void RequestExit(int exitCode = 0) => ExitCode ??= exitCode;

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        foreach (var component in All<Component>())
            component.RunFocusChanged(focused);
    }

    /// <summary>Ends the game: every component hears of it and is then destroyed.</summary>
    public static void End()
    {
        foreach (var component in All<Component>())
            component.RunQuitting();
        while (RootList.Count > 0)
            Node.DestroyNow([.. RootList]);
        Doomed.Clear();
    }

    /// <summary>Ends the game and puts all process-wide state back, as if the process had just begun.</summary>
    public static void Reset()
    {
        End();
        (ExitCode, HasFocus) = (null, true);
        Statics.Reset();
    }

    /// <summary>The first active node with this tag.</summary>
    public static Node? Tagged(string tag) => TagIndex.Of(tag)?.Find(static node => node.ActiveInTree);

    public static List<Node> AllTagged(string tag) => TagIndex.Of(tag)?.FindAll(static node => node.ActiveInTree) ?? [];

    /// <summary>The first active node with this name, or whose path ends in this "a/b/c". It walks the whole tree.</summary>
    public static Node? Named(string path)
    {
        var cut = path.IndexOf('/');
        var first = cut < 0 ? path : path[..cut];
        return RootList.SelectMany(root => root.Tree())
            .Where(node => node.Name == first)
            .Select(node => cut < 0 ? node : node.Find(path.AsSpan(cut + 1)))
            .FirstOrDefault(node => node is { ActiveInTree: true });
    }

    /// <summary>The first such component on an active node. It walks the whole tree.</summary>
    public static T? First<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.Active && root.GetBelow<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> All<T>(bool inactiveToo = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (inactiveToo || root.Active)
                root.Gather(found, inactiveToo);
        }
        return found;
    }

    internal static void Admit(ReadOnlySpan<Node> roots)
    {
        foreach (var root in roots)
        {
            RootList.Add(root);
            root.ComeToLife();
        }
        Node.RefreshActivity(roots);
    }

    internal static void Doom(Perishable thing) => Doomed.Enqueue(thing);

    private static void FixedStep()
    {
        Clock.InFixedStep = true;
        Contacts.BeginStep();
        Steps.Run(StepKind.Fixed);
        Contacts.EndStep();
        Clock.InFixedStep = false;
    }

    private static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var thing))
        {
            if (thing is Node { IsGone: false } node)
            {
                Node.DestroyNow([node]);
            }
            else if (thing is Component { IsGone: false } component)
            {
                component.RunDestruction();
                component.IsGone = true;
                component.Node.Forget(component);
            }
        }
    }
}
