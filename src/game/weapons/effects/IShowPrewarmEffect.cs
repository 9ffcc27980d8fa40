namespace Holdout.Game;

/// <summary>An effect that a weapon shows while the fire stick aims or fires it.</summary>
public interface IShowPrewarmEffect
{
    void OnShow();
}
