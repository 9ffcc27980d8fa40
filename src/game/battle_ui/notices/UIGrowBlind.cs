/*
 * Answers two events with two sequences: one grows the pictures a moment apart, the other fades,
 * shrinks and hides them. Both start through Restart, which first stops the running sequence and
 * its tweens, so the two never work on the pictures together.
 */
namespace Holdout.Game;

/// <summary>The splashes that cover the screen while the player is blinded.</summary>
public sealed class UIGrowBlind : BattlePanel
{
    private const float GrowSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const float ShrinkSeconds = 0.1f;

    /// <summary>At least three.</summary>
    public Picture[] images = null!;

    public Colour colorStart;
    public Colour colorEnd;

    protected override void addEventListener()
    {
        Listen(Define.EvtId_OpenGrowBlind, () => Restart(startGrow()));
        Listen(Define.EvtId_CloseGrowBlindWait, () => Restart(endGrow()));
    }

    /// <summary>A fade that is still pending would otherwise hide the next blindness.</summary>
    private void Restart(IEnumerator<Wait> sequence)
    {
        EndAllRoutines();
        foreach (var image in images)
        {
            // Colour tweens belong to the picture and scale tweens to its node, so each needs its
            // own stop.
            Tween.StopAll(image);
            image.Node.StopTweens();
        }
        BeginRoutine(sequence);
    }

    private IEnumerator<Wait> startGrow()
    {
        // The colour is set again because endGrow leaves the pictures at or on the way to
        // colorEnd.
        foreach (var image in images)
            (image.Node.Active, image.Colour) = (true, colorStart);
        // Picks an end to start from: the order is 0, 1, 2 or 2, 1, 0, with starts at 0, 0.1 and
        // 0.15 seconds.
        var first = Dice.Shared.Chance(0.5f) ? 0 : 2;
        Grow(first);
        yield return Wait.Seconds(0.1f);
        Grow(1);
        yield return Wait.Seconds(0.05f);
        Grow(2 - first);
    }

    private void Grow(int index) => images[index].Node.TweenScale(1, GrowSeconds).Eased(Ease.Elastic);

    private IEnumerator<Wait> endGrow()
    {
        foreach (var image in images)
            image.TweenColour(colorEnd, FadeSeconds);
        // Waits as long as the fade lasts, so that the shrinking starts after it; the next wait
        // does the same before the pictures are hidden.
        yield return Wait.Seconds(FadeSeconds);
        foreach (var image in images)
            image.Node.TweenScale(0, ShrinkSeconds);
        yield return Wait.Seconds(ShrinkSeconds);
        foreach (var image in images)
            image.Node.Active = false;
    }
}
