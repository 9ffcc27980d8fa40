using System.Runtime;

namespace Holdout.Game;

/// <summary>A phase of the game with a scene of its own.</summary>
public abstract class BaseStage(int id)
{
    public int Id => id;

    public virtual void Enter(object? param)
    {
    }

    public virtual void StartLoadScene(object? param)
    {
    }

    /// <summary>The stage's scene, <paramref name="param"/>, has loaded.</summary>
    public virtual void OnLoadOver(Scene? param) => EventCenter.Instance.SendEvent(Define.EvtId_OnSceneLoadOver_0i, Id);

    public virtual void Update(float tick)
    {
    }

    /// <summary>
    /// The stage's scene is gone. Memory is reclaimed here, so that it need not be during a scene: the large arrays too,
    /// which a collection frees but leaves in place, and the space that the heap then holds free goes back to the system.
    /// </summary>
    public virtual void Exit(Scene? param)
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
