/*
 * Holds the fade settings that CanYing gives each ghost.
 */
namespace Holdout.Game;

// PENDING
public sealed class FadInout : Component
{
    public float lifeCycle, lifeSpeed;
}
