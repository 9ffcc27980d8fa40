/*
 * Carries a camera reference, null until it is set, and does nothing with it.
 */
namespace Holdout.Game;

// PENDING
public sealed class No1 : Component
{
    public Camera? uiCamera { get; set; }
}
