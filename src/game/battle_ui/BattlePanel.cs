/*
 * Gives battle panels short names for the shared managers and a way to subscribe to events that
 * can be undone in one go. Each Listen overload registers a handler and stores the matching
 * removal, and removeEventListener runs the stored removals and empties the list. A subclass that
 * overrides removeEventListener must call the base, or its handlers stay registered.
 */
namespace Holdout.Game;

/// <summary>A panel of the battle screen. What it listens to with <see cref="Listen(string, Action)"/> ends with it.</summary>
public abstract class BattlePanel : BaseUI
{
    private readonly List<Action> removals = [];

    private protected static EventCenter Hub => EventCenter.Instance;
    private protected static DataCenter Data => DataCenter.Instance;
    private protected static FightingObjectsManager Fight => FightingObjectsManager.Instance;
    private protected static FightingNetworking Lan => FightingNetworking.Instance;
    private protected static GameMode Mode => Data.m_GameArgs.Mode;

    private protected static string TextOf(string id) => Language.Instance.GetText(id);

    protected void Listen(string eventName, Action handler)
    {
        Hub.AddListener(eventName, handler);
        // The closure keeps the very delegate that was added, so even a lambda can be removed
        // later without its caller holding on to it.
        removals.Add(() => Hub.RemoveListener(eventName, handler));
    }

    protected void Listen<T>(string eventName, Action<T> handler)
    {
        Hub.AddListener(eventName, handler);
        removals.Add(() => Hub.RemoveListener(eventName, handler));
    }

    protected void Listen<T0, T1>(string eventName, Action<T0, T1> handler)
    {
        Hub.AddListener(eventName, handler);
        removals.Add(() => Hub.RemoveListener(eventName, handler));
    }

    protected override void removeEventListener()
    {
        removals.ForEach(remove => remove());
        removals.Clear();
    }
}
