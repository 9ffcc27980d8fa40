namespace Holdout.Content;

/// <summary>What every kind of body can do, apart from attacking.</summary>
internal interface IMotions
{
    Pose Stance { get; }

    Pose Roaring { get; }

    /// <summary>The ground speed at which the walk's feet do not slide, for a monster of size 1.</summary>
    float Pace { get; }

    ClipBuilder Idle();

    ClipBuilder Walk();

    /// <param name="side">1 or -1.</param>
    ClipBuilder Flinch(int side);

    /// <param name="way">1 or -1: two ways to lie dead.</param>
    Pose Fallen(int way);
}
