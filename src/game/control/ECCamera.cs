/*
 * Does nothing yet when called: Begin has an empty body.
 */
namespace Holdout.Game;

// PENDING
public sealed class ECCamera : Component
{
    public void Begin() { }
}
