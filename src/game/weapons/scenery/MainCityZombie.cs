/*
 * Sends the walker to the target's position once, at the start, then checks each frame for arrival
 * and plays the meal a single time.
 */
namespace Holdout.Game;

/// <summary>The city's zombie, which walks to its meal and tucks in.</summary>
public sealed class MainCityZombie : Component
{
    private const float EatingDistance = 1;
    private const float SecondsToEffect = 2;

    public Animator ani = null!;
    public PathWalker nav = null!;
    public Node target = null!;
    public Node effect = null!;

    private bool isEat;

    protected override void Started() => nav.GoTo(target.Position);

    protected override void Frame()
    {
        if (isEat || nav.IsPlanning || nav.DistanceLeft >= EatingDistance)
            return;
        ani.Fire("Eat");
        // Setting isEat makes Frame return early from now on, so the animation and the delayed
        // effect are not started again.
        nav.Halted = isEat = true;
        CallAfter(SecondsToEffect, OpenEffect);
    }

    private void OpenEffect() => effect.Active = true;
}
