namespace Holdout.Engine;

/// <summary>Switches scenes, always at the end of a tick. Of several requests the last one holds.</summary>
public static class Scenes
{
    private static SceneLoad? pending;

    static Scenes() => Statics.OnReset(() => (pending, Current, Loaded, Unloaded) = (null, null, null, null));

    /// <summary>After the new scene's components are created, and before they start.</summary>
    public static event Action<Scene>? Loaded;

    public static event Action<Scene>? Unloaded;

    public static Scene? Current { get; private set; }

    /// <summary>Set <see cref="SceneLoad.Held"/> on the answer to hold the switch back.</summary>
    public static SceneLoad Load(int index) => Request(scene => scene.Index == index, index);

    public static SceneLoad Load(string name) => Request(scene => scene.Name == name, name);

    internal static void SwitchIfAsked()
    {
        if (pending is not { } load)
            return;
        load.IsReady = true;
        if (!load.Held)
            Switch(load);
    }

    private static void Switch(SceneLoad load)
    {
        pending = null;
        Node.DestroyNow([.. World.Roots.Where(root => !root.IsKept)]);
        if (Current != null)
            Announce(Unloaded, Current);
        Current = load.Scene;
        Atmosphere.Reset();
        Log.Guard(() => World.Admit(load.Scene.Build()));
        load.IsDone = true;
        Announce(Loaded, load.Scene);
        Steps.StartNewcomers();
    }

    private static SceneLoad Request(Func<Scene, bool> wanted, object asked) =>
        pending = new SceneLoad(Assets.Catalog.Scenes.FirstOrDefault(wanted) ?? throw new ArgumentException($"There is no scene {asked}."));

    private static void Announce(Action<Scene>? listeners, Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(() => listener(scene));
    }
}
