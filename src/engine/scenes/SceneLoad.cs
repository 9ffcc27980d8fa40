namespace Holdout.Engine;

/// <summary>A scene switch that has been asked for.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    /// <summary>While set, the present scene stays.</summary>
    public bool Held { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>0 until the end of the tick that asked, then exactly 0.9 while held, and 1 when done.</summary>
    public float Progress => IsDone ? 1 : IsReady ? ReadyProgress : 0;

    internal bool IsReady { get; set; }
}
