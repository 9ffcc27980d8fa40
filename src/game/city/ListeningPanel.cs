/*
 * Ties each event subscription to the life of the component. Every Listen overload goes through
 * Note, which records how to undo the subscription, and Destroyed runs what is left of those
 * records. A subclass that overrides Destroyed must call the base, or its handlers stay
 * registered.
 */
namespace Holdout.Game;

/// <summary>A part of the city that talks to the others through events. Whatever it still listens to is dropped when it is destroyed.</summary>
public abstract class ListeningPanel : Component
{
    private readonly List<(string Name, Delegate Handler, Action Drop)> subscriptions = [];

    protected static DataCenter Data => DataCenter.Instance;
    protected static UserArgs User => Data.m_UserArgs;
    protected static RecorderCenter Purse => RecorderCenter.Instance;
    protected static EventCenter Events => EventCenter.Instance;

    protected static string Words(string id) => Language.Instance.GetText(id);

    /// <summary>Listening twice with one handler is the same as once.</summary>
    protected void Listen(string name, Action handler)
    {
        // Must come before AddListener: Note drops an equal earlier subscription, and in the other
        // order it could drop the new one.
        Note(name, handler, () => Events.RemoveListener(name, handler));
        Events.AddListener(name, handler);
    }

    protected void Listen<T>(string name, Action<T> handler)
    {
        Note(name, handler, () => Events.RemoveListener(name, handler));
        Events.AddListener(name, handler);
    }

    protected void Listen<T0, T1>(string name, Action<T0, T1> handler)
    {
        Note(name, handler, () => Events.RemoveListener(name, handler));
        Events.AddListener(name, handler);
    }

    protected void StopListening(string name, Delegate handler)
    {
        // Delegates are equal when they have the same target and method, so a method group passed
        // again is found. An unknown pair is ignored.
        var index = subscriptions.FindIndex(known => known.Name == name && known.Handler.Equals(handler));
        if (index < 0)
            return;
        subscriptions[index].Drop();
        subscriptions.RemoveAt(index);
    }

    protected override void Destroyed()
    {
        subscriptions.ForEach(known => known.Drop());
        subscriptions.Clear();
    }

    private void Note(string name, Delegate handler, Action drop)
    {
        StopListening(name, handler);
        subscriptions.Add((name, handler, drop));
    }
}
