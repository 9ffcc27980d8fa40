/*
 * Accepts a shake's seconds and strength, and does nothing with them.
 */
namespace Holdout.Game;

// PENDING
public sealed class FollowPlayer : Component
{
    public void eh_Shake(float seconds, float strength) { }
}
