namespace Holdout.Game;

/// <summary>Per-frame and fixed-step callbacks for code that is no component. The launcher runs both passes.</summary>
public sealed class Processor : Singleton<Processor>
{
    private readonly List<Action<float>> updateList = [];
    private readonly List<Action<float>> fixedUpdateList = [];

    public void RegisterUpdate(Action<float> func) => updateList.Add(func);

    public void RegisterFixedUpdate(Action<float> func) => fixedUpdateList.Add(func);

    public void RemoveFixedUpdate(Action<float> func) => fixedUpdateList.Remove(func);

    public void Update() => Run(updateList, Clock.Delta);

    public void FixedUpdate() => Run(fixedUpdateList, Clock.Step);

    private static void Run(List<Action<float>> callbacks, float seconds)
    {
        // By live index: callbacks register and remove others while they run.
        for (var i = 0; i < callbacks.Count; i++)
            callbacks[i](seconds);
    }
}
