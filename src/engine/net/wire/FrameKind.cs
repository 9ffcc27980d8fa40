namespace Holdout.Engine;

/// <summary>The second field of a frame's header.</summary>
public enum FrameKind : ushort
{
    /// <summary>Host to guest: an object is gone.</summary>
    Withdraw = 1,
    ClientCall = 2,

    /// <summary>Host to guest: an object with its template, owner, pose and whole state.</summary>
    Introduce = 3,

    /// <summary>Host to guest: load this scene.</summary>
    ChangeScene = 4,
    Command = 5,

    /// <summary>Guest to host: the scene has loaded.</summary>
    SceneLoaded = 6,
    StateUpdate = 8,
}
