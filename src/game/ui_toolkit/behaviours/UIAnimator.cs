namespace Holdout.Game;

/// <summary>Plays a group of prepared tweens one way or the other.</summary>
public sealed class UIAnimator : Component
{
    public List<PreparedTween> UIList = [];

    /// <summary>Hidden by playing forward.</summary>
    public List<Node> uiGo = [];

    /// <summary>Whether playing back shows them again, a second later.</summary>
    public bool isOpenObject;

    public void PlayForward()
    {
        uiGo.ForEach(go => go.Active = false);
        UIList.ForEach(tween => tween.PlayForward());
    }

    public void PlayBack()
    {
        UIList.ForEach(tween => tween.PlayBackward());
        if (isOpenObject)
            BeginRoutine(ShowAgain());
    }

    private IEnumerator<Wait> ShowAgain()
    {
        yield return Wait.Seconds(1);
        uiGo.ForEach(go => go.Active = true);
    }
}
